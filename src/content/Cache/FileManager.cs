using System.Globalization;
using System.Text;
using System.Text.RegularExpressions;
using Corvex.Tools;

/// <summary>A cache of song excerpts and pictures in the data folder, each named after its song.</summary>
public static partial class FileManager
{
    const string audios = "Audios", thumbnails = "Thumbnails";

    /// <summary>How many files a clean-up leaves in a folder.</summary>
    public static int MaxSize { get; set; } = 40;

    static IDataFolder Data => Application.Platform.DataFolder;

    public static string GetAudioDirectory() => PathOf(audios);

    public static string GetThumbnailDirectory() => PathOf(thumbnails);

    /// <summary>The address that the file has once it is cached; empty without an id or a web address.</summary>
    public static string SetLocalPath(string? id, string? uri, bool isAudio)
    {
        if (CachedName(id, uri, isAudio) is not { } name) return "";
        Data.CreateFolder(Folder(isAudio));
        return AddressOf(name);
    }

    /// <summary>The cached file's address if there is one, and otherwise the web address.</summary>
    public static string GetFilePath(string? id, string uri, bool isAudio) =>
        CachedName(id, uri, isAudio) is { } name && Data.Exists(name) ? AddressOf(name) : uri;

    /// <summary>A file that is cached already stays as it is.</summary>
    public static void WriteFile(string? id, string? uri, bool isAudio, byte[] data)
    {
        if (CachedName(id, uri, isAudio) is not { } name || Data.Exists(name)) return;
        try
        {
            Data.Write(name, data);
        }
        catch (IOException failure)
        {
            Log.Error($"Can't Write file: \n {PathOf(name)}".ColorText(Color.Red));
            Log.Error(failure.Message.ColorText(Color.Red));
        }
    }

    public static int CheckCounts(bool isAudio)
    {
        Data.CreateFolder(Folder(isAudio));
        return Data.FilesIn(Folder(isAudio)).Count;
    }

    public static void AutoCleanUp()
    {
        if (CheckCounts(isAudio: true) >= MaxSize) CleanUp(isAudio: true);
        if (CheckCounts(isAudio: false) >= MaxSize) CleanUp(isAudio: false);
    }

    /// <summary>Brings one folder down to size. Its oldest songs lose both their excerpt and their picture.</summary>
    public static void CleanUp(bool isAudio)
    {
        foreach (var file in Data.FilesIn(Folder(isAudio)).SkipLast(MaxSize))
        {
            Delete(Path.GetFileNameWithoutExtension(file));
            // Its extension came from an address, and may be any.
            Data.Delete($"{Folder(isAudio)}/{file}");
        }
    }

    public static void Delete(string songId)
    {
        Data.Delete(NameIn(audios, songId, "mp3"));
        Data.Delete(NameIn(thumbnails, songId, "jpg"));
    }

    public static void RemoveAllFiles(bool includeFolders)
    {
        foreach (var folder in new[] { audios, thumbnails })
        {
            Data.DeleteFolder(folder);
            if (!includeFolders) Data.CreateFolder(folder);
        }
        Log.Info((includeFolders ? "All files and folders deleted" : "All files deleted").ColorText(Color.Yellow));
    }

    public static void SaveJsonToTempFolder(string jsonString) =>
        Data.Write(string.Create(CultureInfo.InvariantCulture, $"temp/{Time.Now:yyyyMMddHHmmssfff}.json"),
            Encoding.UTF8.GetBytes(jsonString));

    static string Folder(bool isAudio) => isAudio ? audios : thumbnails;

    static string PathOf(string name) => $"{Data.Path}/{name}";

    static string AddressOf(string name) => $"file://{PathOf(name)}";

    static string? CachedName(string? id, string? uri, bool isAudio) =>
        string.IsNullOrEmpty(id) || string.IsNullOrEmpty(uri)
            ? null
            : NameIn(Folder(isAudio), id, uri[(uri.LastIndexOf('.') + 1)..]);

    // Ids and addresses come from the web. The escape is not '%', which whoever opens the file's address would undo.
    static string NameIn(string folder, string id, string extension) =>
        $"{folder}/{Unsafe().Replace($"{id}.{extension}", found => $"~{(int)found.Value[0]:X2}")}";

    /// <summary>What means something in a path or an address, and the dot that could make a name "..".</summary>
    [GeneratedRegex("""^\.|[/\\:*?"<>|%#\p{Cc}]""")]
    private static partial Regex Unsafe();
}
