namespace Tunora.Platform;

/// <summary>Where log lines end up. Any thread may write.</summary>
public interface ILogSink
{
    /// <summary>Whether lines are shown on the system's console. The log keeps every line either way.</summary>
    bool ConsoleEnabled { get; set; }

    void Write(LogKind kind, string message);
}
