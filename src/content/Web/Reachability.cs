using QZ.System;

/// <summary>Lends the web client's probe to the page manager.</summary>
public sealed class Reachability : IReachability
{
    public Task<bool> IsInternetAvailable() => ServerManager.IsInternetAvailable();

    /// <summary>Probes at once, and then after every pause, for as long as it takes.</summary>
    public static async Task Regained(int pauseMilliseconds, CancellationToken cancel = default)
    {
        while (!await ServerManager.IsInternetAvailable()) await Wait.Milliseconds(pauseMilliseconds, cancel);
        cancel.ThrowIfCancellationRequested();
    }
}
