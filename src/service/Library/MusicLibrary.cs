namespace Tunora.Service;

/// <summary>The playlists of one folder of MP3 files. It never changes once indexed, and only ever reads the folder.</summary>
public sealed class MusicLibrary
{
    // Links are left out because they may lead outside the folder.
    static readonly EnumerationOptions WholeTree = new()
    {
        RecurseSubdirectories = true,
        AttributesToSkip = FileAttributes.Hidden | FileAttributes.ReparsePoint,
    };

    readonly Dictionary<string, TrackList> playlistsById;
    readonly Dictionary<string, Track> tracksById;

    MusicLibrary(List<TrackList> playlists, string fingerprint)
    {
        Playlists = playlists;
        Fingerprint = fingerprint;
        playlistsById = playlists.ToDictionary(playlist => playlist.Id);
        tracksById = playlists.SelectMany(playlist => playlist.Tracks).Distinct().ToDictionary(track => track.Id);
    }

    /// <summary>Changes when a song or a playlist file is added, removed, moved or rewritten.</summary>
    public string Fingerprint { get; }

    internal IReadOnlyList<TrackList> Playlists { get; }

    /// <summary>Reads the folder on every core and blocks until it is done: call it off the main thread.</summary>
    /// <param name="warn">Told once, on the calling thread, of each file that is skipped.</param>
    /// <exception cref="MusicFolderException">The folder is missing or yields no playlist.</exception>
    public static MusicLibrary Index(string folder, Action<string> warn)
    {
        var files = ListFiles(folder);
        var tracks = ReadAll(files.Where(file => file.IsSong), Track.Read, warn);
        var tracksByPath = tracks.ToDictionary(track => track.Path);
        var playlistFiles = files.Where(file => file.IsPlaylist).OrderBy(PlaylistFile.Position);

        var playlists = ReadAll(playlistFiles, file => PlaylistFile.Read(file, tracksByPath), warn);
        if (playlists.TrueForAll(playlist => playlist.Category == Categories.Mix)) playlists = TagPlaylists.Of(tracks, playlists);
        if (playlists.Count == 0)
        {
            throw new MusicFolderException(
                $"The music folder \"{folder}\" needs at least {TrackList.MinimumSongs} different songs as MP3 files " +
                $"of {Excerpt.Seconds} seconds or more, and has {TrackList.Different(tracks).Count}.");
        }
        return new MusicLibrary(playlists, StableHash.Text(string.Join('\n', files.Select(file => file.Stamp))));
    }

    internal TrackList? FindPlaylist(string id) => playlistsById.GetValueOrDefault(id);

    internal Track? FindTrack(string id) => tracksById.GetValueOrDefault(id);

    internal int PlaceInCategory(TrackList playlist) =>
        Playlists.TakeWhile(other => other != playlist).Count(other => other.Category == playlist.Category);

    static List<FolderFile> ListFiles(string folder)
    {
        try
        {
            var root = new DirectoryInfo(folder);
            return
            [
                .. root.EnumerateFiles("*", WholeTree)
                    .Select(file => new FolderFile(root, file))
                    .Where(file => file.IsSong || file.IsPlaylist)
                    .OrderBy(file => file.RelativePath, StringComparer.Ordinal),
            ];
        }
        catch (Exception error) when (error is IOException or UnauthorizedAccessException or ArgumentException)
        {
            throw new MusicFolderException($"The music folder \"{folder}\" cannot be opened: name a folder of MP3 files.");
        }
    }

    static List<T> ReadAll<T>(IEnumerable<FolderFile> files, Func<FolderFile, T> read, Action<string> warn) where T : class
    {
        var results = files.ToList().AsParallel().AsOrdered().Select(TryRead).ToList();
        foreach (var warning in results.Select(result => result.Warning).OfType<string>()) warn(warning);
        return [.. results.Select(result => result.Value).OfType<T>()];

        (T? Value, string? Warning) TryRead(FolderFile file)
        {
            try
            {
                // Pipes and devices also have no length, and opening one could block for ever.
                return file.Info.Length > 0 ? (read(file), null) : throw new InvalidDataException("It is empty.");
            }
            catch (Exception error) // A damaged tag can make the tag reader throw anything.
            {
                return (null, $"Skipped \"{file.RelativePath}\": {error.Message}");
            }
        }
    }
}
