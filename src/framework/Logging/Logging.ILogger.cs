public static partial class Logging
{
    public interface ILogger
    {
        string Name { get; }
        /// <summary>
        /// Level lookup and propagation both climb this link; it is null at the root, which ends
        /// the climb.
        /// </summary>
        ILogger? Parent { get; set; }

        /// <summary>Whether its records also go to its ancestors' handlers.</summary>
        bool Propagate { get; set; }

        /// <summary>
        /// This and the shorthands below are default interface methods, so a caller needs an
        /// ILogger reference to reach those that the implementing class does not declare itself.
        /// Each passes args on as the same array, and ends in the one Log overload that takes a
        /// context.
        /// </summary>
        void Log(int level, string format, params object?[]? args) => Log(null, level, format, args);
        void Debug(string format, params object?[]? args) => Log(DEBUG, format, args);
        void Info(string format, params object?[]? args) => Log(INFO, format, args);
        void Warn(string format, params object?[]? args) => Log(WARN, format, args);
        void Error(string format, params object?[]? args) => Log(ERROR, format, args);
        void Critical(string format, params object?[]? args) => Log(CRITICAL, format, args);

        void Log(SceneObject? context, int level, string format, params object?[]? args);
        void Debug(SceneObject? context, string format, params object?[]? args) => Log(context, DEBUG, format, args);
        void Info(SceneObject? context, string format, params object?[]? args) => Log(context, INFO, format, args);
        void Warn(SceneObject? context, string format, params object?[]? args) => Log(context, WARN, format, args);
        void Error(SceneObject? context, string format, params object?[]? args) => Log(context, ERROR, format, args);
        void Critical(SceneObject? context, string format, params object?[]? args) => Log(context, CRITICAL, format, args);

        /// <summary>
        /// Looks at levels only; a record that gets past this can still be stopped by Filter.
        /// </summary>
        bool IsEnabledFor(int level);
        void SetLevel(int level);
        /// <summary>
        /// The logger's own level, NOTSET when it takes its level from an ancestor.
        /// </summary>
        int GetLevel();

        /// <summary>Its own level, or else that of the nearest ancestor that has one.</summary>
        int GetEffectiveLevel();

        void AddFilter(IFilter? filter);
        void RemoveFilter(IFilter? filter);
        bool Filter(LogRecord record);
        int GetFilterCount();
        IFilter GetFilter(int i);

        /// <summary>
        /// Logger ignores null and a handler it already has, so adding one twice does not double
        /// its output.
        /// </summary>
        void AddHandler(IHandler? handler);
        void RemoveHandler(IHandler? handler);
        int GetHandlerCount();
        IHandler GetHandler(int i);

        /// <summary>Hands a record on, whatever the levels and filters of this logger and its ancestors say.</summary>
        void CallHandlers(LogRecord record);
    }
}
