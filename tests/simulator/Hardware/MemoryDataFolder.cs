/*
 * Keeps a device's files in a dictionary under names with slashes, so that to the file operations
 * a folder is no more than the start of a name. Read, Write and Append copy the bytes, so a
 * caller's array never shares memory with a stored file. Listing and deleting a folder both go
 * through Below.
 */
using System.Text;

namespace Tunora.Simulator;

public sealed class MemoryDataFolder : IDataFolder
{
    /// <summary>In the order that they were last written.</summary>
    public OrderedDictionary<string, byte[]> Files { get; } = [];

    /// <summary>The folders that were made on purpose, rather than by writing into them.</summary>
    public HashSet<string> Folders { get; } = [];

    /// <summary>While set, writing and appending fail.</summary>
    public bool IsFull { get; set; }

    public string Path => "/data";

    public bool Exists(string name) => Files.ContainsKey(name);

    public byte[]? Read(string name) => Files.GetValueOrDefault(name)?.ToArray();

    public string? ReadText(string name) => Read(name) is { } content ? Encoding.UTF8.GetString(content) : null;

    public void Write(string name, ReadOnlySpan<byte> content)
    {
        if (IsFull) throw new IOException("No space left on device");
        // Assigning to an existing key would keep its old place, so the name is removed first and
        // goes to the end.
        Files.Remove(name);
        Files[name] = content.ToArray();
    }

    /// <summary>
    /// Rewrites the whole file through Write, so a missing file starts empty, and a full disk
    /// throws before anything changes.
    /// </summary>
    public void Append(string name, ReadOnlySpan<byte> content) =>
        Write(name, [.. Files.GetValueOrDefault(name, []), .. content]);

    /// <summary>
    /// The source is taken out before the target is assigned, so a missing source throws and leaves
    /// the target as it was.
    /// </summary>
    public void Move(string name, string newName) =>
        Files[newName] = Files.Remove(name, out var content) ? content : throw new FileNotFoundException("No such file", name);

    public void Delete(string name) => Files.Remove(name);

    /// <summary>
    /// With a/b and a/c/d stored, the folder a lists only b.
    /// </summary>
    public IReadOnlyList<string> FilesIn(string folder) =>
        [.. Below(folder).Select(name => name[(folder.Length + 1)..]).Where(name => !name.Contains('/'))];

    public void CreateFolder(string folder) => Folders.Add(folder);

    public void DeleteFolder(string folder)
    {
        Folders.Remove(folder);
        foreach (var name in Below(folder)) Delete(name);
    }

    /// <summary>
    /// The array is a snapshot, which lets DeleteFolder remove files while it loops. The slash
    /// keeps ab/x out of the folder a.
    /// </summary>
    string[] Below(string folder) => [.. Files.Keys.Where(name => name.StartsWith($"{folder}/", StringComparison.Ordinal))];
}
