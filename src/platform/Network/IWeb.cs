namespace Tunora.Platform;

/// <summary>The HTTP client. A failed transfer is a reply with an error, never an exception.</summary>
public interface IWeb
{
    /// <summary>The address that the catalogue's path and "/graphql" are appended to; it ends without a slash.</summary>
    string ServiceAddress { get; }

    /// <summary>Completes with a text that changes whenever the service has other music to offer.</summary>
    Task<string> CatalogueSource { get; }

    /// <summary>Whether the device is on any network at all.</summary>
    bool HasNetwork { get; }

    Task<WebReply> Get(string address, CancellationToken cancel = default);
    Task<WebReply> Post(string address, byte[] body, string contentType, CancellationToken cancel = default);

    /// <summary>Whether the server at the address answers. The body is not read.</summary>
    Task<bool> Probe(string address);
}
