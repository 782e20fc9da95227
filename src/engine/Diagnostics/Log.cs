namespace Tunora.Engine;

/// <summary>The platform console. Any thread may write to it.</summary>
public static class Log
{
    /// <summary>Reports every entry, on the thread that wrote it.</summary>
    public static event Action<LogEntry>? Written;

    public static void Info(object? message) => Write(new(LogKind.Log, $"{message}"));

    public static void Warning(object? message) => Write(new(LogKind.Warning, $"{message}"));

    public static void Error(object? message) => Write(new(LogKind.Error, $"{message}"));

    public static void Exception(Exception failure) => Write(LogEntry.Of(failure));

    public static void Write(LogEntry entry)
    {
        var text = entry.StackTrace is "" ? entry.Message : $"{entry.Message}\n{entry.StackTrace}";
        if (Application.IsPlaying) Application.Platform.Log.Write(entry.Kind, text);
        Written?.Invoke(entry);
    }

    /// <summary>Runs one step of the frame, so that its failure is logged and ends nothing but that step.</summary>
    public static void Guard<T>(T state, Action<T> step)
    {
        try
        {
            step(state);
        }
        catch (Exception failure)
        {
            Exception(failure);
        }
    }
}
