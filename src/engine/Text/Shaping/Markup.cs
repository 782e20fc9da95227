/*
 * Splits rich text into plain text and a parallel list with one style per UTF-16 unit, so an index
 * into one serves for the other. Parse walks the regex matches, copying the text before each tag
 * in the style then in force, and Apply changes that style for what follows.
 */
using System.Globalization;
using System.Text;
using System.Text.RegularExpressions;

namespace Tunora.Engine;

/// <summary>Reads the tags of rich text. Whatever is not a well-formed tag stays in the text as it was written.</summary>
sealed partial class Markup
{
    readonly Stack<SKColor> colors = [];
    readonly Stack<float> sizes = [];
    int bold, italic, links;
    TextLink? link;

    TextStyle Style =>
        new(colors.TryPeek(out var color) ? color : (SKColor?)null,
            sizes.TryPeek(out var size) ? size : null,
            bold > 0, italic > 0, link);

    /// <summary>The text without its tags, and the style of each of its characters.</summary>
    public static (string Text, List<TextStyle> Styles) Parse(string source)
    {
        var markup = new Markup();
        var text = new StringBuilder(source.Length);
        var styles = new List<TextStyle>(source.Length);
        var read = 0;

        foreach (Match tag in Tag().Matches(source))
        {
            CopyUpTo(tag.Index);
            // A refused tag leaves the read position at its start, so the next copy takes it along
            // as ordinary text. That happens to a closing tag with nothing to close.
            if (markup.Apply(tag.Groups["name"].Value, tag.Groups["value"].Value)) read += tag.Length;
        }

        CopyUpTo(source.Length);
        return (text.ToString(), styles);

        void CopyUpTo(int end)
        {
            text.Append(source, read, end - read);
            styles.AddRange(Enumerable.Repeat(markup.Style, end - read));
            read = end;
        }
    }

    [GeneratedRegex("<(?<name>/?[bi]|/color|/size|/link)>"
        + """|<(?<name>link)="(?<value>[^"<>]+)">"""
        + """|<(?<name>color|size)="?(?<value>[#\w.]{1,24})"?>""")]
    private static partial Regex Tag();

    bool Apply(string name, string value)
    {
        switch (name)
        {
            case "b": bold++; break;
            case "i": italic++; break;
            case "color" when ParseColor(value) is { } color: colors.Push(color); break;
            case "size" when ParseSize(value) is { } size: sizes.Push(size); break;
            // Links do not nest: a new one replaces the current one, and closing it leaves none.
            // The counter tells apart links with equal values.
            case "link": link = new(links++, value); break;
            case "/link" when link is not null: link = null; break;
            case "/b" when bold > 0: bold--; break;
            case "/i" when italic > 0: italic--; break;
            case "/color": return colors.TryPop(out _);
            case "/size": return sizes.TryPop(out _);
            default: return false;
        }

        return true;
    }

    /// <summary>
    /// The range check also turns away NaN and infinity, which parse as numbers.
    /// </summary>
    static float? ParseSize(string value) =>
        float.TryParse(value, CultureInfo.InvariantCulture, out var size) && size is > 0 and <= 1000 ? size : null;

    static SKColor? ParseColor(string value)
    {
        if (value[0] != '#')
        {
            var named = System.Drawing.Color.FromName(value.Replace("grey", "gray", StringComparison.OrdinalIgnoreCase));
            return named.IsKnownColor ? new SKColor((uint)named.ToArgb()) : (SKColor?)null;
        }

        // Markup writes the alpha last, Skia first.
        var alphaDigits = value.Length switch { 5 => 1, 9 => 2, _ => 0 };
        // The digits after the hash are reordered: "#FF000080" is parsed as "80FF0000". With no
        // alpha digits the first part is empty.
        return SKColor.TryParse(value[^alphaDigits..] + value[1..^alphaDigits], out var color) ? color : (SKColor?)null;
    }
}
