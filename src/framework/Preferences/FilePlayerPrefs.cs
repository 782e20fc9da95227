using System.Security.Cryptography;
using System.Text.Json;

namespace Corvex;

/// <summary>Values in memory, which <see cref="Save"/> writes into the data folder as one JSON object.</summary>
public sealed class FilePlayerPrefs : IPlayerPrefs
{
    readonly Crypto? crypto;
    readonly string file;
    readonly OrderedDictionary<string, object?> dict = [];
    bool fileIsUnreadable;

    /// <summary>Reads the file at once. It is encrypted only when both key texts are given.</summary>
    public FilePlayerPrefs(string file, string? keygen1 = null, string? keygen2 = null)
    {
        this.file = file;
        if (!string.IsNullOrEmpty(keygen1) && !string.IsNullOrEmpty(keygen2)) crypto = new(keygen1, keygen2);
        try
        {
            if (Folder.Read(file) is { } bytes) dict = PreferencesJson.Read(crypto?.Decrypt(bytes) ?? bytes);
        }
        catch (Exception failure)
            when (failure is IOException or CryptographicException or JsonException or InvalidOperationException)
        {
            Log.Error($"[FilePlayerPrefs] {file} cannot be read, and will be kept aside: {failure.Message}");
            fileIsUnreadable = true;
        }
    }

    static IDataFolder Folder => Application.Platform.DataFolder;

    public void DeleteAll() => dict.Clear();

    public void DeleteKey(string key) => dict.Remove(key);

    public float GetFloat(string key, float defaultValue) => dict.GetValueOrDefault(key) switch
    {
        double real => (float)real,
        long whole => whole,
        _ => defaultValue,
    };

    public int GetInt(string key, int defaultValue) =>
        dict.GetValueOrDefault(key) is long whole and >= int.MinValue and <= int.MaxValue ? (int)whole : defaultValue;

    public string GetString(string key, string defaultValue) => dict.GetValueOrDefault(key) as string ?? defaultValue;

    public bool HasKey(string key) => dict.ContainsKey(key);

    /// <exception cref="IOException">The file is as it was.</exception>
    public void Save()
    {
        if (fileIsUnreadable) KeepAside();
        var json = PreferencesJson.Write(dict);
        Folder.Write(file, crypto?.Encrypt(json) ?? json);
    }

    public void SetFloat(string key, float value) => dict[key] = (double)value;

    public void SetInt(string key, int value) => dict[key] = (long)value;

    public void SetString(string key, string? value) => dict[key] = value;

    // It may be somebody's only copy of their progress, so neither a save nor a later mishap replaces it.
    void KeepAside()
    {
        var aside = $"{file}.damaged";
        for (var number = 2; Folder.Exists(aside); number++) aside = $"{file}.damaged{number}";
        if (Folder.Exists(file)) Folder.Move(file, aside);
        fileIsUnreadable = false;
    }
}
