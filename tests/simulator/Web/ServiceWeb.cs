using System.Collections.Concurrent;
using Tunora.Service;

namespace Tunora.Simulator;

/// <summary>
/// The real catalogue service over a folder of music. It indexes the folder when first asked for anything in it.
/// </summary>
public sealed class ServiceWeb : IWeb
{
    readonly Lazy<MusicLibrary> library;
    readonly ConcurrentDictionary<string, WebReply> fetched = [];

    public ServiceWeb(string folder) => library = new(() => MusicLibrary.Index(folder, warn: _ => { }));

    /// <summary>The built-in music, shared by all cars of the process.</summary>
    public static ServiceWeb Songbook { get; } = new(Repository.PathOf("songbook"));

    public string ServiceAddress { get; } = CatalogueService.BaseAddress.AbsoluteUri.TrimEnd('/');
    public Task<string> CatalogueSource => Task.FromResult(library.Value.Fingerprint);
    public bool HasNetwork => true;

    // The library never changes, so each cover is drawn and each excerpt cut only once.
    public Task<WebReply> Get(string address, CancellationToken cancel = default) =>
        Task.FromResult(fetched.GetOrAdd(address, _ => Send(HttpMethod.Get, address, content: null)));

    public Task<WebReply> Post(string address, byte[] body, string contentType, CancellationToken cancel = default) =>
        Task.FromResult(Send(HttpMethod.Post, address, new ByteArrayContent(body)));

    public Task<bool> Probe(string address) =>
        Task.FromResult(Uri.TryCreate(address, UriKind.Absolute, out var uri) && uri.Host == CatalogueService.BaseAddress.Host);

    WebReply Send(HttpMethod method, string address, HttpContent? content)
    {
        if (!Uri.TryCreate(address, UriKind.Absolute, out var uri)) return WebReply.Failure($"Not an address: {address}");
        using var client = new HttpMessageInvoker(new CatalogueService(library.Value));
        using var request = new HttpRequestMessage(method, uri) { Content = content };
        using var response = client.Send(request, CancellationToken.None);
        if (!response.IsSuccessStatusCode)
            return WebReply.Failure($"HTTP {(int)response.StatusCode} {response.ReasonPhrase}");

        using var body = new MemoryStream();
        response.Content.CopyTo(body, context: null, CancellationToken.None);
        return new WebReply(body.ToArray());
    }
}
