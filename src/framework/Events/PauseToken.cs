namespace Corvex.Tools;

/// <summary>Watches a pause switch. The default token is never paused.</summary>
public readonly struct PauseToken(PauseTokenSource? source)
{
    readonly PauseTokenSource? m_source = source;

    public bool IsPaused => m_source is { IsPaused: true };

    public Task<bool> WaitWhilePausedAsync() => m_source?.WaitWhilePausedAsync() ?? PauseTokenSource.s_completedTask;
}
