namespace Corvex;

/// <summary>The platform console behind a mask of levels.</summary>
public static class Logging
{
    /// <summary>A message that begins with it is written whatever the mask.</summary>
    const char Urgent = '\b';

    public static Level level = Level.All;

    // Private, because only a debugger or the developer console is meant to set it.
    static bool forceLog = false;

    [Flags]
    public enum Level
    {
        All = -1,
        Mute = 0,
        Debug = 1,
        Info = 2,
        Warning = 4,
        Error = 8,
        Exception = 16,
    }

    /// <summary>Writes at exactly one level; at <see cref="Level.Exception"/> the message must be an exception.</summary>
    public static void Log(Level level, object? message, SceneObject? context = null)
    {
        var text = $"{message ?? "Null"}";
        if ((level & Logging.level) == 0 && !forceLog && !text.StartsWith(Urgent)) return;

        LogEntry? entry = level switch
        {
            Level.Debug or Level.Info => new(LogKind.Log, text),
            Level.Warning => new(LogKind.Warning, text),
            Level.Error => new(LogKind.Error, text),
            Level.Exception when message is Exception failure => LogEntry.Of(failure),
            _ => null,
        };
        if (entry is { } written) Tunora.Engine.Log.Write(written with { Context = context });
    }

    /// <summary>Writes this level and all above it from now on.</summary>
    public static Level TuneLevel(Level level)
    {
        Logging.level = level;
        if (level <= Level.Mute) return level;

        foreach (var higher in Enum.GetValues<Level>().Where(other => other > level)) EnableLevel(higher);
        return Logging.level;
    }

    public static Level EnableLevel(Level level) => Logging.level |= level;

    public static Level DisableLevel(Level level) => Logging.level &= ~level;
}
