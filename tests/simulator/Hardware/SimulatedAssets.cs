using System.Text;

namespace Tunora.Simulator;

/// <summary>The files of <c>resources/</c>, with those that a test has put in their place.</summary>
public sealed class SimulatedAssets : IAssets
{
    static readonly string Folder = Repository.PathOf("resources");

    readonly Dictionary<string, byte[]?> replaced = [];

    public void Put(string path, byte[] content) => replaced[path] = content;

    public void Put(string path, string text) => Put(path, Encoding.UTF8.GetBytes(text));

    public void Remove(string path) => replaced[path] = null;

    public byte[]? Read(string path)
    {
        if (replaced.TryGetValue(path, out var content)) return content;
        var file = Path.Combine(Folder, path);
        return File.Exists(file) ? File.ReadAllBytes(file) : null;
    }
}
