using System.Globalization;
using System.Text;
using System.Text.RegularExpressions;
using System.Text.Unicode;

namespace Tunora.Service;

/// <summary>Turns whatever a tag or a file name holds into one short, clean line.</summary>
static partial class DisplayText
{
    /// <summary>Clients drop songs whose title or artist would not fit an answer key.</summary>
    const int LongestAnswer = 50;

    /// <summary>The first candidate that says anything, tidied; empty when none does.</summary>
    public static string FirstOf(params string?[] candidates) =>
        candidates.Select(text => Tidy(text ?? "")).FirstOrDefault(text => text.Length > 0, "");

    /// <summary>Reads UTF-8, or Latin-1 where the bytes cannot be UTF-8.</summary>
    public static string Decode(byte[] bytes) => (Utf8.IsValid(bytes) ? Encoding.UTF8 : Encoding.Latin1).GetString(bytes);

    static string Tidy(string text) => Shorten(Gaps().Replace(MendEncoding(text), " ").Trim());

    // Many taggers write UTF-8 into fields that are declared as Latin-1.
    static string MendEncoding(string text) => text.All(letter => letter <= 0xFF) ? Decode(Encoding.Latin1.GetBytes(text)) : text;

    static string Shorten(string text)
    {
        if (text.Length <= LongestAnswer) return text;
        if (TrailingRemark().Match(text) is { Success: true, Index: > 0 } remark) return Shorten(text[..remark.Index]);

        var lastSpace = text.LastIndexOf(' ', LongestAnswer - 1);
        var end = lastSpace > LongestAnswer / 2
            ? lastSpace
            : StringInfo.ParseCombiningCharacters(text).Last(start => start < LongestAnswer);
        return text[..end] + "…";
    }

    // Underscores count as gaps: clients join a question's texts with them.
    [GeneratedRegex(@"[\s\p{Cc}_\uFEFF]+")]
    private static partial Regex Gaps();

    [GeneratedRegex(@" ?(\([^()]*\)|\[[^\[\]]*\])$")]
    private static partial Regex TrailingRemark();
}
