namespace Tunora.Desktop;

sealed class AssetFolder(string folder) : IAssets
{
    public byte[]? Read(string path) =>
        FolderPath.Inside(folder, path) is { } file && File.Exists(file) ? File.ReadAllBytes(file) : null;
}
