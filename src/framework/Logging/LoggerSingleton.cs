using System.Diagnostics;
using Ol.Diagnostics;
using static Ol.Diagnostics.DiagnosticsDefine;

/// <summary>
/// The static face of one area's logger. A logging call, arguments and all, is compiled only into code that is built
/// with the switch of its level.
/// </summary>
/// <typeparam name="T">The facade itself. Unless its constructor names the logger, that is "App." and its name.</typeparam>
public abstract class LoggerSingleton<T> where T : LoggerSingleton<T>, new()
{
    static Logging.ILogger? instance;

    public static Logging.ILogger Instance
    {
        get
        {
            if (instance is null) _ = new T();
            return instance ?? SetLoggerName($"App.{typeof(T).Name}");
        }
    }

    /// <summary>The lowest level whose switch is defined; -1 when none is.</summary>
    public static int StaticLevel => BuildSwitches.LowestLevel ?? -1;

    public static bool Propagate { get => Instance.Propagate; set => Instance.Propagate = value; }

    [Conditional(LoggingLevelAtLeastOne)]
    public static void Log(int level, string format, params object?[]? args) => Instance.Log(level, format, args);

    [Conditional(LoggingLevelDebug)]
    public static void Debug(string format, params object?[]? args) => Instance.Debug(format, args);

    [Conditional(LoggingLevelInfo)]
    public static void Info(string format, params object?[]? args) => Instance.Info(format, args);

    [Conditional(LoggingLevelWarn)]
    public static void Warn(string format, params object?[]? args) => Instance.Warn(format, args);

    [Conditional(LoggingLevelError)]
    public static void Error(string format, params object?[]? args) => Instance.Error(format, args);

    [Conditional(LoggingLevelCritical)]
    public static void Critical(string format, params object?[]? args) => Instance.Critical(format, args);

    [Conditional(LoggingLevelAtLeastOne)]
    public static void Log(SceneObject? context, int level, string format, params object?[]? args) =>
        Instance.Log(context, level, format, args);

    [Conditional(LoggingLevelDebug)]
    public static void Debug(SceneObject? context, string format, params object?[]? args) =>
        Instance.Debug(context, format, args);

    [Conditional(LoggingLevelInfo)]
    public static void Info(SceneObject? context, string format, params object?[]? args) => Instance.Info(context, format, args);

    [Conditional(LoggingLevelWarn)]
    public static void Warn(SceneObject? context, string format, params object?[]? args) => Instance.Warn(context, format, args);

    [Conditional(LoggingLevelError)]
    public static void Error(SceneObject? context, string format, params object?[]? args) =>
        Instance.Error(context, format, args);

    [Conditional(LoggingLevelCritical)]
    public static void Critical(SceneObject? context, string format, params object?[]? args) =>
        Instance.Critical(context, format, args);

    public static bool IsEnabledFor(int level) => BuildSwitches.Includes(level) && Instance.IsEnabledFor(level);

    public static void SetLevel(int level) => Instance.SetLevel(level);
    public static int GetLevel() => Instance.GetLevel();
    public static int GetEffectiveLevel() => Instance.GetEffectiveLevel();

    public static void AddFilter(Logging.IFilter? filter) => Instance.AddFilter(filter);
    public static void RemoveFilter(Logging.IFilter? filter) => Instance.RemoveFilter(filter);
    public static bool Filter(Logging.LogRecord record) => Instance.Filter(record);
    public static int GetFilterCount() => Instance.GetFilterCount();
    public static Logging.IFilter GetFilter(int i) => Instance.GetFilter(i);

    public static void AddHandler(Logging.IHandler? handler) => Instance.AddHandler(handler);
    public static void RemoveHandler(Logging.IHandler? handler) => Instance.RemoveHandler(handler);
    public static int GetHandlerCount() => Instance.GetHandlerCount();
    public static Logging.IHandler GetHandler(int i) => Instance.GetHandler(i);

    /// <summary>Prints nothing; the developer tools' memory overlay has the figures.</summary>
    public static void PrintMemory() { }

    /// <summary>Binds the logger of that name until logging is torn down.</summary>
    protected static Logging.ILogger SetLoggerName(string name)
    {
        instance = Logging.GetLogger(name);
        Logging.RegisterDestructor(static () => instance = null);
        return instance;
    }
}
