namespace Tunora.Service;

/// <summary>A file somewhere in the music folder.</summary>
sealed class FolderFile(DirectoryInfo root, FileInfo info)
{
    public FileInfo Info => info;

    public string RelativePath { get; } =
        Path.GetRelativePath(root.FullName, info.FullName).Replace(Path.DirectorySeparatorChar, '/');

    /// <summary>Survives a move of the whole folder, so that favourites and history do too.</summary>
    public string Id => StableHash.Text(RelativePath);

    public string BareName => Path.GetFileNameWithoutExtension(info.Name);

    public bool IsSong => HasExtension(".mp3");

    public bool IsPlaylist => HasExtension(".m3u") || HasExtension(".m3u8");

    public string Stamp => $"{RelativePath} {info.Length} {info.LastWriteTimeUtc.Ticks}";

    bool HasExtension(string extension) => info.Name.EndsWith(extension, StringComparison.OrdinalIgnoreCase);
}
