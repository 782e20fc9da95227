/// <summary>
/// Shows one question's number on a disc that is clean, current or completed. Each state sets both
/// colours and the margin afresh, so the states can follow one another in any order.
/// </summary>
public sealed class UIDot : Component
{
    const float Size = 44, CurrentOverhang = 6;

    readonly Image disc;
    readonly Label textNumber;

    public UIDot(int number) =>
        Box(Pill(Theme.Cream, Text(Sizes.Caption, Font.Black).Saying($"{number}").Out(out textNumber)).Out(out disc))
            .Sized(Size).With(this);

    public void IsClean() => Show(Theme.Cream, Theme.QuietInk);

    public void IsCurrent()
    {
        Show(Theme.Wrong, Theme.Cream, CurrentOverhang);
        Object.Pop();
    }

    public void IsCompleted() => Show(Theme.Violet, Theme.Cream);

    /// <summary>
    /// A margin of -6 lets the current disc reach past its 44 box on each side, to 56; the other
    /// states go back to 0.
    /// </summary>
    void Show(Color face, Color ink, float overhang = 0) =>
        (disc.Color, textNumber.Color, disc.Object.Margin) = (face, ink, -overhang);
}
