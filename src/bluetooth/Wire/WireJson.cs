using System.Text;
using System.Text.Json;
using System.Text.RegularExpressions;

/// <summary>
/// JSON as the link speaks it. Texts are quoted and unquoted here, because the standard writer escapes far more than
/// peers do, and neither it nor the reader lets half of a surrogate pair through.
/// </summary>
static class WireJson
{
    /// <param name="values">Integers, texts and nulls.</param>
    public static string Array(IEnumerable<object?> values) => $"[{string.Join(',', values.Select(Value))}]";

    public static string Quote(string text)
    {
        var quoted = new StringBuilder("\"");
        for (var at = 0; at < text.Length; at++)
        {
            if (char.IsSurrogatePair(text, at)) quoted.Append(text[at]).Append(text[++at]);
            else if (Escape(text[at]) is { } escape) quoted.Append(escape);
            else quoted.Append(text[at]);
        }
        return quoted.Append('"').ToString();
    }

    public static JsonElement? Parse(string? text) => Parse(text, out _);

    public static JsonElement? Parse(string? text, out string error)
    {
        error = "";
        try
        {
            return JsonElement.Parse(Encoding.UTF8.GetBytes(text ?? ""));
        }
        catch (JsonException failure)
        {
            error = failure.Message;
            return null;
        }
    }

    // Each is null where the value is of another kind.
    extension(JsonElement value)
    {
        public JsonElement[]? Items => value.ValueKind == JsonValueKind.Array ? [.. value.EnumerateArray()] : null;

        public int? Integer => NumberNote.Read(value.Text);

        public string? Text => value.ValueKind switch
        {
            // Every escape that the parser has let pass means the same in a pattern.
            JsonValueKind.String => Regex.Unescape(value.GetRawText()[1..^1]),
            JsonValueKind.Null => "",
            JsonValueKind.Array or JsonValueKind.Object => null,
            _ => value.GetRawText(),
        };

        public JsonElement? Member(string name)
        {
            try
            {
                return value.TryGetProperty(name, out var member) ? member : null;
            }
            catch (InvalidOperationException)
            {
                // It is no object, or one of its names is no text.
                return null;
            }
        }
    }

    static string Value(object? value) => value switch
    {
        int number => NumberNote.Write(number),
        string text => Quote(text),
        _ => "null",
    };

    static string? Escape(char unit) => unit switch
    {
        '"' => "\\\"",
        '\\' => @"\\",
        '\b' => @"\b",
        '\f' => @"\f",
        '\n' => @"\n",
        '\r' => @"\r",
        '\t' => @"\t",
        < ' ' or '\u0085' or '\u2028' or '\u2029' or (>= '\uD800' and <= '\uDFFF') => $@"\u{(int)unit:x4}",
        _ => null,
    };
}
