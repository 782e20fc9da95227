using System.Text.Encodings.Web;
using System.Text.Json;

namespace VLib;

/// <summary>A parsed JSON value whose elements and members can be asked for as any type, without failing.</summary>
public sealed class CJsonValue
{
    /// <summary>Stands in for a value that is no list. Shared by all: never change it.</summary>
    public static readonly List<object?> defaultList = [];

    /// <summary>Stands in for a value that is no map. Shared by all: never change it.</summary>
    public static readonly Dictionary<string, object?> defaultMap = [];

    /// <summary>The wrapper that every static <c>Parse</c> overwrites.</summary>
    public static readonly CJsonValue Instance = new();

    static readonly JsonSerializerOptions Pretty =
        new() { WriteIndented = true, Encoder = JavaScriptEncoder.UnsafeRelaxedJsonEscaping };

    string json = "";

    public CJsonValue() : this("{}") { }

    public CJsonValue(string json) => Parse(json);

    /// <summary>A map, a list, a text, a long or a double, a bool, or null.</summary>
    public object? jsonObj { get; private set; }

    public object? this[int index] => _GetValue(index);

    public object? this[string key] => _GetValue(key);

    /// <summary>Wraps a value that is already there. The wrapper's text stays "{}".</summary>
    public static CJsonValue CreateFromObject(object? obj) => obj is null ? new() : new() { jsonObj = obj };

    public static Dictionary<string, object?> GetMap(object? jsonObj) => jsonObj as Dictionary<string, object?> ?? defaultMap;

    public static List<object?> GetList(object? jsonObj) => jsonObj as List<object?> ?? defaultList;

    /// <summary>A missing value is the empty text or the type's default; one that does not convert is the default.</summary>
    public static T? Cast<T>(object? obj) => obj switch
    {
        null => Conversion.Blank<T>(),
        T value => value,
        _ => Conversion.ToOrDefault<T?>(obj, default),
    };

    /// <exception cref="JsonException">The text is not JSON; the wrapper keeps what it had.</exception>
    public CJsonValue Parse(string json)
    {
        (jsonObj, this.json) = (Unwrap(JsonElement.Parse(json)), json);
        return this;
    }

    public Dictionary<string, object?> GetMap() => GetMap(jsonObj);

    public List<object?> GetList() => GetList(jsonObj);

    public object? _GetValue(int index) => GetList().ElementAtOrDefault(index);

    public object? _GetValue(string key) => GetMap().GetValueOrDefault(key);

    public bool Contains(string key) => GetMap().ContainsKey(key);

    public T? Get<T>(int index) => Cast<T>(this[index]);

    public T? Get<T>(string key) => Cast<T>(this[key]);

    public T? Get<T>(int index, T defaultValue) => this[index] is { } element ? Cast<T>(element) : defaultValue;

    public T? Get<T>(string key, T defaultValue) => this[key] is { } member ? Cast<T>(member) : defaultValue;

    public string PrettyPrint() => JsonSerializer.Serialize(jsonObj, Pretty);

    /// <summary>The text last parsed.</summary>
    public override string ToString() => json;

    static object? Unwrap(JsonElement element) => element.ValueKind switch
    {
        JsonValueKind.Object => UnwrapMembers(element),
        JsonValueKind.Array => element.EnumerateArray().Select(Unwrap).ToList(),
        JsonValueKind.String => element.GetString(),
        JsonValueKind.Number when element.TryGetInt64(out var whole) => whole,
        JsonValueKind.Number => element.GetDouble(),
        JsonValueKind.True or JsonValueKind.False => element.GetBoolean(),
        _ => null,
    };

    static Dictionary<string, object?> UnwrapMembers(JsonElement element)
    {
        Dictionary<string, object?> members = [];
        foreach (var member in element.EnumerateObject()) members[member.Name] = Unwrap(member.Value);
        return members;
    }
}
