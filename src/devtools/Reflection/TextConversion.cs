/*
 * Converts typed text to a value of a requested type, and values back to text, under the invariant
 * culture. ReaderOf picks the parser for a type; CanRead and FromText both ask it, so they agree
 * on what is supported. A type without a parser and text that its parser rejects both end in an
 * exception from FromText.
 */
using System.ComponentModel;
using System.Globalization;

/// <summary>Values as a developer types them. Numbers have a decimal point in every language.</summary>
static class TextConversion
{
    static CultureInfo Invariant => CultureInfo.InvariantCulture;

    public static string ToText(object? value) => value switch
    {
        null => "null",
        Color color => WriteColor(color),
        _ => Convert.ToString(value, Invariant) ?? "",
    };

    /// <summary>Whether <see cref="FromText"/> knows the type.</summary>
    public static bool CanRead(Type type) => ReaderOf(type) is not null;

    /// <summary>Throws when the text is no value of the type.</summary>
    public static object? FromText(string text, Type type) =>
        ReaderOf(type) is { } read ? read(text)
        : throw new CommandException($"\"{text}\" cannot be converted to {CommandLine.TypeName(type)}");

    /// <summary>
    /// Nullable types are unwrapped first, so int? reads like int. The enum arm stands before the
    /// System arm, so that DayOfWeek is parsed here without regard to case and not by a type
    /// converter.
    /// </summary>
    static Func<string, object?>? ReaderOf(Type type) => (Nullable.GetUnderlyingType(type) ?? type) switch
    {
        var it when it == typeof(string) || it == typeof(object) => text => text,
        var it when it == typeof(Color) => text => ReadColor(text),
        var it when it == typeof(Vector2) => text => ReadVector(text),
        var it when it == typeof(Extent) => text => (Extent)float.Parse(text, Invariant),
        var it when it == typeof(Sprite) =>
            text => Resources.Load<Sprite>(text) ?? throw new CommandException($"sprite [{text}] not found"),
        { IsEnum: true } it => text => Enum.Parse(it, text, ignoreCase: true),

        // Only the standard library's types are asked about: the descriptor's cache would keep ours from ever unloading.
        { Namespace: "System", IsGenericType: false, HasElementType: false } it
            when TypeDescriptor.GetConverter(it) is var converter && converter.CanConvertFrom(typeof(string)) =>
            converter.ConvertFromInvariantString,
        _ => null,
    };

    /// <summary>
    /// Alpha is written last, in the eight-digit form that ReadColor accepts.
    /// </summary>
    static string WriteColor(SKColor color) => $"#{color.Red:X2}{color.Green:X2}{color.Blue:X2}{color.Alpha:X2}";

    static Color ReadColor(string text)
    {
        var digits = text.Trim().TrimStart('#');
        if (digits.Length is not (6 or 8))
            throw new CommandException($"\"{text}\" is no colour of the form #RRGGBB or #RRGGBBAA");
        // Six digits are padded with FF, which makes the colour opaque: "#FF8000" becomes
        // FF8000FF, or 1, 0.502, 0 and 1 after the division by 255.
        var rgba = Convert.FromHexString(digits.PadRight(8, 'F'));
        return new(rgba[0] / 255f, rgba[1] / 255f, rgba[2] / 255f, rgba[3] / 255f);
    }

    /// <summary>
    /// Angle brackets are optional: "&lt;1.5,2&gt;" and "1.5,2" give the same vector. Any count of
    /// parts other than two throws.
    /// </summary>
    static Vector2 ReadVector(string text) => text.Trim('<', '>').Split(',') is [var x, var y]
        ? new(float.Parse(x, Invariant), float.Parse(y, Invariant))
        : throw new CommandException($"\"{text}\" is no vector of the form x,y");
}
