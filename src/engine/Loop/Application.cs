namespace Tunora.Engine;

/// <summary>The running application and the device that it runs on.</summary>
public static class Application
{
    static IPlatform? platform;

    public static IPlatform Platform => platform ?? throw new InvalidOperationException("No game loop is running.");

    public static bool IsPlaying => platform is not null;
    public static bool IsOnMainThread => SynchronizationContext.Current is MainThread;
    public static bool IsQuitting { get; internal set; }
    public static bool IsDebugBuild => Platform.Device.IsDebugBuild;

    internal static int? ExitCode { get; private set; }

    /// <summary>Asks the platform to end the process after this frame.</summary>
    public static void Quit(int exitCode = 0) => ExitCode ??= exitCode;

    internal static void Begin(IPlatform device) => (platform, IsQuitting, ExitCode) = (device, false, null);
}
