namespace Tunora.Desktop;

public sealed class DataFolder(string path, Disk disk) : IDataFolder
{
    public string Path => path;

    public bool Exists(string name) => File.Exists(Resolve(name));

    public byte[]? Read(string name) => Attempt(() => Exists(name) ? File.ReadAllBytes(Resolve(name)) : null);

    public void Write(string name, ReadOnlySpan<byte> content) => Change(name, content, disk.Replace);

    public void Append(string name, ReadOnlySpan<byte> content) => Change(name, content, File.AppendAllBytes);

    public void Move(string name, string newName) =>
        Change(newName, [], (file, _) => File.Move(Resolve(name), file, overwrite: true));

    public void Delete(string name)
    {
        if (Exists(name)) Change(name, [], (file, _) => File.Delete(file));
    }

    public IReadOnlyList<string> FilesIn(string folder) => Attempt<string[]>(() =>
        new DirectoryInfo(Resolve(folder)) is { Exists: true } found
            ? [.. found.EnumerateFiles().OrderBy(file => file.LastWriteTimeUtc).Select(file => file.Name)]
            : []);

    public void CreateFolder(string folder) => Attempt(() => Directory.CreateDirectory(Resolve(folder)));

    public void DeleteFolder(string folder)
    {
        if (Directory.Exists(Resolve(folder))) Change(folder, [], (found, _) => Directory.Delete(found, recursive: true));
    }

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

    void Change(string name, ReadOnlySpan<byte> content, Action<string, ReadOnlySpan<byte>> change)
    {
        var file = Resolve(name);
        try
        {
            Directory.CreateDirectory(System.IO.Path.GetDirectoryName(file)!);
            change(file, content);
        }
        catch (UnauthorizedAccessException refusal)
        {
            throw new IOException(refusal.Message, refusal);
        }
    }

    string Resolve(string name) => FolderPath.Inside(path, name) ?? throw new IOException($"'{name}' is not a file in {path}.");
}
