public static partial class Utils
{
    /// <summary>
    /// Passing itself as type argument gives it a LoggerSingleton type of its own.
    /// </summary>
    public sealed class Logger : LoggerSingleton<Logger>
    {
        public Logger() => SetLoggerName("Utils");
    }
}
