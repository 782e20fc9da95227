using System.Diagnostics.CodeAnalysis;
using System.Globalization;

/// <summary>
/// Named loggers in a dotted hierarchy, which start themselves on first use. Main thread only. In a release build that
/// start silences them and the system's console, unless <see cref="skipDisableLogging"/> is set. The game's own log file
/// and the developer console go on.
/// </summary>
public static partial class Logging
{
    public const int NOTSET = 0, DEBUG = 10, INFO = 20, WARN = 30, ERROR = 40, CRITICAL = 50;

    static readonly Dictionary<string, Logger> loggers = [];
    static readonly List<Action> destructors = [];
    static Logger? root;
    static int disable;

    /// <summary>For handlers without a formatter of their own; null until the start.</summary>
    public static IFormatter? DefaultFormatter { get; set; }

    [MemberNotNullWhen(true, nameof(root))]
    static bool initialized => root is not null;

    static ILogger Root => GetLogger("");

    public static void Initialize() => Start();

    /// <summary>Closes every handler and forgets the configuration. The next use starts afresh.</summary>
    public static void Destroy()
    {
        if (!initialized) return;
        Tunora.Engine.Log.Written -= EngineLogLogger.OnEngineLog;
        foreach (var destructor in destructors.ToArray()) destructor();
        destructors.Clear();
        foreach (var logger in loggers.Values.Append(root)) logger.TakeApart();
        loggers.Clear();
        (root, config, DefaultFormatter, disable) = (null, null, null, NOTSET);
    }

    /// <summary>Has the action run at the next <see cref="Destroy"/>.</summary>
    public static void RegisterDestructor(Action action) => destructors.Add(action);

    /// <summary>Makes the logger and its ancestors where they are missing. No name means the root.</summary>
    public static ILogger GetLogger(string? name)
    {
        var top = Start();
        if (string.IsNullOrEmpty(name)) return top;
        if (loggers.TryGetValue(name, out var known)) return known;

        var parent = GetLogger(name[..Math.Max(0, name.LastIndexOf('.'))]);
        return loggers[name] = new Logger(name) { Parent = parent };
    }

    /// <summary>The root first.</summary>
    public static IReadOnlyList<ILogger> GetLoggers() => [Root, .. loggers.Values];

    public static int GetDisableLevel()
    {
        Initialize();
        return disable;
    }

    /// <summary>Drops the records of every logger up to and including this level.</summary>
    public static void Disable(int level)
    {
        Initialize();
        disable = level;
    }

    public static string GetLevelName(int level) => level switch
    {
        NOTSET => nameof(NOTSET),
        DEBUG => nameof(DEBUG),
        INFO => nameof(INFO),
        WARN => nameof(WARN),
        ERROR => nameof(ERROR),
        CRITICAL => nameof(CRITICAL),
        _ => level.ToString(CultureInfo.InvariantCulture),
    };

    public static void Log(int level, string format, params object?[]? args) => Root.Log(level, format, args);
    public static void Debug(string format, params object?[]? args) => Root.Debug(format, args);
    public static void Info(string format, params object?[]? args) => Root.Info(format, args);
    public static void Warn(string format, params object?[]? args) => Root.Warn(format, args);
    public static void Error(string format, params object?[]? args) => Root.Error(format, args);
    public static void Critical(string format, params object?[]? args) => Root.Critical(format, args);

    public static void Log(SceneObject? context, int level, string format, params object?[]? args) =>
        Root.Log(context, level, format, args);

    public static void Debug(SceneObject? context, string format, params object?[]? args) => Root.Debug(context, format, args);
    public static void Info(SceneObject? context, string format, params object?[]? args) => Root.Info(context, format, args);
    public static void Warn(SceneObject? context, string format, params object?[]? args) => Root.Warn(context, format, args);
    public static void Error(SceneObject? context, string format, params object?[]? args) => Root.Error(context, format, args);

    public static void Critical(SceneObject? context, string format, params object?[]? args) =>
        Root.Critical(context, format, args);

    static Logger Start()
    {
        if (initialized) return root;

        DefaultFormatter = new SimpleFormatter();
        root = new Logger("");
        root.SetLevel(WARN);
        try
        {
            Apply(Config);
            return root;
        }
        catch
        {
            Destroy();
            throw;
        }
    }
}
