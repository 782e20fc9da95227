using System.Diagnostics.CodeAnalysis;
using System.Globalization;
using System.Text.Json;

/// <summary>The rows of one resource, by id.</summary>
public abstract class Table<T> : Table where T : Table.Entry
{
    static readonly JsonSerializerOptions ByField = new() { IncludeFields = true };

    /// <summary>Null until the table has been loaded.</summary>
    public static Table<T>? Instance { get; private set; }

    /// <summary>In the order of the resource.</summary>
    public static OrderedDictionary<string, T> Dict { get; } = [];

    public static string AssetPath => basePath + typeof(T).Name;

    public T? this[string? id] => GetBy(id);

    public static bool Has(string? id) => GetBy(id) is not null;

    public static bool Has(int id) => GetBy(id) is not null;

    public static T? GetBy(string? id) => id is null ? null : Dict.GetValueOrDefault(id);

    public static T? GetBy(int id) => GetBy(id.ToString(CultureInfo.InvariantCulture));

    public static bool TryGetBy(string? id, [NotNullWhen(true)] out T? row) => (row = GetBy(id)) is not null;

    public static bool TryGetBy(int id, [NotNullWhen(true)] out T? row) => (row = GetBy(id)) is not null;

    public override void Init(Type type) => Load((id, row) => Dict.TryAdd(id, row));

    public override void Disposed()
    {
        base.Disposed();
        Instance = null;
    }

    /// <summary>Hands over each row with its id; false when a row without one ended the load.</summary>
    protected bool Load(Action<string, T> add)
    {
        Instance = this;
        var key = typeof(T).GetField("ID") ?? typeof(T).GetFields()[0];
        foreach (var row in ReadRows())
        {
            if (key.GetValue(row) is not string id)
            {
                Log.Error($"{typeof(T).Name} : type unequal of key.");
                return false;
            }
            add(id, row);
        }
        Loaded();
        return true;
    }

    static T[] ReadRows()
    {
        var json = Resources.LoadText(AssetPath) ?? throw new FileNotFoundException($"The table {AssetPath} is missing.");
        return JsonSerializer.Deserialize<ArrayJson>(json, ByField)?.data
            ?? throw new JsonException($"{AssetPath} holds no data.");
    }

    public sealed record ArrayJson(T[]? data);
}
