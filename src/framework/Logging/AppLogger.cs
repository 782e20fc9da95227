public sealed class AppLogger : LoggerSingleton<AppLogger>
{
    public AppLogger() => SetLoggerName("App");
}
