using System.Collections.Concurrent;
using System.Text;
using System.Text.RegularExpressions;

namespace Tunora.Desktop;

/// <summary>
/// The log, written by a thread of its own. A full file becomes "NAME.old" and a new one is begun,
/// so there are never more than two.
/// </summary>
public sealed partial class LogFile : ILogSink, IDisposable
{
    public const int MaxBytes = 2 << 20;
    const int MaxMessageLength = 16 << 10;
    const int MaxBacklog = 4096;
    static readonly TimeSpan ClosingTime = TimeSpan.FromSeconds(2);

    readonly BlockingCollection<(DateTime Time, LogKind Kind, string Message, bool Shown)> backlog = new(MaxBacklog);
    readonly string path;
    readonly Terminal terminal;
    readonly Thread writer;
    FileStream file;
    int dropped;
    bool failing;

    /// <exception cref="LaunchException">The file cannot be written.</exception>
    public LogFile(string path, Terminal terminal)
    {
        this.path = path;
        this.terminal = terminal;
        try
        {
            file = Open();
        }
        catch (Exception error) when (error.IsFileError)
        {
            throw new LaunchException($"Cannot write the log to {path}: {error.Message}");
        }

        writer = new(WriteBacklog) { Name = "Log", IsBackground = true };
        writer.Start();
    }

    public bool ConsoleEnabled { get; set; } = true;

    public void Write(LogKind kind, string message)
    {
        if (message.Length > MaxMessageLength) message = $"{message.AsSpan(0, MaxMessageLength)}…";
        try
        {
            if (!backlog.TryAdd((DateTime.UtcNow, kind, message, ConsoleEnabled))) Interlocked.Increment(ref dropped);
        }
        catch (InvalidOperationException)
        {
            // A worker may have a last word after the log has closed.
        }
    }

    public void Dispose()
    {
        backlog.CompleteAdding();

        // A terminal that nobody reads must not keep the process alive.
        if (writer.Join(ClosingTime)) file.Dispose();
    }

    void WriteBacklog()
    {
        foreach (var (time, kind, message, shown) in backlog.GetConsumingEnumerable())
        {
            WriteLine(time, kind, message, shown);
            if (backlog.Count == 0 && Interlocked.Exchange(ref dropped, 0) is > 0 and var count)
                WriteLine(time, LogKind.Warning, $"[Log] {count} lines came too fast and were left out.", shown);
        }
    }

    void WriteLine(DateTime time, LogKind kind, string message, bool shown)
    {
        var line = Format(time, kind, message);
        if (shown) terminal.Show(kind, line);
        try
        {
            if (file.CanSeek && file.Length >= MaxBytes) StartAfresh();
            file.Write(Encoding.UTF8.GetBytes(line + '\n'));
            failing = false;
        }
        catch (Exception error) when (error.IsFileError)
        {
            if (!failing)
                terminal.Show(LogKind.Error, Format(time, LogKind.Error, $"[Log] Cannot write {path}: {error.Message}"));
            failing = true;
        }
    }

    void StartAfresh()
    {
        File.Move(path, path + ".old", overwrite: true);
        var full = file;
        file = Open();
        full.Dispose();
    }

    FileStream Open() => new(path, FileMode.Append, FileAccess.Write, FileShare.ReadWrite | FileShare.Delete, bufferSize: 0);

    static string Format(DateTime time, LogKind kind, string message) => FormattableString.Invariant(
        $"{time.ToLocalTime():yyyy-MM-dd HH:mm:ss.fff} {kind,-7} {Unprintable().Replace(message, "")}");

    /// <summary>Colour markup, and the control characters with which a peer's text could steer a terminal.</summary>
    [GeneratedRegex(@"<color=[^<>]*>|</color>|[\p{Cc}-[\n\t]]")]
    private static partial Regex Unprintable();
}
