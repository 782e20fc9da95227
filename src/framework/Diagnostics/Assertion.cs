using System.Diagnostics;
using Ol.Diagnostics;

/// <summary>
/// Checks that never stop the program. A failed one is logged in a build with <see cref="DefineEnabled"/>, and has no
/// effect in any other.
/// </summary>
public static class Assertion
{
    public const string DefineEnabled = DiagnosticsDefine.AssertionEnabled;

    const string Rule = "ERROR~~~~~~~~~~~~~~~~~~~~~~~~~~~~~";

    public static bool Enabled => BuildSwitches.Defined.Contains(DefineEnabled);

    /// <summary>For callers that want a failure to be fatal; the checks themselves never call it.</summary>
    public static Action<string, IEnumerable<StackFrame>>? FailedAssertionDelegate { get; set; } = QuitAndThrow;

    public static void Check(bool condition) => Check(condition, null, "");

    public static void Check(bool condition, string format, params object?[]? args) => Check(condition, null, format, args);

    public static void Check(bool condition, SceneObject? context) => Check(condition, context, "");

    public static void Check(bool condition, SceneObject? context, string format, params object?[]? args)
    {
        if (!condition) Fail(context, format, args);
    }

    public static void Fail() => Fail("");

    public static void Fail(string format, params object?[]? args) => Fail(null, format, args);

    public static void Fail(SceneObject? context) => Fail(context, "");

    public static void Fail(SceneObject? context, string format, params object?[]? args)
    {
        if (Enabled) Logger.Instance.Error(context, Report(format));
    }

    // The format stays unfilled, so that a bad argument cannot turn a report into a crash.
    static string Report(string format)
    {
        var callers = new StackTrace(fNeedFileInfo: true).GetFrames()
            .SkipWhile(frame => frame.GetMethod()?.DeclaringType == typeof(Assertion));
        return (string.IsNullOrEmpty(format) ? "" : $"{format}\n\n") + string.Join('\n', callers.Select(Describe).Prepend(Rule));
    }

    static string Describe(StackFrame frame) =>
        $"{frame.GetMethod()?.DeclaringType}.{frame.GetMethod()?.Name} (at {frame.GetFileName()}:{frame.GetFileLineNumber()})";

    static void QuitAndThrow(string message, IEnumerable<StackFrame> frames)
    {
        Application.Quit(exitCode: 1);
        throw new Exception(message);
    }

    public sealed class Exception(string? message = null, System.Exception? inner = null) : System.Exception(message, inner);

    public sealed class Logger : LoggerSingleton<Logger>
    {
        public Logger() => SetLoggerName("Assertion");
    }
}
