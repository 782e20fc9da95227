namespace Corvex;

/// <summary>
/// Fonts for each <see cref="Language"/>. Titles use the plain lists and content the title lists, not the reverse.
/// </summary>
public sealed class GameDictionary : Component
{
    public static Language UseLanguage
    {
        get;
        set
        {
            if (value == field) return;
            field = value;
            MyText.RefreshActivityTexts();
            MyTextPro.RefreshActivityTexts();
        }
    } = Language.Chinese;

    /// <summary>The dictionary that registered itself, if any.</summary>
    public static GameDictionary? Myself { get; private set; }

    public static bool IsInit => Myself is not null;

    public List<Font> Fonts { get; init; } = [];
    public List<Font> TitleFonts { get; init; } = [];
    public List<Font> AssetFonts { get; init; } = [];
    public List<Font> AssetTitleFonts { get; init; } = [];

    public static void SetLanguage(Language value) => UseLanguage = value;

    /// <summary>The font of a plain label.</summary>
    public static Font GetFont(FontType type) => Myself is { } own ? Choose(type, own.Fonts, own.TitleFonts) : Font.Bold;

    /// <summary>The font of a styled label.</summary>
    public static Font? GetAssetFont(FontType type) =>
        Myself is { } own ? Choose(type, own.AssetFonts, own.AssetTitleFonts) : null;

    /// <summary>Has nothing to do: the string table looks the language up at every call.</summary>
    public static void ResetStringTableLang() { }

    public void InitDic()
    {
        if (IsInit) return;
        Myself = this;
        Scenes.Keep(Object);
        Log.Info("GameDic Inited");
    }

    static Font Choose(FontType type, List<Font> forTitle, List<Font> forContent) =>
        (type == FontType.Content ? forContent : forTitle)[(int)UseLanguage];
}
