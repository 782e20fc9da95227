/*
 * Keeps named files below one folder. Names pass through Resolve, which refuses those that lead
 * outside, and the file operations run in Attempt, which turns a denied access into an
 * IOException, so callers have one type to catch. Write replaces a file whole through Disk, while
 * Append adds to it in place.
 */
namespace Tunora.Desktop;

public sealed class DataFolder(string path, Disk disk) : IDataFolder
{
    public string Path => path;

    public bool Exists(string name) => File.Exists(Resolve(name));

    /// <summary>
    /// A missing file gives null; one that exists but cannot be read throws.
    /// </summary>
    public byte[]? Read(string name) => Attempt(() => Exists(name) ? File.ReadAllBytes(Resolve(name)) : null);

    public void Write(string name, ReadOnlySpan<byte> content)
    {
        // A lambda cannot capture a span, so the content is copied first.
        var bytes = content.ToArray();
        Attempt(() => disk.Replace(MakeRoomFor(name), bytes));
    }

    public void Append(string name, ReadOnlySpan<byte> content)
    {
        var bytes = content.ToArray();
        Attempt(() => File.AppendAllBytes(MakeRoomFor(name), bytes));
    }

    public void Move(string name, string newName) =>
        Attempt(() => File.Move(Resolve(name), MakeRoomFor(newName), overwrite: true));

    public void Delete(string name)
    {
        // File.Delete accepts a missing file but throws for a missing parent folder, which this
        // check covers as well.
        if (Exists(name)) Attempt(() => File.Delete(Resolve(name)));
    }

    /// <summary>
    /// Oldest change first, names only; a folder that does not exist counts as empty.
    /// </summary>
    public IReadOnlyList<string> FilesIn(string folder) => Attempt<string[]>(() =>
        new DirectoryInfo(Resolve(folder)) is { Exists: true } found
            ? [.. found.EnumerateFiles().OrderBy(file => file.LastWriteTimeUtc).Select(file => file.Name)]
            : []);

    public void CreateFolder(string folder) => Attempt(() => Directory.CreateDirectory(Resolve(folder)));

    public void DeleteFolder(string folder)
    {
        if (Directory.Exists(Resolve(folder))) Attempt(() => Directory.Delete(Resolve(folder), recursive: true));
    }

    static void Attempt(Action access) => Attempt(() =>
    {
        access();
        return true;
    });

    static T Attempt<T>(Func<T> access)
    {
        try
        {
            return access();
        }
        catch (UnauthorizedAccessException refusal)
        {
            throw new IOException(refusal.Message, refusal);
        }
    }

    /// <summary>
    /// Creates the parent folders, so a name such as "saves/slot" works before anything has made
    /// "saves".
    /// </summary>
    string MakeRoomFor(string name)
    {
        var file = Resolve(name);
        Directory.CreateDirectory(System.IO.Path.GetDirectoryName(file)!);
        return file;
    }

    string Resolve(string name) => FolderPath.Inside(path, name) ?? throw new IOException($"'{name}' is not a file in {path}.");
}
