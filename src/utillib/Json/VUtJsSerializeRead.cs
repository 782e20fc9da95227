using System.Globalization;
using System.Numerics;
using System.Text;
using System.Text.Json;
using System.Text.Json.Nodes;
using System.Text.Unicode;

namespace VLib;

/// <summary>Fills each visited field from a JSON object. One that is absent or of another kind keeps its value.</summary>
public sealed class VUtJsSerializeRead : VUtJsSerializer
{
    public VUtJsSerializeRead() { }

    public VUtJsSerializeRead(JsonNode jso) => m_jsObj = jso;

    public override bool WriteMode => false;

    public static string ByteToHexString(byte[]? bdata) => Convert.ToHexString(bdata ?? []);

    public static string UTF8HexEncode(string s) => ByteToHexString(Encoding.UTF8.GetBytes(s));

    /// <summary>Drops a last odd digit. Bytes that are not UTF-8 give the empty text.</summary>
    public static string HexUTF8Decode(string s)
    {
        var bytes = Convert.FromHexString(s.AsSpan(0, s.Length - s.Length % 2));
        if (Utf8.IsValid(bytes)) return Encoding.UTF8.GetString(bytes);

        Console.WriteLine($"HexUTF8Decode try decode string '{s}' fail");
        return "";
    }

    public override bool Serialize(string name, ref bool value) => ReadPlain(name, ref value);

    public override bool Serialize(string name, ref string value) => ReadPlain(name, ref value);

    public override bool Serialize(string name, ref float value)
    {
        if (Digits(name) is not { } digits) return false;
        value = float.Parse(digits, CultureInfo.InvariantCulture);
        return true;
    }

    public override bool Serialize(string name, ref int value) => ReadWhole(name, ref value);

    public override bool Serialize(string name, ref long value) => ReadWhole(name, ref value);

    public override bool Serialize(string name, ref JsonNode value)
    {
        if (Field(name) is not { } node || node is JsonValue) return false;
        value = node;
        return true;
    }

    public int ReadInteger(string name, int def)
    {
        Serialize(name, ref def);
        return def;
    }

    public long ReadLong(string name, long def)
    {
        Serialize(name, ref def);
        return def;
    }

    public string ReadString(string name, string def)
    {
        Serialize(name, ref def);
        return def;
    }

    public float ReadFloat(string name, float def)
    {
        Serialize(name, ref def);
        return def;
    }

    /// <summary>The object or array of that name, or a new empty object.</summary>
    public JsonNode ReadObject(string name)
    {
        JsonNode node = new JsonObject();
        Serialize(name, ref node);
        return node;
    }

    JsonNode? Field(string name) => (m_jsObj as JsonObject)?[name];

    /// <summary>A number as text: the one form that loses nothing, whatever type it was written from.</summary>
    string? Digits(string name) => Field(name) switch
    {
        JsonValue field when field.TryGetValue(out float number) && !float.IsFinite(number) =>
            number.ToString(CultureInfo.InvariantCulture),
        JsonValue field when field.GetValueKind() == JsonValueKind.Number => field.ToJsonString(),
        _ => null,
    };

    bool ReadPlain<T>(string name, ref T value)
    {
        if (Field(name) is not JsonValue field || !field.TryGetValue(out T? found)) return false;
        value = found;
        return true;
    }

    /// <summary>Truncates toward zero. A number that the type cannot hold counts as a field of another kind.</summary>
    bool ReadWhole<T>(string name, ref T value) where T : IBinaryInteger<T>
    {
        if (!decimal.TryParse(Digits(name), NumberStyles.Float, CultureInfo.InvariantCulture, out var number)) return false;

        var whole = T.CreateSaturating(number);
        if (decimal.CreateChecked(whole) != decimal.Truncate(number)) return false;
        value = whole;
        return true;
    }
}
