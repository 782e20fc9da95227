using System.Collections.Concurrent;
using System.Text;
using System.Text.Json;

namespace Tunora.Engine;

/// <summary>The game's content by path, without a file extension. What was loaded once is held.</summary>
public static class Resources
{
    static readonly ConcurrentDictionary<(Type Kind, string Path), Slot> Slots = new();

    // Lets third-party art stay in its own folder, whatever path the game knows it by.
    static readonly Lazy<Dictionary<string, string>> Aliases = new(ReadAliases);

    /// <summary>Every asset that is in memory.</summary>
    public static IEnumerable<Asset> Loaded => Slots.Values.Select(slot => slot.Asset).OfType<Asset>();

    public static T? Load<T>(string path) where T : Asset, ILoadable<T>
    {
        path = Aliases.Value.GetValueOrDefault(path, path);
        return (T?)Slots.GetOrAdd((typeof(T), path), static _ => new Slot()).Hold(path, T.Load);
    }

    /// <summary>Loads off the main thread, so that a later <see cref="Load"/> costs nothing.</summary>
    public static Task<T?> LoadAsync<T>(string path) where T : Asset, ILoadable<T> =>
        Application.Platform.Workers.Run(() => Load<T>(path));

    /// <summary>The content of a JSON, XML or plain text file; it is not held.</summary>
    public static string? LoadText(string path) =>
        (ReadFile(path + ".json") ?? ReadFile(path + ".xml") ?? ReadFile(path + ".txt")) is { } bytes
            ? Encoding.UTF8.GetString(bytes).TrimStart('\uFEFF')
            : null;

    /// <summary>What is made of a JSON file, which may have comments; null when there is no such file.</summary>
    internal static T? ReadJson<T>(string path, Func<JsonElement, T> read) where T : class
    {
        if (ReadFile(path + ".json") is not { } file) return null;

        using var document = JsonDocument.Parse(file, new() { CommentHandling = JsonCommentHandling.Skip });
        return read(document.RootElement);
    }

    public static byte[]? ReadFile(string pathWithExtension) => Application.Platform.Assets.Read(pathWithExtension);

    /// <summary>Lets go of every asset. Those that something still uses stay, and are found again.</summary>
    public static void UnloadUnused()
    {
        foreach (var slot in Slots.Values) slot.Release();
    }

    static Dictionary<string, string> ReadAliases() =>
        ReadJson("aliases", json => json.EnumerateObject().ToDictionary(alias => alias.Name, alias => $"{alias.Value}")) ?? [];

    sealed class Slot
    {
        readonly Lock loading = new();
        readonly WeakReference<Asset?> known = new(null);
        Asset? held;

        public Asset? Asset => held ?? (known.TryGetTarget(out var asset) ? asset : null);

        public Asset? Hold(string path, Func<string, Asset?> load)
        {
            lock (loading)
            {
                var asset = held = Asset ?? load(path);
                known.SetTarget(asset);
                return asset;
            }
        }

        public void Release() => held = null;
    }
}
