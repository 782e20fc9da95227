using System.Text;
using Corvex;

namespace QZ.System;

/// <summary>The one place where the game talks to web services. Nothing is retried here: the callers decide.</summary>
public static partial class ServerManager
{
    public static string TestCatalogAPI => $"{Web.ServiceAddress}/tunora3-test-catalog/v1/latest/catalog.tqx.json";
    public static string ProdCatalogAPI => $"{Web.ServiceAddress}/tunora3-catalog/v1/latest/catalog.tqx.json";

    /// <summary>What the probe opens: the only network that matters is the one that brings the music.</summary>
    public static string DefaultTestSite => CatalogAPI;

    static string CatalogAPI => Options.EnableTestCatalogURL ? TestCatalogAPI : ProdCatalogAPI;
    static IWeb Web => Application.Platform.Web;
    static UIOptions Options => UIOptions.Instance;

    public static Task<WebResponse> GetCatalog() => GetRequest(CatalogAPI);

    /// <summary>A text that changes whenever <see cref="GetCatalog"/> would describe other music.</summary>
    public static async Task<string> GetCatalogSource() => $"{CatalogAPI} {await Web.CatalogueSource}";

    public static Task<WebResponse> GetSongList(string url) => GetRequest(url);

    public static async Task<WebResponse> GetRequest(string uri)
    {
        var lap = Lap.Start();
        var response = await Fetch(uri, "text", body => Encoding.UTF8.GetString(body).TrimStart('\uFEFF'), Log.Error);
        lap.Report(uri.Contains("playlist") ? "Playlist" : "Catalog");
        return response;
    }

    /// <param name="audioType">What the caller expects; the decoder goes by what arrives.</param>
    /// <param name="cts">Cancelled when the download breaks down, as opposed to merely failing.</param>
    public static async Task<WebResponse> GetAudioClip(Song song, AudioEncoding audioType, CancellationTokenSource cts)
    {
        try
        {
            return await Fetch(song.sample_mp320, "audio", body => AudioClip.TryDecode(song.songId, body), Log.Info);
        }
        catch
        {
            cts.Cancel();
            throw;
        }
    }

    /// <summary>Downloads all at once; the responses are in the songs' order.</summary>
    public static async Task<List<WebResponse>> GetAudioClips(
        List<Song> songs, AudioEncoding audioType, CancellationTokenSource cts) =>
        [.. await Task.WhenAll(songs.Select(song => GetAudioClip(song, audioType, cts)))];

    /// <param name="cancel">Ends the transfer early, as a failure.</param>
    public static Task<WebResponse> GetImage(string id, string uri, CancellationToken cancel = default) =>
        Fetch(uri, "a picture", body => Texture.TryDecode(id, body), Log.Info, cancel);

    public static async Task<bool> IsInternetAvailable()
    {
        if (Options is { UseAlternateTestSite: true, AlternateTestSite: not "" })
            return await Web.Probe(Options.AlternateTestSite);

        // A service that has mislaid its catalogue can still be played from the cached one.
        return await Web.Probe(DefaultTestSite) || await Web.Probe($"{Web.ServiceAddress}/");
    }

    public static bool CheckInternetConnection() => Web.HasNetwork;

    static async Task<WebResponse> Fetch(
        string uri, string kind, Func<byte[], object?> decode, Action<string> logFailure, CancellationToken cancel = default)
    {
        var reply = await Web.Get(uri, cancel);
        if (reply.Error is null && await Application.Platform.Workers.Run(() => decode(reply.Body)) is { } content)
            return new(true, content);

        var error = reply.Error ?? $"The download is not {kind}: {uri}";
        logFailure(error);
        return new(false, error);
    }
}
