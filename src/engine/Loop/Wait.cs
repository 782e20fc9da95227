namespace Tunora.Engine;

/// <summary>
/// Asynchronous waits on the engine's clock. They resume on the main thread; a cancelled one ends inside the call
/// that cancels it, so its clean-up runs before whatever replaces it.
/// </summary>
public static class Wait
{
    static readonly PriorityQueue<Pending, (TimeSpan Due, long Order)> Delays = new();
    static readonly Queue<Pending> FrameWaits = new();
    static long begun;

    // The due time of the delay whose continuation is running. Counting on from there keeps a chain of
    // short waits from losing part of a frame at every link.
    static TimeSpan? resumedAt;

    /// <summary>Waits in real time, whatever the time scale.</summary>
    public static Task Milliseconds(int milliseconds, CancellationToken cancel = default)
    {
        if (cancel.IsCancellationRequested) return Task.FromCanceled(cancel);
        if (milliseconds <= 0) return Task.CompletedTask;

        var delay = new Pending(cancel);
        Delays.Enqueue(delay, ((resumedAt ?? Time.Elapsed) + TimeSpan.FromMilliseconds(milliseconds), begun++));
        return delay.Task;
    }

    public static Task NextFrame(CancellationToken cancel = default)
    {
        var wait = new Pending(cancel);
        FrameWaits.Enqueue(wait);
        return wait.Task;
    }

    /// <summary>Checks at once, and then once a frame.</summary>
    public static async Task Until(Func<bool> condition, CancellationToken cancel = default)
    {
        while (!condition()) await NextFrame(cancel);
    }

    internal static void ResumeDue()
    {
        while (FrameWaits.TryPeek(out var wait) && wait.Frame < Time.Frame) FrameWaits.Dequeue().Resume();

        while (Delays.TryPeek(out _, out var next) && next.Due <= Time.Elapsed)
        {
            resumedAt = next.Due;
            Delays.Dequeue().Resume();
        }
        resumedAt = null;
    }

    sealed class Pending : TaskCompletionSource
    {
        readonly CancellationTokenRegistration registration;

        public Pending(CancellationToken cancel) =>
            registration = cancel.Register(static (self, token) => ((Pending)self!).TrySetCanceled(token), this);

        public long Frame { get; } = Time.Frame;

        public void Resume()
        {
            registration.Dispose();
            TrySetResult();
        }
    }
}
