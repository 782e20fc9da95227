/*
 * Turns a value into bytes and back, as in "int", a space, eight hex digits, a newline and then
 * "42". Read checks the sum before it parses, so a cut or altered body gives null rather than a
 * wrong value.
 */
using System.Globalization;
using System.Numerics;
using System.Text;

namespace Tunora.Desktop;

/// <summary>One saved value: a line with its kind and its checksum, then its text as it is.</summary>
static class PreferenceFormat
{
    public static byte[] Write(object value)
    {
        var kind = value switch { int => "int", float => "float", _ => "string" };
        // The invariant culture keeps 1.5 from being saved as "1,5" on some computers and misread
        // on others.
        var text = Encoding.UTF8.GetBytes(Convert.ToString(value, CultureInfo.InvariantCulture)!);
        return [.. Encoding.UTF8.GetBytes($"{kind} {Checksum(text)}\n"), .. text];
    }

    /// <returns>Null when the file is damaged.</returns>
    public static object? Read(ReadOnlySpan<byte> file)
    {
        // Only the first newline ends the header, so a string may contain newlines of its own.
        var lineEnd = file.IndexOf((byte)'\n');
        if (lineEnd < 0) return null;

        var body = file[(lineEnd + 1)..];
        if (Encoding.UTF8.GetString(file[..lineEnd]).Split(' ') is not [var kind, var sum] || sum != Checksum(body)) return null;

        return kind switch
        {
            "int" when int.TryParse(body, CultureInfo.InvariantCulture, out var whole) => whole,
            "float" when float.TryParse(body, CultureInfo.InvariantCulture, out var real) => real,
            "string" => Encoding.UTF8.GetString(body),
            _ => null,
        };
    }

    static string Checksum(ReadOnlySpan<byte> text)
    {
        // The usual CRC-32C: it starts from all ones and is inverted at the end.
        var sum = uint.MaxValue;
        foreach (var next in text) sum = BitOperations.Crc32C(sum, next);
        return $"{~sum:x8}";
    }
}
