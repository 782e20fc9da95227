using System.Globalization;
using System.Text.RegularExpressions;
using Corvex;

/// <summary>Small functions that belong to no one feature.</summary>
public static partial class Util
{
    public static T ParseEnum<T>(string text) where T : struct, Enum => MyEnum<T>.ParseEnum(text);

    /// <summary>The member of that name, in any case; the value 0 when there is none.</summary>
    public static T TryParseEnum<T>(string? text) where T : struct, Enum =>
        Enum.TryParse(text, ignoreCase: true, out T value) ? value : default;

    /// <summary>Converts between numbers, truth values and texts; the default value when that cannot be done.</summary>
    public static T? Cast<T>(object? value)
    {
        try
        {
            value ??= typeof(T) == typeof(string) ? "" : null;
            var converted = value is T ? value : Convert.ChangeType(value, typeof(T), CultureInfo.InvariantCulture);
            return converted is T cast ? cast : default;
        }
        catch (Exception failure) when (failure is InvalidCastException or FormatException or OverflowException)
        {
            return default;
        }
    }

    public static void Swap<T>(ref T first, ref T second) => (first, second) = (second, first);

    /// <summary>Resolves the backslash escapes of a JSON text. Any other escape stays as it is.</summary>
    public static string UnicodeToString(string unicode) => Escape().Replace(unicode, escape => escape.Value[1..] switch
    {
        "" or "\"" or "\\" => escape.Value[1..],
        "b" => "\b",
        "f" => "\f",
        "n" => "\n",
        "r" => "\r",
        "t" => "\t",
        ['u', .. var digits] => FromHexadecimal(digits),
        _ => escape.Value,
    });

    [GeneratedRegex(@"\\(u.{0,4}|.?)", RegexOptions.Singleline)]
    private static partial Regex Escape();

    static string FromHexadecimal(string digits)
    {
        if (digits.Length == 4 && ushort.TryParse(digits, NumberStyles.AllowHexSpecifier, null, out var code))
            return $"{(char)code}";
        Log.Error($"invalid unicode entity: \"\\u{digits}\"");
        return $"\\u{digits}";
    }
}
