using System.Globalization;
using System.Text;
using SkiaSharp.HarfBuzz;

namespace Tunora.Engine;

/// <summary>One font file, opened for both shaping and drawing. Faces live as long as the game.</summary>
sealed class FontFace : Asset, ILoadable<FontFace>
{
    /// <summary>The shaper answers in whole numbers, so an em is made of many.</summary>
    public const int UnitsPerEm = 4096;

    const float ItalicSlant = -0.2f;

    readonly HarfBuzzSharp.Font shaper;
    readonly SKFont pen;

    public FontFace(string name, SKTypeface typeface) : base(name)
    {
        using var blob = typeface.OpenStream(out var index).ToHarfBuzzBlob();
        using var face = new HarfBuzzSharp.Face(blob, index);
        shaper = new HarfBuzzSharp.Font(face);
        shaper.SetScale(UnitsPerEm, UnitsPerEm);

        // Unhinted, because pages are scaled to the window after their text is laid out.
        pen = new SKFont(typeface, UnitsPerEm) { Subpixel = true, LinearMetrics = true, Hinting = SKFontHinting.None };
        CapHeight = pen.Metrics.CapHeight / UnitsPerEm;
        MemorySize = blob.Length;

        // Arabic reaches further above and below its line.
        LineHeight = Covers("ع") ? 1.5f : 1.25f;
    }

    /// <summary>In ems, like <see cref="LineHeight"/>.</summary>
    public float CapHeight { get; }

    public float LineHeight { get; }

    public override long MemorySize { get; }

    public static FontFace? Load(string path)
    {
        if (Resources.ReadFile(path + ".ttf") is not { } file) return null;

        using var data = SKData.CreateCopy(file);
        return SKTypeface.FromData(data) is { } typeface ? new FontFace(path, typeface) : null;
    }

    public bool Covers(ReadOnlySpan<char> grapheme)
    {
        foreach (var rune in grapheme.EnumerateRunes())
            if (!IsInvisible(rune) && !shaper.TryGetNominalGlyph(rune.Value, out _)) return false;
        return true;
    }

    public void Shape(HarfBuzzSharp.Buffer buffer) => shaper.Shape(buffer);

    /// <summary>The face's one drawing font, set up for the caller's next use of it.</summary>
    public SKFont Pen(float size, bool italic)
    {
        pen.Size = size;
        pen.SkewX = italic ? ItalicSlant : 0;
        return pen;
    }

    /// <summary>Joiners, direction marks and variation selectors steer the shaper and need no glyph.</summary>
    static bool IsInvisible(Rune rune) =>
        Rune.GetUnicodeCategory(rune) == UnicodeCategory.Format || rune.Value is >= 0xFE00 and <= 0xFE0F;
}
