/*
 * Plays a solo game by clicks in a real window and checks that the right songs were heard and the
 * result was saved. The answers read from the log lead PassagesOf to the matching song files.
 * Loudness reduces both those and the window's recorded sound to curves of a hundred readings a
 * second. BestMatch slides a passage's curve along the recording, and Correlation scores each
 * position.
 */
using NLayer;
using Tunora.Simulator;

namespace Tunora.Desktop.Tests;

public sealed class SoloGameTests
{
    [WindowFact]
    public void A_whole_solo_game_by_real_clicks_plays_its_songs_and_is_saved()
    {
        using var desk = new Desk();
        using var car = new Car { FramesPerSecond = 20, Clock = { Now = DateTime.Now } };
        var host = new Seat(desk.Open(), car.StartHeadUnit());
        foreach (var state in new[] { "INIT", "TITLE", "PLAY" }) host.Await($"[MainProcessManager] {state}");

        host.Reach("UIMain").Window.Screenshot("window-home");
        host.Go("Solo", "UIWaiting").Go("Confirm", "UICharacterSelect").Click("Luna").Go("Confirm", "UICategorySelect");
        host.Click("Special").Settle().Go("Tiles/top-hits", "UIPlaylistSelect").Go("Tiles/Everybody Knows These", "UIGamePlay");

        List<string> answers = [];
        for (var question = 1; question <= 10; question++)
        {
            answers.Add(host.Await($"Question {question}: "));
            // Goes round the four choices: question 1 clicks Choice2 and logs answer 1, question 4
            // clicks Choice1 and logs answer 0.
            host.Settle().Click($"Choice{question % 4 + 1}").Await($"Answer: {question % 4}");
            if (question == 5) host.Window.Screenshot("window-question");
        }

        host.Reach("UIRanking").Go("UIRanking_Button_Confirm", "UIScore").Go("UIScore_Button_Review", "UIReview");
        host.Window.Screenshot("window-review");
        var heard = Loudness(host.Window.Sound(), ISpeaker.SampleRate * ISpeaker.Channels);
        Assert.Equal(0, host.Window.Close());

        Assert.Empty(host.Window.Complaints);
        // One passage above 0.95 is enough for an answer, from any song that fits its title or
        // artist.
        Assert.All(answers, answer => Assert.Contains(PassagesOf(answer), passage => BestMatch(heard, passage) > 0.95));
        var history = Directory.EnumerateFiles(desk.Data, "*QuizHistory*", SearchOption.AllDirectories);
        Assert.Contains("QuizResult", File.ReadAllText(Assert.Single(history)));
    }

    /// <summary>
    /// The loudness of each song with that title or artist, between the fades. It comes in three passages, so that a busy
    /// machine may stumble in one.
    /// </summary>
    static IEnumerable<float[]> PassagesOf(string answer)
    {
        foreach (var path in Directory.EnumerateFiles(Repository.PathOf("songbook/songs")))
        {
            // The log may give a title or an artist, so either may match; several songs can fit
            // one artist.
            using (var tagged = TagLib.File.Create(path))
                if (tagged.Tag.Title != answer && tagged.Tag.FirstPerformer != answer) continue;

            using var song = new MpegFile(path);
            var perSecond = song.SampleRate * song.Channels;
            // Ten seconds are read and the first is dropped, which leaves nine, or three passages
            // of three seconds.
            var samples = new float[10 * perSecond];
            song.ReadSamples(samples, 0, samples.Length);
            foreach (var passage in samples[perSecond..].Chunk(3 * perSecond)) yield return Loudness(passage, perSecond);
        }
    }

    /// <summary>A hundred overlapping readings a second, so that it matters little where the first one begins.</summary>
    static float[] Loudness(float[] samples, int perSecond)
    {
        const int Overlap = 4;
        // Both sounds are cut by time and not by sample, so different sample rates still give
        // comparable curves. The long keeps the product from overflowing above some 21 million
        // samples.
        var hundredths = Enumerable.Range(0, (int)(samples.Length * 100L / perSecond))
            .Select(index => samples.AsSpan((int)((long)index * perSecond / 100), perSecond / 100).ToArray().Average(Math.Abs))
            .ToArray();
        // Each reading is the mean of four hundredths, so a passage of three seconds has 300
        // hundredths and 296 readings.
        return [.. Enumerable.Range(0, hundredths.Length - Overlap).Select(index => hundredths[index..(index + Overlap)].Average())];
    }

    /// <summary>The highest correlation of a passage with any stretch of what was heard.</summary>
    static double BestMatch(float[] heard, float[] passage) => Enumerable.Range(0, heard.Length - passage.Length)
        .Max(start => Correlation(heard.AsSpan(start, passage.Length), passage));

    /// <summary>
    /// Pearson's correlation, from sums gathered in one pass. It ignores volume: 1, 2, 3 against 2,
    /// 4, 6 gives 12 / √(6 · 24) = 1.
    /// </summary>
    static double Correlation(ReadOnlySpan<float> a, ReadOnlySpan<float> b)
    {
        double sumA = 0, sumB = 0, aa = 0, bb = 0, ab = 0, n = a.Length;
        for (var i = 0; i < n; i++)
            (sumA, sumB, aa, bb, ab) = (sumA + a[i], sumB + b[i], aa + a[i] * a[i], bb + b[i] * b[i], ab + a[i] * b[i]);
        // The small term keeps a silent stretch, whose variance is 0, from dividing by zero; it
        // scores about 0.
        return (n * ab - sumA * sumB) / Math.Sqrt((n * aa - sumA * sumA) * (n * bb - sumB * sumB) + 1e-9);
    }
}
