namespace Tunora.Engine;

public readonly record struct LogEntry(LogKind Kind, string Message, string StackTrace = "");
