using Tunora.Service;

namespace Tunora.Desktop;

/// <summary>The catalogue service over a folder of this computer, which is indexed while the game starts.</summary>
public sealed class BuiltInMusic
{
    readonly Task indexing;

    // Stays open when indexing fails: the process is about to end with the reason, and the game has none to add.
    readonly TaskCompletionSource<MusicLibrary> library = new();

    public BuiltInMusic(string folder, ILogSink log) =>
        indexing = Task.Run(() => library.SetResult(MusicLibrary.Index(folder, warning => log.Write(LogKind.Warning, warning))));

    /// <exception cref="LaunchException">There is no such folder.</exception>
    public static void RequireFolder(string folder)
    {
        if (!Directory.Exists(folder)) throw new LaunchException($"There is no music folder at {folder}.");
    }

    public HttpMessageHandler CreateService() => new CatalogueService(library.Task);

    public async Task<string> Fingerprint() => (await library.Task.ConfigureAwait(false)).Fingerprint;

    /// <exception cref="LaunchException">The folder has turned out to hold nothing to play.</exception>
    public void ThrowIfUnusable()
    {
        if (indexing.Exception?.InnerException is { } failure) throw new LaunchException(failure.Message);
    }
}
