/*
 * Reads and lists files below one folder, giving null or an empty list for a path that is missing
 * or leads outside, and sorting names ordinally so that the order depends on neither culture nor
 * file system.
 */
namespace Tunora.Desktop;

sealed class AssetFolder(string folder) : IAssets
{
    public byte[]? Read(string path) =>
        FolderPath.Inside(folder, path) is { } file && File.Exists(file) ? File.ReadAllBytes(file) : null;

    public IEnumerable<string> List(string path) => FolderPath.Inside(folder, path) is { } inner && Directory.Exists(inner)
        ? Directory.GetFiles(inner).Select(file => $"{path}/{Path.GetFileName(file)}").Order(StringComparer.Ordinal)
        : [];
}
