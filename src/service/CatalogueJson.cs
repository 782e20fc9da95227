/*
 * Turns playlists into the two JSON bodies that CatalogueService serves. A catalogue entry links
 * to its song list and cover, and a song to its excerpt, all through Address. CatalogueService.Get
 * matches the same constants and looks up the same ids, so a link leads back to its item.
 */
using System.Text.Json;

namespace Tunora.Service;

/// <summary>The catalogue and the song lists as clients read them. A key that is left out reads as empty.</summary>
static class CatalogueJson
{
    public const string SongLists = "playlists", Covers = "covers", Excerpts = "excerpts";

    /// <summary>
    /// Property names are written out as they stand, so renaming one changes what clients read.
    /// </summary>
    public static byte[] Catalogue(IEnumerable<TrackList> playlists) =>
        JsonSerializer.SerializeToUtf8Bytes(playlists.Select(playlist => new
        {
            categoryId = playlist.Category,
            playlistId = playlist.Id,
            displayName = playlist.Name,
            artist = playlist.Category == Categories.Artist,
            fieldOnly = playlist.SuitsArtistQuestions ? "" : "title",
            artwork = Address(Covers, playlist.Id, "jpg"),
            songsLink = Address(SongLists, playlist.Id, "json"),
            locale = "",
            replacing = "",
        }));

    public static byte[] SongList(TrackList playlist) =>
        JsonSerializer.SerializeToUtf8Bytes(playlist.Tracks.Select(track => new
        {
            songId = track.Id,
            title = track.Title,
            artist = track.Artist,
            displayedTitle = track.Title,
            displayedArtist = track.Artist,
            itunes = "",
            spotify = "",
            sample_mp320 = Address(Excerpts, track.Id, "mp3"),
        }));

    /// <summary>
    /// BaseAddress ends with a slash; "covers", "a1" and "jpg" add covers/a1.jpg to it.
    /// </summary>
    static string Address(string kind, string id, string extension) => $"{CatalogueService.BaseAddress}{kind}/{id}.{extension}";
}
