using System.Text;

namespace Tunora.Simulator;

public sealed class MemoryDataFolder : IDataFolder
{
    public Dictionary<string, byte[]> Files { get; } = [];

    /// <summary>While set, writing and appending fail.</summary>
    public bool IsFull { get; set; }

    public string Path => "/data";

    public bool Exists(string name) => Files.ContainsKey(name);

    public byte[]? Read(string name) => Files.GetValueOrDefault(name)?.ToArray();

    public string? ReadText(string name) => Read(name) is { } content ? Encoding.UTF8.GetString(content) : null;

    public void Write(string name, ReadOnlySpan<byte> content) =>
        Files[name] = IsFull ? throw new IOException("No space left on device") : content.ToArray();

    public void Append(string name, ReadOnlySpan<byte> content) =>
        Write(name, [.. Files.GetValueOrDefault(name, []), .. content]);

    public void Move(string name, string newName) =>
        Files[newName] = Files.Remove(name, out var content) ? content : throw new FileNotFoundException("No such file", name);

    public void Delete(string name) => Files.Remove(name);
}
