/*
 * Checks over HTTP requests how the service answers for a small generated music folder: its
 * addresses, the wait for the index, parallel requests, missing files and covers. xUnit makes a
 * new instance for each test case, so each starts with its own folder of 14 songs and may add to
 * or delete from it. Files that the index should know must be written before Serve is called.
 */
using System.Net;
using SkiaSharp;

namespace Tunora.Service.Tests;

public sealed class ServiceTests : IDisposable
{
    readonly MusicFolder folder = new();

    public ServiceTests() => folder.Songs("Song", 14, (tag, _) => tag.Genres = ["Pop"]);

    public void Dispose() => folder.Dispose();

    /// <summary>
    /// "Song 1.mp3" does exist in the music folder, so that case asks for a real song by a path
    /// that climbs out of the excerpts. The last address is absolute and replaces the base, which
    /// sends the request to another host.
    /// </summary>
    [Theory]
    [InlineData("GET", "/tunora3-test-catalog/v1/latest/catalog.tqx.json", HttpStatusCode.OK)]
    [InlineData("POST", "/graphql", HttpStatusCode.OK)]
    [InlineData("GET", "/graphql", HttpStatusCode.NotFound)]
    [InlineData("GET", "/playlists/0123456789abcdef.json", HttpStatusCode.NotFound)]
    [InlineData("GET", "/excerpts/..%2FSong 1.mp3", HttpStatusCode.NotFound)]
    [InlineData("GET", "http://elsewhere.invalid/tunora3-catalog/v1/latest/catalog.tqx.json", HttpStatusCode.NotFound)]
    public async Task Only_its_own_addresses_answer(string method, string address, HttpStatusCode status)
    {
        using var client = folder.Serve();
        using var request = new HttpRequestMessage(new HttpMethod(method), new Uri(CatalogueService.BaseAddress, address));
        using var response = await client.SendAsync(request);
        Assert.Equal(status, response.StatusCode);
    }

    [Theory, InlineData(true, HttpStatusCode.OK), InlineData(false, HttpStatusCode.ServiceUnavailable)]
    public async Task The_catalogue_waits_for_the_index_and_the_probe_does_not(bool indexed, HttpStatusCode status)
    {
        var indexing = new TaskCompletionSource<MusicLibrary>();
        using var client = new Client(new CatalogueService(indexing.Task));
        // Left without await on purpose of the test: this request has to be pending while the
        // index is unfinished.
        var catalogue = client.GetAsync(Client.CatalogueAddress);

        Assert.NotEmpty(client.Fetch(CatalogueService.BaseAddress));
        // This caller gives up before the index is there. Its cancellation must not end the wait
        // of the first request, which the next assertion checks before the index is completed.
        await Assert.ThrowsAnyAsync<OperationCanceledException>(
            () => client.GetAsync(Client.CatalogueAddress, new CancellationToken(true)));
        Assert.False(catalogue.IsCompleted);

        if (indexed) indexing.SetResult(folder.Index());
        else indexing.SetException(new MusicFolderException("No music."));
        Assert.Equal(status, (await catalogue).StatusCode);
    }

    [Fact]
    public async Task Requests_made_all_at_once_get_what_they_would_get_in_turn()
    {
        using var client = folder.Serve();
        var addresses = client.Catalogue()
            .SelectMany(list => client.Songs(list).SelectMany(song => new[] { song.sample_mp320, list.artwork }))
            .ToList();
        // The sequential fetches are lazy and run only when Equal enumerates them, after WhenAll
        // has finished. The parallel requests therefore come first, and they ask for a playlist's
        // cover once per song in it.
        Assert.Equal(addresses.Select(client.Fetch), await Task.WhenAll(addresses.Select(client.GetByteArrayAsync)));
    }

    [Fact]
    public async Task A_song_deleted_while_the_game_runs_is_a_failed_download()
    {
        using var client = folder.Serve();
        // Deleted after Serve has indexed it, so the catalogue still lists the song and only its
        // download can fail.
        File.Delete(Path.Join(folder.Root, "Song 3.mp3"));
        Assert.Equal(HttpStatusCode.NotFound, (await client.GetAsync(client.SongTitled("Song 3").sample_mp320)).StatusCode);
    }

    [Fact]
    public void A_cover_is_the_middle_of_an_embedded_picture()
    {
        using var wide = new SKBitmap(300, 100);
        wide.Erase(SKColors.Red);
        // The middle square spans x from 100 to 200 and the green from 90 to 210, so 10 spare
        // pixels on each side keep red out when the picture is scaled.
        wide.Erase(SKColors.Lime, SKRectI.Create(90, 0, 120, 100));
        folder.SongWithPicture("Pictured.mp3", wide.Encode(SKEncodedImageFormat.Png, 100).ToArray());
        using var client = folder.Serve();

        using var cover = SKBitmap.Decode(client.Fetch(client.Catalogue()[0].artwork));
        Assert.Equal(cover.Width, cover.Height);
        Assert.True(cover.Pixels.All(pixel => pixel is { Red: < 10, Green: > 245 }));
    }

    [Fact]
    public void Without_a_usable_picture_each_playlist_gets_a_drawn_cover_of_its_own()
    {
        // Four bytes that are no image, though the tag calls them a PNG.
        folder.SongWithPicture("Pictured.mp3", [1, 2, 3, 4]);
        using var client = folder.Serve();

        var covers = client.Catalogue().Select(list => client.Fetch(list.artwork)).ToList();
        Assert.NotEqual(covers[0], covers[1]);
        // More than 100 colours rules out a plain, single-coloured cover.
        Assert.All(covers, cover => Assert.True(SKBitmap.Decode(cover).Pixels.Distinct().Count() > 100));
    }
}
