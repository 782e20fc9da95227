namespace Tunora.Simulator;

/// <summary>The car's time, which moves only when a test runs it, and what is due on it.</summary>
public sealed class ManualClock
{
    readonly PriorityQueue<Action, (TimeSpan Due, long Order)> agenda = new();
    DateTime calendarStart = new(2026, 5, 12, 18, 30, 0, DateTimeKind.Local);
    long scheduled;

    public TimeSpan Elapsed { get; private set; }

    /// <summary>The calendar. Setting it leaves <see cref="Elapsed"/> alone.</summary>
    public DateTime Now
    {
        get => calendarStart + Elapsed;
        set => calendarStart = value - Elapsed;
    }

    /// <summary>Runs the action between two frames, in the order of due times and then of calls.</summary>
    public void After(double seconds, Action action) => At(Elapsed + TimeSpan.FromSeconds(seconds), action);

    internal void At(TimeSpan due, Action action) => agenda.Enqueue(action, (due, scheduled++));

    internal void AdvanceTo(TimeSpan time)
    {
        Elapsed = time;

        // What is due belongs to no device, and the test runner's context would hand continuations to other threads.
        var outer = SynchronizationContext.Current;
        SynchronizationContext.SetSynchronizationContext(null);
        try
        {
            while (agenda.TryPeek(out _, out var next) && next.Due <= time) agenda.Dequeue()();
        }
        finally
        {
            SynchronizationContext.SetSynchronizationContext(outer);
        }
    }
}
