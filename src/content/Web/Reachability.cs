using Corvex;
using Corvex.Tools;
using QZ.System;

/// <summary>Waits for the internet, and lends the web client's probe to the page manager.</summary>
public sealed class Reachability : IReachability
{
    const int ProbeMilliseconds = 5000;

    public Task<bool> IsInternetAvailable() => ServerManager.IsInternetAvailable();

    /// <summary>Ends once the internet is reachable. If that means waiting, the player is told why.</summary>
    public static async Task Ensure(string logTag, CancellationToken cancel = default)
    {
        var isReachable = await ServerManager.IsInternetAvailable();
        cancel.ThrowIfCancellationRequested();
        if (isReachable) return;

        Log.Info($"{logTag} Network Error. Cannot download data.".ColorText(Color.Red));
        EventManager.Notify(GameEventType.Error_NoInternet);
        await Regained(ProbeMilliseconds, cancel);
        Log.Info($"{logTag} Network resumes.".ColorText(Color.Green));
    }

    /// <summary>Probes at once, and then after every pause, for as long as it takes.</summary>
    public static async Task Regained(int pauseMilliseconds, CancellationToken cancel = default)
    {
        while (!await ServerManager.IsInternetAvailable()) await Wait.Milliseconds(pauseMilliseconds, cancel);
        cancel.ThrowIfCancellationRequested();
    }
}
