namespace Tunora.Look;

/// <summary>The paragraphs that both roles show: the string ids of each, less their "_Title" and "_Text".</summary>
public static class SmallPrint
{
    public const string NotoSans = "IDs_Credits_NotoSans";

    public static readonly IReadOnlyList<string> Licence =
        ["IDs_Licence_Use", "IDs_Licence_Safety", "IDs_Licence_Music", "IDs_Licence_Data", "IDs_Licence_Warranty"];

    public static readonly IReadOnlyList<string> Credits =
        ["IDs_Credits_Game", "IDs_Credits_Music", "IDs_Credits_Nunito", NotoSans, "IDs_Credits_Icons", "IDs_Credits_Libraries"];
}
