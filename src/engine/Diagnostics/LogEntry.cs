/*
 * Carries one message to the log; Of makes one from an exception, with an empty trace if it has
 * none.
 */
namespace Tunora.Engine;

public readonly record struct LogEntry(LogKind Kind, string Message, string StackTrace = "")
{
    /// <summary>The object that the entry is about.</summary>
    public SceneObject? Context { get; init; }

    public static LogEntry Of(Exception failure) =>
        new(LogKind.Exception, $"{failure.GetType().Name}: {failure.Message}", failure.StackTrace ?? "");
}
