/// <summary>A small title above what it names.</summary>
public sealed class UIHeading : Component
{
    /// <summary>
    /// Public so that a layout can adjust a label itself, as RankingLayout does when it lets
    /// Content wrap.
    /// </summary>
    public readonly Label Title, Content;

    public UIHeading() =>
        Column(0, Caption().Aligned(Align.Left).Out(out Title), Heading().Aligned(Align.Left).Out(out Content))
            .Tall(Extent.Hug).With(this);

    public void SetText(string title, string content) => (Title.Text, Content.Text) = (title, content);
}
