namespace VLib;

/// <summary>One GET of a web or "file://" address, under way on worker threads from the moment it is made.</summary>
sealed class ByteRequest
{
    public const string TimedOut = "The request was not answered in time.";

    const string FileScheme = "file://";

    static readonly HttpClient Web = new();

    readonly CancellationTokenSource abort = new();

    ByteRequest(string address) => Response = Task.Run(() => Fetch(address, abort.Token));

    /// <summary>The whole body. It fails when there is no answer, an error status or a broken body.</summary>
    public Task<byte[]> Response { get; }

    public bool IsDone => Response.IsCompleted;

    public byte[]? Bytes => Response.IsCompletedSuccessfully ? Response.Result : null;

    /// <summary>Why the request failed; null while it is under way and after it has succeeded.</summary>
    public string? Error => Response.IsCanceled ? TimedOut : Response.Exception?.InnerException?.Message;

    /// <summary>Requests a location: from the web if it names the web anywhere, otherwise from the device.</summary>
    public static ByteRequest Send(string location)
    {
        var address = location.Contains("http://") || location.Contains("https://") ? location : FileScheme + location;
        VUtDebug.Print($"Load form:{address}");
        return new ByteRequest(address);
    }

    public void Abort() => abort.Cancel();

    static Task<byte[]> Fetch(string address, CancellationToken cancel) =>
        address.StartsWith(FileScheme, StringComparison.Ordinal)
            ? File.ReadAllBytesAsync(Uri.UnescapeDataString(address[FileScheme.Length..]), cancel)
            : Web.GetByteArrayAsync(address, cancel);
}
