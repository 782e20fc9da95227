/*
 * Drives the game on the calling thread until it sets an exit code, the window closes or a stop
 * signal arrives. Each turn polls the screen first, so closing and minimising are noticed before
 * the host's messages are delivered and the frame runs.
 */
namespace Tunora.Desktop;

/// <summary>Runs the game's frames at a steady rate, and sleeps between them.</summary>
sealed class FramePump(DesktopPlatform platform, IGame game, StopSignals stop)
{
    static readonly TimeSpan FrameTime = TimeSpan.FromSeconds(1.0 / 60);

    TimeSpan nextFrame;
    bool paused;

    public int Run()
    {
        while (game.ExitCode is null)
        {
            platform.Screen.PollEvents();
            if (stop.Received || platform.Screen.IsClosed) return platform.Options.IsBatch ? Interrupted() : 0;

            platform.Music?.ThrowIfUnusable();
            FollowMinimising();
            platform.Host.DeliverTo(game);
            game.Frame();
            SleepUntilNextFrame();
        }

        return game.ExitCode.Value;
    }

    int Interrupted()
    {
        platform.Log.Write(LogKind.Error, "Stopped before the command had finished.");
        return 1;
    }

    void FollowMinimising()
    {
        if (platform.Screen.IsMinimised == paused) return;

        paused = !paused;
        if (paused)
        {
            game.SetFocused(false);
            game.SetPaused(true);
        }
        else
        {
            game.SetPaused(false);
            game.SetFocused(true);
        }
    }

    void SleepUntilNextFrame()
    {
        var now = platform.Clock.Elapsed;
        // Counts from the last due time, not from now, so sleeps don't add up to drift: a frame
        // that took 10 ms on schedule sleeps about 6.7 ms.
        nextFrame += FrameTime;

        // A late frame is not made up for with a burst of early ones.
        if (nextFrame <= now) nextFrame = now;
        else Thread.Sleep(nextFrame - now);
    }
}
