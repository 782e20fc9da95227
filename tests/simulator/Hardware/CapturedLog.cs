/*
 * Collects a device's log lines with the simulated time, and hands out copies taken under the
 * lock, so a caller can enumerate them while logging goes on. Apart from the lines it remembers
 * one exception message, which Device takes after each frame or call and turns into a test
 * failure.
 */
namespace Tunora.Simulator;

/// <summary>Everything a device logged. A logged exception fails the test unless it was allowed.</summary>
public sealed class CapturedLog(ManualClock clock) : ILogSink
{
    readonly Lock gate = new();
    readonly List<LoggedLine> entries = [];
    string? unexpected;

    public bool AllowExceptions { get; set; }
    public bool ConsoleEnabled { get; set; } = true;

    public IReadOnlyList<LoggedLine> Entries
    {
        get
        {
            lock (gate) return [.. entries];
        }
    }

    public IReadOnlyList<string> Messages => [.. Entries.Select(entry => entry.Message)];
    public IReadOnlyList<string> Warnings => OfKind(LogKind.Warning);
    public IReadOnlyList<string> Errors => OfKind(LogKind.Error);
    public IReadOnlyList<string> Exceptions => OfKind(LogKind.Exception);

    /// <summary>How many messages have this text in them.</summary>
    public int Count(string text)
    {
        lock (gate) return entries.Count(entry => entry.Message.Contains(text, StringComparison.Ordinal));
    }

    public bool Contains(string text) => Count(text) > 0;

    public void Clear()
    {
        // The remembered exception stays, so clearing the lines does not prevent the failure.
        lock (gate) entries.Clear();
    }

    public void Write(LogKind kind, string message)
    {
        lock (gate) entries.Add(new(clock.Elapsed.TotalSeconds, kind, message));
        // The first exception is kept until taken. AllowExceptions counts at the moment of
        // writing, so setting it later does not excuse an earlier one.
        if (kind == LogKind.Exception && !AllowExceptions) unexpected ??= message;
    }

    /// <summary>
    /// Taking it also resets it, so one exception is reported once.
    /// </summary>
    internal string? TakeUnexpectedException() => Interlocked.Exchange(ref unexpected, null);

    string[] OfKind(LogKind kind) => [.. Entries.Where(entry => entry.Kind == kind).Select(entry => entry.Message)];
}
