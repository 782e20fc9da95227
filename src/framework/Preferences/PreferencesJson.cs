/*
 * Turns the bytes of a preferences file into an ordered dictionary and back, for FilePlayerPrefs.
 * Integers are held as long, reals as double and texts as string, and Write must produce what Read
 * will sort into the same types.
 */
using System.Globalization;
using System.Text.Json;

namespace Corvex;

/// <summary>The content of a preferences file. Integers and reals stay apart, because they are read back differently.</summary>
static class PreferencesJson
{
    public static OrderedDictionary<string, object?> Read(byte[] json)
    {
        using var document = JsonDocument.Parse(json);
        OrderedDictionary<string, object?> values = [];
        // Assignment lets the last of two equal names win, where Add would throw. A root that is
        // not an object throws InvalidOperationException, which FilePlayerPrefs catches.
        foreach (var member in document.RootElement.EnumerateObject()) values[member.Name] = ValueOf(member.Value);
        return values;
    }

    public static byte[] Write(OrderedDictionary<string, object?> values)
    {
        using var json = new MemoryStream();
        // Disposing the writer flushes it, so this block must end before the stream is copied.
        using (var writer = new Utf8JsonWriter(json))
        {
            writer.WriteStartObject();
            foreach (var (key, value) in values)
            {
                writer.WritePropertyName(key);
                Write(writer, value);
            }
            writer.WriteEndObject();
        }
        return json.ToArray();
    }

    /// <summary>
    /// 7 becomes a long, while 7.0 or a number too large for a long becomes a double. Other kinds
    /// are cloned, because the document is disposed when Read returns.
    /// </summary>
    static object? ValueOf(JsonElement element) => element.ValueKind switch
    {
        JsonValueKind.Number when element.TryGetInt64(out var whole) => whole,
        JsonValueKind.Number => element.GetDouble(),
        JsonValueKind.String => element.GetString(),
        _ => element.Clone(),
    };

    static void Write(Utf8JsonWriter writer, object? value)
    {
        switch (value)
        {
            case long whole:
                writer.WriteNumberValue(whole);
                break;
            case double real when double.IsInteger(real):
                // Written plainly, 2.0 would become 2 and be read back as a long; this format
                // keeps the "2.0".
                writer.WriteRawValue(real.ToString("F1", CultureInfo.InvariantCulture));
                break;
            case double real when double.IsFinite(real):
                writer.WriteNumberValue(real);
                break;
            case JsonElement other:
                other.WriteTo(writer);
                break;
            default:
                // An infinity, which JSON cannot hold, becomes null rather than fail the whole save.
                writer.WriteStringValue(value as string);
                break;
        }
    }
}
