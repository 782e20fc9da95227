using System.Net;
using System.Text;

namespace Tunora.Service;

/// <summary>
/// The catalogue web service over a music library, called in-process through an <see cref="HttpClient"/>.
/// It keeps no state between requests, so any number of threads may call it.
/// </summary>
/// <param name="indexing">The library, which may still be on its way: requests that need it wait for it.</param>
public sealed class CatalogueService(Task<MusicLibrary> indexing) : HttpMessageHandler
{
    const string Json = "application/json";

    public CatalogueService(MusicLibrary library) : this(Task.FromResult(library)) { }

    /// <summary>The same at every start, because clients save addresses. It answers at once, so it serves as a probe.</summary>
    public static Uri BaseAddress { get; } = new("http://music.tunora.invalid/");

    protected override HttpResponseMessage Send(HttpRequestMessage request, CancellationToken cancellationToken)
    {
        if (NeedsLibrary(request)) Task.WaitAny([indexing], cancellationToken);
        return Answer(request);
    }

    protected override async Task<HttpResponseMessage> SendAsync(HttpRequestMessage request, CancellationToken cancellationToken)
    {
        if (NeedsLibrary(request)) await Task.WhenAny(indexing).WaitAsync(cancellationToken).ConfigureAwait(false);
        // Reading files and drawing covers must not hold up the caller's thread.
        return await Task.Run(() => Answer(request), cancellationToken).ConfigureAwait(false);
    }

    static bool NeedsLibrary(HttpRequestMessage request) => request.Method == HttpMethod.Get && PathOf(request) is [_, _, ..];

    static string[]? PathOf(HttpRequestMessage request) =>
        request.RequestUri is { } address && address.Host == BaseAddress.Host
            ? address.AbsolutePath.Split('/', StringSplitOptions.RemoveEmptyEntries)
            : null;

    HttpResponseMessage Answer(HttpRequestMessage request) => (request.Method.Method, PathOf(request)) switch
    {
        ("GET", []) => Ok("Tunora"u8.ToArray(), "text/plain"),
        ("POST", ["graphql"]) => Ok("""{"data":{"reportSongListenCount":{"success":true}}}"""u8.ToArray(), Json),
        ("GET", [_, _, ..] path) when indexing.IsCompletedSuccessfully => Get(indexing.Result, path),
        ("GET", [_, _, ..]) => Refuse(HttpStatusCode.ServiceUnavailable, "The music folder could not be indexed."),
        _ => NotFound(),
    };

    // An address only ever selects something already indexed, by its id: no part of it becomes a file path.
    static HttpResponseMessage Get(MusicLibrary library, string[] path)
    {
        var id = Path.GetFileNameWithoutExtension(path[^1]);
        return path switch
        {
            ["tunora3-catalog" or "tunora3-test-catalog", "v1", "latest", "catalog.tqx.json"] =>
                Ok(CatalogueJson.Catalogue(library.Playlists), Json),
            [CatalogueJson.SongLists, _] when library.FindPlaylist(id) is { } playlist =>
                Ok(CatalogueJson.SongList(playlist), Json),
            [CatalogueJson.Covers, _] when library.FindPlaylist(id) is { } playlist =>
                Ok(Cover.Of(playlist, library), "image/jpeg"),
            [CatalogueJson.Excerpts, _] when library.FindTrack(id) is { } track =>
                ExcerptOf(track),
            _ => NotFound(),
        };
    }

    static HttpResponseMessage ExcerptOf(Track track)
    {
        try
        {
            return Ok(Excerpt.Cut(track.Path, track.Audio), "audio/mpeg");
        }
        catch (Exception error) when (error is IOException or UnauthorizedAccessException or InvalidDataException)
        {
            return Refuse(HttpStatusCode.NotFound, "The song's file can no longer be read.");
        }
    }

    static HttpResponseMessage Ok(byte[] body, string mediaType) =>
        new(HttpStatusCode.OK) { Content = new ByteArrayContent(body) { Headers = { ContentType = new(mediaType) } } };

    static HttpResponseMessage NotFound() => Refuse(HttpStatusCode.NotFound, "There is nothing at this address.");

    static HttpResponseMessage Refuse(HttpStatusCode status, string reason) =>
        new(status) { Content = new StringContent(reason, Encoding.UTF8) };
}
