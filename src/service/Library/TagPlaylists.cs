namespace Tunora.Service;

/// <summary>
/// Playlists for a folder that nobody has sorted into categories: all songs, then each genre, decade and artist.
/// A few stray playlist files, as albums come with, must not hide the rest of a collection.
/// </summary>
static class TagPlaylists
{
    public static List<TrackList> Of(List<Track> tracks, List<TrackList> strays)
    {
        IEnumerable<TrackList> candidates =
        [
            .. Group("all", tracks, _ => "All Songs", _ => Categories.Mix),
            .. strays,
            .. Group("genre", tracks.Where(track => track.Genre != ""), track => track.Genre, GenreCategory),
            .. Group("decade", tracks.Where(track => track.Year != 0), DecadeName, track => Categories.OfYear(track.Year)),
            .. Group("artist", tracks.Where(track => track.HasArtist), track => track.Artist, _ => Categories.Artist),
        ];
        return [.. candidates.Where(playlist => playlist.IsLongEnough)];
    }

    // Largest first, because the first playlists of a category are the ones unlocked from the start.
    static IEnumerable<TrackList> Group(
        string kind, IEnumerable<Track> tracks, Func<Track, string> name, Func<Track, string> category) =>
        tracks.GroupBy(track => name(track).ToUpperInvariant())
            .Select(songs =>
                new TrackList(StableHash.Text($"{kind}:{songs.Key}"), category(songs.First()), name(songs.First()), songs))
            .OrderByDescending(playlist => playlist.Tracks.Count);

    static string GenreCategory(Track track) => Categories.OfGenre(track.Genre);

    static string DecadeName(Track track) => track.Year < Categories.FirstDecade ? "Before 1950" : $"The {track.Year / 10 * 10}s";
}
