/// <summary>A numbered dot for each question. It starts afresh whenever it is shown.</summary>
public sealed class UIProgressDots : Component
{
    const int count = QZ.System.QuizManager.NumberOfQuestions;

    readonly UIDot[] dots = [.. Enumerable.Range(1, count).Select(number => new UIDot(number))];

    public UIProgressDots() => Row(Sizes.Gap * 0.75f, dots.Select(dot => dot.Object)).Named("Dots").With(this);

    /// <summary>
    /// The index of the current dot, one less than the number on it. It equals count once the last
    /// question is done.
    /// </summary>
    public int Current { get; private set; }

    public void Init()
    {
        foreach (var dot in dots) dot.IsClean();
        dots[Current = 0].IsCurrent();
    }

    public void Next()
    {
        // With all dots completed there is none left to move to, so further calls change nothing
        // and the index stays in range.
        if (Current == count) return;
        dots[Current++].IsCompleted();
        if (Current < count) dots[Current].IsCurrent();
    }

    protected override void OnEnable() => Init();
}
