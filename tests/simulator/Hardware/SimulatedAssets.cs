/*
 * Answers from the test's replacements first and from the resources folder on disk otherwise. List
 * merges both sources and asks Read about each name, so the two agree on what exists.
 */
using System.Text;

namespace Tunora.Simulator;

/// <summary>The files of <c>resources/</c>, with those that a test has put in their place.</summary>
public sealed class SimulatedAssets : IAssets
{
    static readonly string Folder = Repository.PathOf("resources");

    /// <summary>
    /// A null content marks a file as removed, which hides the one on disk.
    /// </summary>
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

    public IEnumerable<string> List(string path)
    {
        var folder = Path.Combine(Folder, path);
        var shipped = Directory.Exists(folder) ? Directory.GetFiles(folder).Select(file => $"{path}/{Path.GetFileName(file)}") : [];
        // Only direct children pass: for the path a, a/b.png equals its rebuilt name, but
        // a/c/d.png does not equal a/d.png. Union keeps a replaced file from being listed twice.
        return shipped.Union(replaced.Keys.Where(put => put == $"{path}/{Path.GetFileName(put)}"))
            .Where(file => Read(file) is not null)
            .Order(StringComparer.Ordinal);
    }
}
