namespace Tunora.Desktop.Tests;

/// <summary>Lines that arrive from any thread, which a test follows in order.</summary>
public sealed class Transcript : ILogSink
{
    readonly List<string> lines = [];
    int followed;

    public bool ConsoleEnabled { get; set; } = true;

    public IReadOnlyList<string> Lines
    {
        get
        {
            lock (lines) return [.. lines];
        }
    }

    public void Add(string line)
    {
        lock (lines) lines.Add(line);
    }

    public void Write(LogKind kind, string message) => Add($"{kind} {message}");

    /// <summary>Waits for a line with this text that comes after the last one waited for.</summary>
    /// <returns>The rest of that line.</returns>
    public string WaitFor(string text, TimeSpan? patience = null)
    {
        var found = -1;
        Wait.Until(() =>
        {
            lock (lines) return (found = lines.FindIndex(followed, line => line.Contains(text))) >= 0;
        }, () => $"\"{text}\" after line {followed} of:\n{this}", patience);

        followed = found + 1;
        return Lines[found].Split(text, 2)[1];
    }

    public override string ToString() => string.Join('\n', Lines.TakeLast(60).Select(line => line[..Math.Min(line.Length, 300)]));
}
