using System.Text;

namespace Tunora.Engine;

/// <summary>The device's own fonts: the last resort for a song title in a script that the game does not carry.</summary>
static class SystemFonts
{
    static readonly Dictionary<Rune, FontFace?> Matches = [];
    static readonly Dictionary<string, FontFace> Opened = [];

    // On Linux Skia lists the installed fonts but cannot search them, so the families known for wide coverage are tried.
    static readonly Lazy<SKTypeface[]> WideFamilies = new(() =>
    [
        .. SKFontManager.Default.FontFamilies
            .Where(name => name == "DejaVu Sans" || name.StartsWith("Noto Sans", StringComparison.Ordinal))
            .Order(StringComparer.Ordinal)
            .Select(name => SKFontManager.Default.MatchFamily(name, SKFontStyle.Bold))
            .OfType<SKTypeface>(),
    ]);

    public static FontFace? FaceFor(Rune character)
    {
        if (Matches.TryGetValue(character, out var face)) return face;

        var typeface = SKFontManager.Default.MatchCharacter(null, SKFontStyle.Bold, null, character.Value)
            ?? Array.Find(WideFamilies.Value, family => Has(family, character));
        if (typeface is not null && !Opened.TryGetValue(typeface.FamilyName, out face))
            face = Opened[typeface.FamilyName] = new FontFace(typeface.FamilyName, typeface);
        return Matches[character] = face;
    }

    static bool Has(SKTypeface typeface, Rune character)
    {
        using var font = new SKFont(typeface);
        return font.ContainsGlyph(character.Value);
    }
}
