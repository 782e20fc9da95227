namespace Tunora.Service;

/// <summary>Reads <c>.m3u</c> files. The folder that holds one names its category.</summary>
static class PlaylistFile
{
    const string NameDirective = "#PLAYLIST:";

    /// <summary>The number that the file's name starts with, so that "2 Waltzes" is listed before "10 Marches".</summary>
    public static int Position(FolderFile file) =>
        int.TryParse(string.Concat(file.BareName.TakeWhile(char.IsAsciiDigit)), out var number) ? number : int.MaxValue;

    /// <summary>An entry counts only when it names an indexed song, so no entry can reach outside the music folder.</summary>
    public static TrackList Read(FolderFile file, IReadOnlyDictionary<string, Track> tracksByPath)
    {
        var folder = Path.GetDirectoryName(file.Info.FullName) ?? "";
        var lines = DisplayText.Decode(File.ReadAllBytes(file.Info.FullName))
            .Split(['\r', '\n', '\0', '\uFEFF'], StringSplitOptions.RemoveEmptyEntries | StringSplitOptions.TrimEntries);
        var name = lines.FirstOrDefault(line => line.StartsWith(NameDirective, StringComparison.OrdinalIgnoreCase));
        var tracks = lines.Where(line => !line.StartsWith('#'))
            .Select(entry => tracksByPath.GetValueOrDefault(Resolve(entry, folder)))
            .OfType<Track>();

        var playlist = new TrackList(
            file.Id,
            Categories.OfFolder(Path.GetFileName(folder)),
            DisplayText.FirstOf(name?[NameDirective.Length..], file.BareName, "Playlist"),
            tracks);
        return playlist.IsLongEnough
            ? playlist
            : throw new InvalidDataException(
                $"It needs {TrackList.MinimumSongs} playable songs and has {playlist.Tracks.Count}.");
    }

    static string Resolve(string entry, string folder) =>
        entry.StartsWith("file:", StringComparison.OrdinalIgnoreCase) && Uri.TryCreate(entry, UriKind.Absolute, out var address)
            ? address.LocalPath
            : Path.GetFullPath(entry.Replace('\\', '/'), folder);
}
