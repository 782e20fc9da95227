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
            host.Settle().Click($"Choice{question % 4 + 1}").Await($"Answer: {question % 4}");
            if (question == 5) host.Window.Screenshot("window-question");
        }

        host.Reach("UIRanking").Go("UIRanking_Button_Confirm", "UIScore").Go("UIScore_Button_Review", "UIReview");
        host.Window.Screenshot("window-review");
        var heard = Loudness(host.Window.Sound(), ISpeaker.SampleRate * ISpeaker.Channels);
        Assert.Equal(0, host.Window.Close());

        Assert.Empty(host.Window.Complaints);
        Assert.All(answers, answer => Assert.Contains(SongsCalled(answer), song => BestMatch(heard, song) > 0.9));
        var history = Directory.EnumerateFiles(desk.Data, "*QuizHistory*", SearchOption.AllDirectories);
        Assert.Contains("QuizResult", File.ReadAllText(Assert.Single(history)));
    }

    /// <summary>The loudness, between the fades, of each song with that title or artist.</summary>
    static IEnumerable<float[]> SongsCalled(string answer)
    {
        foreach (var path in Directory.EnumerateFiles(Repository.PathOf("songbook/songs")))
        {
            using (var tagged = TagLib.File.Create(path))
                if (tagged.Tag.Title != answer && tagged.Tag.FirstPerformer != answer) continue;

            using var song = new MpegFile(path);
            var perSecond = song.SampleRate * song.Channels;
            var samples = new float[6 * perSecond];
            song.ReadSamples(samples, 0, samples.Length);
            yield return Loudness(samples[(2 * perSecond)..], perSecond);
        }
    }

    /// <summary>Fifty readings a second.</summary>
    static float[] Loudness(float[] samples, int perSecond) => [.. samples.Chunk(perSecond / 50).Select(slice => slice.Average(Math.Abs))];

    /// <summary>The highest correlation of a passage with any stretch of what was heard.</summary>
    static double BestMatch(float[] heard, float[] passage)
    {
        var shape = Centred(passage);
        return Enumerable.Range(0, heard.Length - passage.Length)
            .Max(start => Centred(heard[start..(start + passage.Length)]).Zip(shape, (a, b) => a * b).Sum());
    }

    static double[] Centred(float[] readings)
    {
        var mean = readings.Average();
        var length = Math.Sqrt(readings.Sum(reading => Math.Pow(reading - mean, 2))) + 1e-9;
        return [.. readings.Select(reading => (reading - mean) / length)];
    }
}
