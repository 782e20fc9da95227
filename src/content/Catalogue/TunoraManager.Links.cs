/*
 * Opens a song's link in Spotify or Apple Music. OpenSongDeepLink picks the app by the flags of
 * BluetoothManager, while the app methods ask IsOnAndroid how, or whether, to open it. Their links
 * end in Open, which alone calls the host. On Android, a Spotify link that fails to open leads to
 * the Play Store page, and a failure there raises an event.
 */
using Corvex;

// Links into the music apps. They come from song lists and from peers, so none is trusted.
public sealed partial class TunoraManager
{
    static bool IsOnAndroid => Application.Platform.Device.Kind == DeviceKind.Android;

    /// <summary>Opens the song in the music app of this kind of phone.</summary>
    public void OpenSongDeepLink(string link)
    {
        if (BluetoothManager.Instance.IsAndroid) OpenSpotifyDeepLink(link);
        else if (BluetoothManager.Instance.IsiOS) OpenAppleMusicDeepLink(link);
        else Log.Info($"{Tag} OpenSongDeepLink: platform not support !");
    }

    public void OpenSpotifyDeepLink(string link)
    {
        Log.Info($"{Tag} {nameof(OpenSpotifyDeepLink)} {link}");
        if (GetTrackIdFromUri(link) is not { } trackId) return;

        // Escaped so that the id stays a single path segment: a/b?c becomes a%2Fb%3Fc.
        var appLink = $"spotify://track/{Uri.EscapeDataString(trackId)}";
        Log.Info($"{Tag} {nameof(OpenSpotifyDeepLink)} updated link: {appLink}");
        if (!IsOnAndroid) Open(appLink);
        else if (!OpenAndroidURL(appLink))
        {
            Log.Warning("Spotify is not installed on this device.");
            OpenSpotifyInPlayStore();
        }
    }

    public void OpenAppleMusicDeepLink(string link)
    {
        Log.Info($"{Tag} {nameof(OpenAppleMusicDeepLink)} {link}");
        if (IsOnAndroid) Log.Error("Deep linking to Apple Music is not supported on this platform.");
        else Open(link);
    }

    /// <summary>
    /// Takes the third field and ignores later ones: x:y:42 gives 42, while x:y and x:y: give null,
    /// and then nothing is opened.
    /// </summary>
    static string? GetTrackIdFromUri(string uri) => uri.Split(':') is [_, _, not "" and var trackId, ..] ? trackId : null;

    static bool OpenAndroidURL(string url)
    {
        Log.Info($"{Tag} OpenAndroidURL: {url}");
        return Open(url);
    }

    static void OpenSpotifyInPlayStore()
    {
        if (Open(Constants.SpotifyPlayStoreUrl)) return;

        Log.Info("Can't find Play Store. Please install Spotify manually.");
        EventManager.Notify(GameEventType.Play_Store_Unavailable);
    }

    /// <summary>
    /// The order is the guard: a text that is no absolute address, or one that MayOpen refuses,
    /// gives false before the host is asked.
    /// </summary>
    static bool Open(string link) =>
        Uri.TryCreate(link, UriKind.Absolute, out var uri) && IHostActivity.MayOpen(uri) &&
        Application.Platform.Host.OpenLink(uri);
}
