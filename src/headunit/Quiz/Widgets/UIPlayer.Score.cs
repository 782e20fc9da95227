// The reveal: the points run out of the bubble and into the total.
public sealed partial class UIPlayer
{
    /// <summary>The steps of a count in its one second.</summary>
    internal const int CountFPS = 30;

    const int BeforeCountMilliseconds = 200;

    readonly UIQuestionResult Result;
    readonly Label TextScore, textGain;
    readonly ParticleSystem sparks = new(Flurries.Sparks with { Burst = 30, Seconds = 0.9f, Speed = 1000 * Unit, Size = new Vector2(16, 10) * Unit });
    readonly CancellationTokenSource tcs = new();

    /// <summary>The points of the current question.</summary>
    int currentScore;

    public int TotalScore => Player.TotalScore;

    public int GetScore()
    {
        var points = Scoring.Points(RemainingTime);
        Log.Info($"GetScore: {points}".ColorText(Color.Yellow));
        return points;
    }

    public async Task ShowResult()
    {
        imageProgress.Color = IsCorrect ? ColorCorrect : ColorWrong;
        Result.DisplayResult(IsCorrect, currentScore);
        PlayAnimation(IsCorrect);
        if (IsCorrect) sparks.Play();

        await Wait.Milliseconds(BeforeCountMilliseconds, tcs.Token);
        if (!IsCorrect) return;

        var before = TotalScore;
        Player.TotalScore += currentScore;
        textGain.Text = $"+{currentScore}";
        await Task.WhenAll(Result.CountdownScore(currentScore, tcs.Token), UpdateScore(before, TotalScore));
    }

    internal static string Written(int points) => points.ToString(Constants.Format_Number0);

    /// <summary>Counts a label up or down, and never past its goal.</summary>
    internal static async Task Count(Label label, int from, int to, int step, CancellationToken cancel)
    {
        while (from != to)
        {
            from += Math.Clamp(to - from, -step, step);
            label.Text = Written(from);
            await Wait.Milliseconds(Constants.Second / CountFPS, cancel);
        }
    }

    protected override void OnDisable() => tcs.Cancel();

    Task UpdateScore(int from, int to) => Count(TextScore, from, to, step: (to - from + CountFPS - 1) / CountFPS, tcs.Token);
}
