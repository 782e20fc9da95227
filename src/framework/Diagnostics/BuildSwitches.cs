using System.Reflection;

namespace Ol.Diagnostics;

/// <summary>
/// The switches that the framework was compiled with, as data. Asking here instead of through <c>#if</c> keeps the code
/// behind a switch compiled, and lets a test turn it on.
/// </summary>
public static class BuildSwitches
{
    static readonly (int Level, string Switch)[] Levels =
    [
        (Logging.DEBUG, DiagnosticsDefine.LoggingLevelDebug),
        (Logging.INFO, DiagnosticsDefine.LoggingLevelInfo),
        (Logging.WARN, DiagnosticsDefine.LoggingLevelWarn),
        (Logging.ERROR, DiagnosticsDefine.LoggingLevelError),
        (Logging.CRITICAL, DiagnosticsDefine.LoggingLevelCritical),
    ];

    public static HashSet<string> Defined { get; } =
    [
        .. typeof(BuildSwitches).Assembly.GetCustomAttributes<AssemblyMetadataAttribute>()
            .Where(entry => entry.Key == nameof(BuildSwitches))
            .SelectMany(entry => entry.Value?.Split(';') ?? []),
    ];

    internal static int? LowestLevel => Levels.Where(named => Defined.Contains(named.Switch)).Min(named => (int?)named.Level);

    /// <summary>A level between two named ones goes by the switch of the lower.</summary>
    internal static bool Includes(int level) =>
        Defined.Contains(Levels.LastOrDefault(named => named.Level <= level, Levels[0]).Switch);
}
