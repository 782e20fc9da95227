namespace Tunora.Look;

/// <summary>A page of paragraphs that both roles show. The ids of its texts are made from its name and theirs.</summary>
public sealed record SmallPrint(string Name, IReadOnlyList<string> Paragraphs)
{
    public static SmallPrint Licence { get; } = new("Licence", ["Use", "Safety", "Music", "Data", "Warranty"]);

    public static SmallPrint Credits { get; } = new("Credits", ["Game", "Music", "Nunito", "NotoSans", "Icons", "Libraries"]);

    public string TitleId => $"IDs_Page_Title_{Name}";

    public string TitleIdOf(string paragraph) => $"IDs_{Name}_{paragraph}_Title";

    public string TextIdOf(string paragraph) => $"IDs_{Name}_{paragraph}_Text";
}
