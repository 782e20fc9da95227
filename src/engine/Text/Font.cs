namespace Tunora.Engine;

/// <summary>A typeface with its fallbacks for other scripts. A face is read only when a text first needs it.</summary>
public sealed class Font
{
    static readonly Lazy<FontFace> Arabic = Bundled("NotoSansArabic-Bold");
    static readonly Lazy<FontFace> Japanese = Bundled("NotoSansJP-Bold");
    static readonly Lazy<FontFace> Korean = Bundled("NotoSansKR-Bold");
    static readonly Lazy<FontFace> Simplified = Bundled("NotoSansSC-Bold");
    static readonly Lazy<FontFace> Traditional = Bundled("NotoSansTC-Bold");

    static readonly Dictionary<HanStyle, Lazy<FontFace>[]> Fallbacks = new()
    {
        [HanStyle.Japanese] = [Arabic, Japanese, Korean, Simplified, Traditional],
        [HanStyle.Korean] = [Arabic, Korean, Traditional, Japanese, Simplified],
        [HanStyle.SimplifiedChinese] = [Arabic, Simplified, Traditional, Japanese, Korean],
        [HanStyle.TraditionalChinese] = [Arabic, Traditional, Simplified, Japanese, Korean],
    };

    readonly Lazy<FontFace> face;

    Font(string name, Font? bolder = null)
    {
        Name = name;
        Bolder = bolder ?? this;
        face = Bundled(name);
    }

    public static Font Black { get; } = new("Nunito-Black");
    public static Font ExtraBold { get; } = new("Nunito-ExtraBold", Black);
    public static Font Bold { get; } = new("Nunito-Bold", Black);

    /// <summary>Whose forms Han characters take in every font. It should follow the display language.</summary>
    public static HanStyle PreferredHan
    {
        get;
        set
        {
            if (!Change.Apply(ref field, value)) return;
            foreach (var label in Scenes.All<Label>()) label.Invalidate();
        }
    }

    public string Name { get; }

    /// <summary>What <c>&lt;b&gt;</c> turns this font into.</summary>
    internal Font Bolder { get; }

    internal FontFace Face => face.Value;

    /// <summary>Has a worker open the shaper and the Latin faces, which would hold up the first frame with a text.</summary>
    public static Task LoadAhead() => Application.Platform.Workers.Run(() => (Bold.Face, ExtraBold.Face, Black.Face));

    /// <summary>Whether the game's own faces can show one character, as a reader counts them.</summary>
    public bool HasGlyph(ReadOnlySpan<char> grapheme) => FaceFor(grapheme) is not null;

    public override string ToString() => Name;

    internal FontFace? FaceFor(ReadOnlySpan<char> grapheme)
    {
        if (Face.Covers(grapheme)) return Face;
        foreach (var fallback in Fallbacks[PreferredHan])
            if (fallback.Value.Covers(grapheme)) return fallback.Value;
        return null;
    }

    static Lazy<FontFace> Bundled(string name) =>
        new(() => Resources.Load<FontFace>($"ThirdParty/Fonts/{name}")
            ?? throw new IOException($"The font {name} cannot be read."));
}
