using System.Globalization;

/// <summary>A note that is one integer: a question's index, a character's id, a difficulty, a switch as 0 or 1.</summary>
public static class NumberNote
{
    public static string Write(int value) => value.ToString(CultureInfo.InvariantCulture);

    public static bool TryParse(string? text, out int value) =>
        int.TryParse(text, NumberStyles.Integer, CultureInfo.InvariantCulture, out value);

    internal static string Join(params IEnumerable<int> values) => string.Join(',', values.Select(Write));

    /// <summary>The integers between the commas, or null when any of them is none.</summary>
    internal static int[]? Split(string? text) => All(text?.Split(',').Select(Read));

    internal static int? Read(string? text) => TryParse(text, out var value) ? value : null;

    internal static int[]? All(IEnumerable<int?>? values) =>
        values?.ToArray() is { } read && !read.Contains(null) ? [.. read.OfType<int>()] : null;
}
