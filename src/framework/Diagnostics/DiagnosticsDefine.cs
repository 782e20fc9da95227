namespace Ol.Diagnostics;

/// <summary>The names of the diagnostic compile-time switches. The delivered build defines none of them.</summary>
public static class DiagnosticsDefine
{
    public const string LoggingEnabled = "LOGGING_ENABLED";
    public const string LoggingLevelDebug = "LOGGING_LEVEL_DEBUG";
    public const string LoggingLevelInfo = "LOGGING_LEVEL_INFO";
    public const string LoggingLevelWarn = "LOGGING_LEVEL_WARN";
    public const string LoggingLevelError = "LOGGING_LEVEL_ERROR";
    public const string LoggingLevelCritical = "LOGGING_LEVEL_CRITICAL";
    public const string LoggingLevelAtLeastOne = "LOGGING_LEVEL_AT_LEAST_ONE";
    public const string AssertionEnabled = "ASSERTION_ENABLED";
}
