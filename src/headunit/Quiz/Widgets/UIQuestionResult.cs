/// <summary>A speech bubble with a cross, or with the points of a right answer, which run out into a tick.</summary>
public sealed class UIQuestionResult : Component
{
    const int StayMilliseconds = 990;

    readonly Image ImageBackground, tail;
    readonly Label DisplayText;
    readonly SceneObject tick;

    /// <param name="unit">The length that shows as one unit, once the bubble's parent is scaled.</param>
    public UIQuestionResult(float unit) =>
        Box(Plate(Theme.Right, 3 * unit).Sized(22 * unit).At(Align.BottomLeft, 16 * unit, 7 * unit).Turned(45).Out(out tail),
                Plate(Theme.Right, 20 * unit,
                        Text(34 * unit, Font.Black).Tinted(Color.White).Out(out DisplayText),
                        Icon("check-bold", 38 * unit).Tinted(Color.White).Out(out tick))
                    .Out(out ImageBackground))
            .Sized(84 * unit, 56 * unit).Named("Result").With(this);

    public void DisplayResult(bool isCorrect, int score)
    {
        ImageBackground.Color = tail.Color = isCorrect ? Theme.Right : Theme.Wrong;
        DisplayText.Text = isCorrect ? UIPlayer.Written(score) : "X";
        (Object.Active, DisplayText.Object.Active, tick.Active) = (true, true, false);
        Object.Pop();
    }

    /// <summary>Counts the points down, and hides the bubble a moment later.</summary>
    public async Task CountdownScore(int score, CancellationToken cancel)
    {
        await UpdateTotalScore(score, cancel);

        // A bubble that stood at 0 would look as if the answer had earned nothing.
        (DisplayText.Object.Active, tick.Active) = (false, true);
        await Wait.Milliseconds(StayMilliseconds, cancel);
        Object.Active = false;
    }

    Task UpdateTotalScore(int score, CancellationToken cancel) => Tween.Count(
        0, score, step: Math.Max(1, score / UIPlayer.CountFPS), UIPlayer.StepMilliseconds,
        paid => DisplayText.Text = UIPlayer.Written(score - paid), cancel);
}
