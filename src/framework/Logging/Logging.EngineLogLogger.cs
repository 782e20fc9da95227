public static partial class Logging
{
    public sealed class EngineLogLogger : LoggerSingleton<EngineLogLogger>
    {
        public EngineLogLogger()
        {
            SetLoggerName("EngineLog");
            Initialize();
        }

        /// <summary>How many of the loggers' own writes to the console are under way.</summary>
        public static int lockCount { get; private set; }

        public static void Initialize() => lockCount = 0;

        public static void Lock() => lockCount++;

        public static void Unlock() => lockCount = Math.Max(0, lockCount - 1);

        /// <summary>A captured entry goes no further: the platform's own log has it already.</summary>
        internal static void OnEngineLog(LogEntry entry) { }
    }
}
