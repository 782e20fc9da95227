using System.Text;

namespace Tunora.Engine;

/// <summary>One character as a reader counts them, with its glyphs. Lengths are in ems of the text's own size.</summary>
struct Cluster
{
    /// <summary>Where it begins in the text without markup.</summary>
    public int Index;

    public Rune First;
    public FontFace Face;
    public TextStyle Style;

    /// <summary>Its size against the text's own.</summary>
    public float Scale;

    /// <summary>How deeply it lies in changes of direction; odd levels run right to left.</summary>
    public byte Level;

    public bool InRightToLeftParagraph;

    /// <summary>A ligature's glyph and advance belong to its first cluster; the others have none.</summary>
    public int FirstGlyph, GlyphCount;

    public float Advance;

    public readonly bool IsRightToLeft => Level % 2 == 1;
    public readonly bool EndsParagraph => First.Value is '\n' or '\r' or 0x2028 or 0x2029;
    public readonly bool IsSpace => Rune.IsWhiteSpace(First) && First.Value is not (0xA0 or 0x2007 or 0x202F);

    public readonly bool SharesRunWith(in Cluster other) => Face == other.Face && Level == other.Level && Style == other.Style;
}
