/*
 * Checks the songbook folder of the repository through the same service and client that the other
 * tests use. FindSongbook locates the folder, the client field indexes it for each test, and the
 * tests then measure the decoded excerpts, the covers and the number of playlists and songs. The
 * limits are minimums for the content, so removing music can break these tests without any change
 * to code.
 */
using SkiaSharp;

namespace Tunora.Service.Tests;

/// <summary>The built-in music, as the game gets it.</summary>
public sealed class SongbookTests : IDisposable
{
    /// <summary>
    /// Assert.Fail as the warning handler throws at the first warning.
    /// </summary>
    readonly Client client = new(new CatalogueService(MusicLibrary.Index(FindSongbook(), warn: Assert.Fail)));

    public void Dispose() => client.Dispose();

    [Fact]
    public void Every_excerpt_fills_twenty_seconds_starts_at_once_and_does_not_clip()
    {
        // Excerpts are fetched and decoded in parallel, and the results may come in any order.
        // Only the ones that break a limit remain, with their numbers: one that is silent for its
        // first 0.6 s has an opening peak near 0 and is listed.
        var faults = AllSongs().AsParallel()
            .Select(song => (song.title, Sound: Sound.Decode(client.Fetch(song.sample_mp320))))
            .Select(song => (song.title, song.Sound.Seconds, Opening: song.Sound.Peak(untilSeconds: 0.5), Peak: song.Sound.Peak()))
            .Where(song => song is not { Seconds: >= 19 and <= 21, Opening: > 0.02f, Peak: < 0.99f });
        Assert.Empty(faults.ToList());
    }

    [Fact]
    public void Every_playlist_has_a_cover_and_songs_to_spare() => Assert.All(client.Catalogue(), playlist =>
    {
        using var cover = SKBitmap.Decode(client.Fetch(playlist.artwork));
        Assert.NotNull(cover);
        Assert.InRange(client.Songs(playlist).Length, 16, int.MaxValue);
    });

    [Fact]
    public void There_is_enough_to_play_in_every_section_and_season()
    {
        var playlists = client.Catalogue();
        var categories = playlists.CountBy(playlist => playlist.categoryId).ToDictionary();

        Assert.InRange(AllSongs().Count, 150, int.MaxValue);
        Assert.InRange(playlists.Length, 24, int.MaxValue);
        Assert.Equal(12, categories.Keys.Count(id => id.StartsWith("events.")));
        Assert.Contains(categories.Keys, id => id.StartsWith("decades."));
        // One category of this group is enough, and likewise for the next line.
        Assert.Contains(categories.Keys, id => id is "pop" or "rock" or "rnb" or "hip-hop" or "country" or "dance" or "jazz");
        Assert.Contains(categories.Keys, id => id is "top-hits" or "family" or "mix" or "love");
        Assert.True(categories.Values.Any(count => count > 2), "Levels have nothing to unlock.");
        Assert.True(playlists.Count(playlist => playlist.artist) >= 2, "Too few artist playlists.");
        Assert.True(playlists.Count(playlist => playlist.fieldOnly == "") >= 3, "Too few playlists ask for the artist.");
    }

    /// <summary>
    /// Distinct drops entries that compare equal, so these count once towards the 150.
    /// </summary>
    List<Client.Song> AllSongs() => [.. client.Catalogue().SelectMany(client.Songs).Distinct()];

    static string FindSongbook()
    {
        var folder = new DirectoryInfo(AppContext.BaseDirectory);
        // Climbs from the test's output folder until a folder holds the solution file. Parent is
        // null at the root of the drive, which ends the search with the exception.
        while (!File.Exists(Path.Join(folder.FullName, "Tunora.slnx")))
            folder = folder.Parent ?? throw new DirectoryNotFoundException("The tests must run inside the repository.");
        return Path.Join(folder.FullName, "songbook");
    }
}
