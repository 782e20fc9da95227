using System.Collections;
using System.Text.Encodings.Web;
using System.Text.Json;
using System.Text.Json.Serialization;
using System.Text.Json.Serialization.Metadata;

/// <summary>
/// The JSON of saved values, catalogues and song lists, on any thread. A null where the type allows none is dropped
/// as the text is read, so nothing further in has to expect one.
/// </summary>
static partial class ContentJson
{
    static readonly JsonSerializerOptions Options = new()
    {
        TypeInfoResolver = Contracts.Default.WithAddedModifier(DropNulls),
        Encoder = JavaScriptEncoder.UnsafeRelaxedJsonEscaping,
        NumberHandling = JsonNumberHandling.AllowNamedFloatingPointLiterals,
    };

    public static string Write<T>(T value) => JsonSerializer.Serialize(value, Options);

    /// <returns>Null when the text does not hold such a value.</returns>
    public static T? TryRead<T>(string json) where T : class
    {
        if (json is "") return null;
        try
        {
            return JsonSerializer.Deserialize<T>(json, Options);
        }
        catch (Exception error) when (error is JsonException or ArgumentException)
        {
            return null;
        }
    }

    public static T Clone<T>(T value) => JsonSerializer.Deserialize<T>(Write(value), Options)!;

    /// <summary>A type's first use takes longer than a frame, so a worker gets it over with.</summary>
    public static Task WarmUp() => Application.Platform.Workers.Run(() => (object[])
    [
        Clone(new PlayerSettings { Players = [new(isCPU: false, "", "")] }),
        Clone(new GameSettings()),
        Clone<List<Playlist>>([new()]),
        Clone(new Dictionary<string, int> { [""] = 0 }),
        Clone(new Dictionary<string, Dictionary<string, bool>> { [""] = new() { [""] = true } }),
        ListenReport.Body("", [new("", 0)], ""),
    ]);

    static void DropNulls(JsonTypeInfo type)
    {
        if (type.Kind is JsonTypeInfoKind.Enumerable or JsonTypeInfoKind.Dictionary) type.OnDeserialized = DropNullItems;

        foreach (var member in type.Properties)
        {
            if (member is not { IsSetNullable: false, PropertyType.IsValueType: false, Set: { } set }) continue;
            member.Set = (owner, value) =>
            {
                if (value is not null) set(owner, value);
            };
        }
    }

    static void DropNullItems(object collection)
    {
        if (collection is IDictionary map)
        {
            foreach (var key in map.Keys.Cast<object>().Where(key => map[key] is null).ToArray()) map.Remove(key);
        }
        else if (collection is IList list)
        {
            for (var i = list.Count - 1; i >= 0; i--)
                if (list[i] is null) list.RemoveAt(i);
        }
    }

    [JsonSourceGenerationOptions(GenerationMode = JsonSourceGenerationMode.Metadata)]
    [JsonSerializable(typeof(Catalog))]
    [JsonSerializable(typeof(PlayerSettings))]
    [JsonSerializable(typeof(GameSettings))]
    [JsonSerializable(typeof(List<Record>))]
    [JsonSerializable(typeof(List<Playlist>))]
    [JsonSerializable(typeof(List<Song>))]
    [JsonSerializable(typeof(Dictionary<string, int>))]
    [JsonSerializable(typeof(Dictionary<string, Dictionary<string, bool>>))]
    [JsonSerializable(typeof(ListenReport))]
    sealed partial class Contracts : JsonSerializerContext;
}
