namespace Tunora.Bench;

/// <summary>The steps that every game on a head unit takes.</summary>
static class Road
{
    public const int Questions = 10;

    extension(Subject unit)
    {
        /// <summary>Touches a key, and lets the page that it opens come to rest, as a person would.</summary>
        public DateTime Go(string key, string page)
        {
            unit.Touch(key);
            var opened = unit.WaitForPage(page);
            Thread.Sleep(1200);
            return opened;
        }

        /// <summary>Answers one question on every screen.</summary>
        /// <returns>How long its answers were taken.</returns>
        public TimeSpan PlayQuestion(int index, params Subject[] phones)
        {
            var opened = unit.WaitFor("WaitForAnswers");
            foreach (var player in phones.Prepend(unit))
            {
                Thread.Sleep(700);
                player.Touch(player == unit ? $"Choice{index % 4 + 1}" : "Choices");
            }
            return unit.WaitFor("Total Score:") - opened;
        }

        /// <summary>From the last question, over the ranking, the score and the review, to the home page.</summary>
        public void Finish()
        {
            unit.WaitForPage("UIRanking");
            Thread.Sleep(4000);
            unit.Go("UIRanking_Button_Confirm", "UIScore");
            Thread.Sleep(3000);
            unit.Go("UIScore_Button_Review", "UIReview");
            unit.Go("Back", "UIScore");
            unit.Go("UIScore_Button_Finish", "");
        }

        /// <summary>The longest frame since then. The worst few are named on the error stream, for whoever is to mend them.</summary>
        public double LongestFrame(DateTime since, string title)
        {
            var worst = unit.Frames().Where(frame => frame.Ended >= since).OrderByDescending(frame => frame.Work).Take(8).ToList();
            Console.Error.WriteLine(string.Join('\n', worst.Select(frame =>
                    $"{frame.Work,7:0.0} ms (running {frame.Running:0.0}, compiling {frame.Compiling:0.0}, " +
                    $"collecting {frame.Collecting:0.0})  {unit.Doing(frame)}")
                .Prepend($"Longest frames, {title}:")));
            return worst[0].Work;
        }
    }

    public static double Percentile(this IEnumerable<double> values, int rank)
    {
        var sorted = values.Order().ToList();
        return sorted[(int)Math.Ceiling(sorted.Count * rank / 100.0) - 1];
    }

    public static string[] FreeRadio() => ["--radio", $"127.0.0.1:{Loopback.FreePort()}"];
}
