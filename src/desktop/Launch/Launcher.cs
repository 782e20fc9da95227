/*
 * Builds the options, stop signals and platform in turn, then lets FramePump play the game to its
 * exit code. A LaunchException from any of these steps becomes one line on the error stream and
 * exit code 2; another exception while playing is logged and gives 1.
 */
namespace Tunora.Desktop;

/// <summary>A process from its command line to its exit code.</summary>
public static class Launcher
{
    const int CannotStart = 2;
    const int Crashed = 1;

    public static int Run(string[] args, Func<IPlatform, IGame> startGame)
    {
        NativeHeap.MapLargeBlocks();
        try
        {
            if (new OptionsParser().Parse(args, Console.Out) is not { } options) return 0;

            // Disposed after the platform, so signals are still caught while the platform shuts
            // down.
            using var stop = new StopSignals();
            using var platform = new DesktopPlatform(options);
            return Play(platform, startGame, stop);
        }
        catch (LaunchException refusal)
        {
            Console.Error.WriteLine($"tunora: {refusal.Message.ReplaceLineEndings(" ")}");
            return CannotStart;
        }
    }

    static int Play(DesktopPlatform platform, Func<IPlatform, IGame> startGame, StopSignals stop)
    {
        try
        {
            using var game = startGame(platform);
            return new FramePump(platform, game, stop).Run();
        }
        catch (Exception crash) when (crash is not LaunchException)
        {
            platform.Log.Write(LogKind.Exception, crash.ToString());
            return Crashed;
        }
    }
}
