namespace Corvex.Tools;

/// <summary>A pause switch. Long steps hold on its <see cref="Token"/> at the points where they can.</summary>
public sealed class PauseTokenSource
{
    internal static readonly Task<bool> s_completedTask = Task.FromResult(true);

    TaskCompletionSource<bool>? m_paused;

    public bool IsPaused
    {
        get => Volatile.Read(ref m_paused) is not null;
        set
        {
            if (value) Interlocked.CompareExchange(ref m_paused, new(), null);
            else Interlocked.Exchange(ref m_paused, null)?.SetResult(true);
        }
    }

    public PauseToken Token => new(this);

    public Task<bool> WaitWhilePausedAsync() => Volatile.Read(ref m_paused)?.Task ?? s_completedTask;
}
