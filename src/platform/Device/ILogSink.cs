namespace Tunora.Platform;

/// <summary>Where log lines end up. Any thread may write.</summary>
public interface ILogSink
{
    void Write(LogKind kind, string message);
}
