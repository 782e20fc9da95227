/*
 * Grades a log line for ILogSink.Write, which takes it beside the message.
 */
namespace Tunora.Platform;

public enum LogKind
{
    Log,
    Warning,
    Error,
    Exception,
}
