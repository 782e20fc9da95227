using System.Text;

namespace Tunora.Engine;

/// <summary>Breaks lines after spaces and hyphens, and between Chinese and Japanese characters.</summary>
static class LineBreaker
{
    const string NeverFirst =
        "!%),.:;?]}»’”…‥、。〉》」』】〕〗〜・ー々ゝゞヽヾ！％），．：；？］｝～ぁぃぅぇぉっゃゅょゎァィゥェォッャュョヮヵヶ،؛؟";

    const string NeverLast = "([{«‘“〈《「『【〔〖（［｛￥＄";

    /// <summary>Fills <paramref name="lines"/>; false when a word too long for any line had to be split.</summary>
    public static bool Break(ReadOnlySpan<Cluster> text, float maxWidth, List<TextLine> lines)
    {
        lines.Clear();
        var wordsAreWhole = true;
        for (var start = 0; start <= text.Length;)
        {
            var end = FirstThatDoesNotFit(text, start, maxWidth);
            if (end == text.Length || text[end].EndsParagraph)
            {
                lines.Add(Line(text, start, end, maxWidth));
                start = end + 1;
                continue;
            }

            var next = end;
            while (next > start && !CanBreakBefore(text, next)) next--;
            if (next == start) (next, wordsAreWhole) = (end, false);

            lines.Add(Line(text, start, WithoutTrailingSpaces(text, start, next), maxWidth));
            start = next;
        }

        return wordsAreWhole;
    }

    /// <summary>Spaces always fit, because they may hang over the edge, and so does the first character of a line.</summary>
    static int FirstThatDoesNotFit(ReadOnlySpan<Cluster> text, int start, float maxWidth)
    {
        var width = 0f;
        for (var i = start; i < text.Length; i++)
        {
            width += text[i].Advance;
            if (text[i].EndsParagraph || (width > maxWidth && i > start && text[i].Advance > 0 && !text[i].IsSpace)) return i;
        }

        return text.Length;
    }

    static bool CanBreakBefore(ReadOnlySpan<Cluster> text, int index)
    {
        var (before, after) = (text[index - 1].First, text[index].First);
        if (text[index].IsSpace || IsAmong(NeverFirst, after) || IsAmong(NeverLast, before)) return false;

        // French sets a space inside its quotation marks.
        if (text[index - 1].IsSpace) return index < 2 || text[index - 2].First.Value != '«';
        if (before.Value is '-' or '‐' or '–' or '—' or '/') return index > 1 && !text[index - 2].IsSpace && Rune.IsLetter(after);
        return before.Value == 0x200B || IsIdeographic(before) || IsIdeographic(after);
    }

    static bool IsAmong(string characters, Rune rune) => rune.IsBmp && characters.Contains((char)rune.Value);

    // Hangul is left out: Korean has spaces, and reads better when it breaks only there.
    static bool IsIdeographic(Rune rune) =>
        rune.Value is (>= 0x2E80 and <= 0x312F) or (>= 0x3400 and <= 0x9FFF) or (>= 0xF900 and <= 0xFAFF)
            or (>= 0xFF01 and <= 0xFF9F) or (>= 0x20000 and <= 0x3FFFF);

    static int WithoutTrailingSpaces(ReadOnlySpan<Cluster> text, int start, int end)
    {
        while (end > start && text[end - 1].IsSpace) end--;
        return end;
    }

    static TextLine Line(ReadOnlySpan<Cluster> text, int start, int end, float maxWidth)
    {
        var (width, scale) = (0f, start == end ? 1f : 0f);
        foreach (ref readonly var cluster in text[start..end])
        {
            width += cluster.Advance;
            scale = MathF.Max(scale, cluster.Scale);
        }

        return width > maxWidth && end > start && text[end - 1].IsSpace
            ? Line(text, start, WithoutTrailingSpaces(text, start, end), maxWidth)
            : new TextLine(start, end, width, scale);
    }
}
