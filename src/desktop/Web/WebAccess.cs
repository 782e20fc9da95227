/*
 * Sends requests either to the built-in catalogue handler or to the network, chosen by the host of
 * the address. Get, Post and Probe all go through Transfer, which runs on the thread pool and
 * reports failures as a WebReply instead of throwing. One cancellation source per transfer joins
 * the caller's token with a stall timer, which Read restarts after each chunk. Both clients live
 * until Dispose.
 */
using System.Net;
using System.Net.NetworkInformation;
using Tunora.Service;

namespace Tunora.Desktop;

/// <summary>The HTTP client. Addresses of the built-in service are answered in-process, all others by the network.</summary>
public sealed class WebAccess : IWeb, IDisposable
{
    const int ChunkBytes = 64 << 10;

    readonly Uri service;
    readonly HttpClient? builtIn;
    /// <summary>
    /// Made at the first request that leaves the device, so one that uses only the built-in music
    /// never sets it up.
    /// </summary>
    readonly Lazy<HttpClient> network = new(() => Client(new SocketsHttpHandler
    {
        AutomaticDecompression = DecompressionMethods.All,
        MaxAutomaticRedirections = 8,
        UseCookies = false,
    }));

    /// <param name="service">Null for the built-in one.</param>
    /// <param name="music">Null on a device that serves none.</param>
    public WebAccess(Uri? service, BuiltInMusic? music)
    {
        this.service = service ?? CatalogueService.BaseAddress;
        builtIn = music is null ? null : Client(music.CreateService());
        // With built-in music this completes only once the folder is indexed; otherwise the
        // service address is there at once.
        CatalogueSource = music?.Fingerprint() ?? Task.FromResult(ServiceAddress);
    }

    /// <summary>How long a transfer may go without progress.</summary>
    public TimeSpan StallTime { get; init; } = TimeSpan.FromSeconds(30);

    /// <summary>The most that a reply may hold once it is unpacked.</summary>
    public int MaxBytes { get; init; } = 32 << 20;

    public string ServiceAddress => service.AbsoluteUri.TrimEnd('/');
    public Task<string> CatalogueSource { get; }
    /// <summary>
    /// The built-in service and a loopback address need no adapter, so they count as reachable even
    /// when the computer is offline.
    /// </summary>
    public bool HasNetwork => IsBuiltIn(service) || service.IsLoopback || NetworkInterface.GetIsNetworkAvailable();

    /// <returns>Null for anything but an http or https address.</returns>
    public static Uri? ParseAddress(string text) =>
        Uri.TryCreate(text, UriKind.Absolute, out var address) && address.Scheme is "http" or "https" ? address : null;

    public Task<WebReply> Get(string address, CancellationToken cancel = default) =>
        Transfer(address, target => new(HttpMethod.Get, target), readBody: true, cancel);

    public Task<WebReply> Post(string address, byte[] body, string contentType, CancellationToken cancel = default) =>
        Transfer(address, target => new(HttpMethod.Post, target)
        {
            Content = new ByteArrayContent(body) { Headers = { { "Content-Type", contentType } } },
        }, readBody: true, cancel);

    /// <summary>
    /// True when the server answers with a success status. The body is left unread, so a large file
    /// costs little to probe.
    /// </summary>
    public async Task<bool> Probe(string address) =>
        await Transfer(address, target => new(HttpMethod.Get, target), readBody: false, CancellationToken.None)
            .ConfigureAwait(false) is { Error: null };

    public void Dispose()
    {
        builtIn?.Dispose();
        // Asking for the value would create the client just to dispose of it.
        if (network.IsValueCreated) network.Value.Dispose();
    }

    /// <summary>
    /// The request comes as a function because it can be built only once the address has parsed.
    /// The caller's token is not given to Task.Run, so cancelling yields a failed reply rather than
    /// a cancelled task.
    /// </summary>
    Task<WebReply> Transfer(string address, Func<Uri, HttpRequestMessage> ask, bool readBody, CancellationToken cancel) =>
        Task.Run(async () =>
        {
            if (ParseAddress(address) is not { } target) return WebReply.Failure($"Not an http or https address: {address}");

            // Fires on whichever comes first, the caller's cancel or StallTime without progress.
            using var patience = CancellationTokenSource.CreateLinkedTokenSource(cancel);
            patience.CancelAfter(StallTime);
            try
            {
                using var request = ask(target);
                // Returns as soon as the headers are in. Otherwise the client would buffer the
                // whole body itself, out of reach of the size limit and the restarted stall timer.
                using var reply = await ClientFor(target)
                    .SendAsync(request, HttpCompletionOption.ResponseHeadersRead, patience.Token);
                if (!reply.IsSuccessStatusCode) return WebReply.Failure($"HTTP {(int)reply.StatusCode} {reply.ReasonPhrase}");
                return readBody ? await Read(reply.Content, patience) : new([]);
            }
            catch (OperationCanceledException)
            {
                // Both causes arrive as the same exception, and only the caller's own token tells
                // them apart.
                return WebReply.Failure(cancel.IsCancellationRequested ? "The transfer was cancelled." : "The transfer stalled.");
            }
            catch (Exception error)
            {
                // A server decides what goes wrong here, from a socket error to a bad redirect or a broken archive.
                return WebReply.Failure(error.Message);
            }
        });

    async Task<WebReply> Read(HttpContent content, CancellationTokenSource patience)
    {
        await using var source = await content.ReadAsStreamAsync(patience.Token);
        using var body = new MemoryStream();
        var chunk = new byte[ChunkBytes];
        while (await source.ReadAsync(chunk, patience.Token) is > 0 and var count)
        {
            // Checked before the chunk is stored, and on bytes already decompressed, so a small
            // archive that unpacks to a huge reply stops here. A body of exactly MaxBytes still
            // passes.
            if (body.Length + count > MaxBytes) return WebReply.Failure($"The reply is larger than {MaxBytes} bytes.");

            body.Write(chunk, 0, count);
            // Each chunk grants a full StallTime again: at 30 seconds, a ten-minute download
            // succeeds if no single gap lasts that long.
            patience.CancelAfter(StallTime);
        }

        return new(body.ToArray());
    }

    /// <summary>
    /// The exception is thrown inside Transfer's try, so the caller gets it as a failed reply.
    /// </summary>
    HttpClient ClientFor(Uri address) =>
        !IsBuiltIn(address)
            ? network.Value
            : builtIn ?? throw new HttpRequestException("The built-in music is not on this device.");

    /// <summary>
    /// Compares the host alone, so scheme, port and path do not matter.
    /// </summary>
    static bool IsBuiltIn(Uri address) => address.Host == CatalogueService.BaseAddress.Host;

    /// <summary>
    /// HttpClient's default limit of 100 seconds would cut short a longer StallTime, so the timing
    /// is left to Transfer.
    /// </summary>
    static HttpClient Client(HttpMessageHandler handler) => new(handler) { Timeout = Timeout.InfiniteTimeSpan };
}
