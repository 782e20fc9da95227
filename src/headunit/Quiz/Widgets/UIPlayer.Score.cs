// The reveal: the points run out of the bubble and into the total.
public sealed partial class UIPlayer
{
    /// <summary>The steps of a count in its one second.</summary>
    internal const int CountFPS = 30, StepMilliseconds = Constants.Second / CountFPS;

    const int BeforeCountMilliseconds = 200;

    readonly UIQuestionResult Result;
    readonly Label TextScore, textGain;
    readonly ParticleSystem sparks;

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

        await Wait.Milliseconds(BeforeCountMilliseconds, UntilDisabled);
        if (!IsCorrect) return;

        var before = TotalScore;
        Player.TotalScore += currentScore;
        textGain.Text = $"+{currentScore}";
        await Task.WhenAll(Result.CountdownScore(currentScore, UntilDisabled), UpdateScore(before, TotalScore));
    }

    /// <summary>The time stays a secret until the reveal, so all that this does is hide the bubble.</summary>
    public void DisplayTime(float seconds) => Result.Object.Active = false;

    internal static string Written(int points) => points.ToString(Constants.Format_Number0);

    Task UpdateScore(int from, int to) => Tween.Count(
        from, to, step: (to - from + CountFPS - 1) / CountFPS, StepMilliseconds,
        total => TextScore.Text = Written(total), UntilDisabled);
}
