using System.Globalization;
using System.Text;
using HarfBuzzSharp;
using Buffer = HarfBuzzSharp.Buffer;

namespace Tunora.Engine;

/// <summary>A text turned into glyphs, in reading order and in ems, so that it serves at any size and in any box.</summary>
sealed class ShapedText
{
    const int CacheLimit = 512, LongestCached = 1000;
    const char Nothing = '\u200B';

    static readonly Dictionary<(string, Font, float?, HanStyle), ShapedText> Cache = [];

    ShapedText(string source, Font font, float? markupSize)
    {
        (Text, var styles) = markupSize is null ? (source, null) : Markup.Parse(source);
        var shown = Text.ToCharArray();
        Clusters = Split(shown, styles, font, markupSize ?? 1);
        ResolveDirections();
        ShapeRuns(shown);
        WidenTabs();
        CapHeight = font.Face.CapHeight;
        LineHeight = Clusters.Select(cluster => cluster.Face).Append(font.Face).Max(face => face.LineHeight);
    }

    /// <summary>The text without its markup.</summary>
    public string Text { get; }

    public Cluster[] Clusters { get; }

    /// <summary>Each glyph with its place, from the left end of its cluster's baseline.</summary>
    public List<(ushort Id, Vector2 Offset)> Glyphs { get; } = [];

    public HanStyle Han { get; } = Font.PreferredHan;
    public float CapHeight { get; }
    public float LineHeight { get; }

    /// <param name="markupSize">
    /// The size that <c>&lt;size&gt;</c> tags are measured against; null to show tags as they are.
    /// </param>
    public static ShapedText Of(string text, Font font, float? markupSize)
    {
        if (text.Length > LongestCached) return new(text, font, markupSize);
        var key = (text, font, markupSize, Font.PreferredHan);
        if (Cache.TryGetValue(key, out var shaped)) return shaped;

        // Layouts keep hold of what they show, so forgetting everything costs little.
        if (Cache.Count >= CacheLimit) Cache.Clear();
        return Cache[key] = new ShapedText(text, font, markupSize);
    }

    // A tab reaches the next whole em of its paragraph, so that what follows it lines up in columns.
    void WidenTabs()
    {
        var x = 0f;
        foreach (ref var cluster in Clusters.AsSpan())
        {
            if (cluster.First.Value == '\t') cluster.Advance = MathF.Ceiling(x + cluster.Advance) - x;
            x = cluster.EndsParagraph ? 0 : x + cluster.Advance;
        }
    }

    static Cluster[] Split(char[] shown, List<TextStyle>? styles, Font font, float size)
    {
        var clusters = new List<Cluster>(shown.Length);
        for (int index = 0, length; index < shown.Length; index += length)
        {
            length = StringInfo.GetNextTextElementLength(shown.AsSpan(index));
            var grapheme = shown.AsSpan(index, length);
            var style = styles?[index] ?? default;
            Rune.DecodeFromUtf16(grapheme, out var first, out _);
            clusters.Add(new Cluster
            {
                Index = index,
                First = first,
                Style = style,
                Scale = style.Size / size ?? 1,
                Face = ChooseFace(grapheme, first, style.Bold ? font.Bolder : font),
            });
        }

        return [.. clusters];
    }

    /// <summary>Finds a face for a grapheme, or rewrites it in place into something that has one.</summary>
    static FontFace ChooseFace(Span<char> grapheme, Rune first, Font font)
    {
        if (Rune.IsControl(first) || first.Value is 0x2028 or 0x2029)
            return Rewrite(grapheme, first.Value == '\t' ? ' ' : Nothing, font);
        if (font.FaceFor(grapheme) is { } face) return face;

        // Some taggers store accents and Hangul taken apart; the shaper puts them together again.
        if (font.FaceFor(Normalized(grapheme, NormalizationForm.FormC)) is { } composed) return composed;
        if (SystemFonts.FaceFor(first) is { } system && system.Covers(grapheme)) return system;

        var plainForm = Normalized(grapheme, NormalizationForm.FormKD)[0];
        return Rewrite(grapheme, font.HasGlyph([plainForm]) ? plainForm : StandIn(first), font);
    }

    /// <summary>A dot shows that a letter was there; a picture can go unmissed.</summary>
    static char StandIn(Rune missing) => missing.Value switch
    {
        '►' => '▶',
        '❙' => 'I',
        _ => Rune.IsLetterOrDigit(missing) ? '·' : Nothing,
    };

    static FontFace Rewrite(Span<char> grapheme, char replacement, Font font)
    {
        grapheme.Fill(Nothing);
        grapheme[0] = replacement;
        return font.FaceFor(grapheme) ?? font.Face;
    }

    static string Normalized(ReadOnlySpan<char> grapheme, NormalizationForm form)
    {
        var text = new StringBuilder();

        // Normalising throws on U+FFFE and on half a surrogate pair, which comes out of here as U+FFFD.
        foreach (var rune in grapheme.EnumerateRunes())
            text.Append((rune.Value == 0xFFFE ? Rune.ReplacementChar : rune).ToString());
        return text.ToString().Normalize(form);
    }

    void ResolveDirections()
    {
        for (int start = 0, end; start < Clusters.Length; start = end + 1)
        {
            for (end = start; end < Clusters.Length && !Clusters[end].EndsParagraph;) end++;
            Bidi.Resolve(Clusters.AsSpan(start..end));
        }
    }

    void ShapeRuns(char[] shown)
    {
        using var buffer = new Buffer();
        for (int start = 0, end; start < Clusters.Length; start = end)
        {
            for (end = start + 1; end < Clusters.Length && Clusters[end].SharesRunWith(Clusters[start]);) end++;
            var from = Clusters[start].Index;
            var to = end < Clusters.Length ? Clusters[end].Index : shown.Length;

            buffer.ClearContents();
            buffer.AddUtf16(shown, from, to - from);
            buffer.Direction = Clusters[start].IsRightToLeft ? Direction.RightToLeft : Direction.LeftToRight;
            buffer.GuessSegmentProperties();
            Clusters[start].Face.Shape(buffer);
            TakeGlyphs(buffer, Clusters.AsSpan(start..end));
        }
    }

    void TakeGlyphs(Buffer buffer, Span<Cluster> run)
    {
        var glyphs = buffer.GetGlyphInfoSpan();
        var places = buffer.GetGlyphPositionSpan();
        var em = run[0].Scale / FontFace.UnitsPerEm;
        var owner = 0;

        for (var i = 0; i < glyphs.Length; i++)
        {
            // Glyph 0 is the missing-glyph box.
            if (glyphs[i].Codepoint == 0) continue;

            while (owner + 1 < run.Length && run[owner + 1].Index <= glyphs[i].Cluster) owner++;
            while (run[owner].Index > glyphs[i].Cluster) owner--;

            ref var cluster = ref run[owner];
            if (cluster.GlyphCount++ == 0) cluster.FirstGlyph = Glyphs.Count;
            var offset = new Vector2(cluster.Advance + places[i].XOffset * em, -places[i].YOffset * em);
            Glyphs.Add(((ushort)glyphs[i].Codepoint, offset));
            cluster.Advance += places[i].XAdvance * em;
        }
    }
}
