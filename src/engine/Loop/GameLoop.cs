/*
 * Runs the engine frame by frame and passes the platform's calls on to the scenes. Frame, Run, the
 * screen reading and Dispose enter the main-thread context and leave it at the end, so an await
 * begun inside comes back through RunPosted in a frame.
 */
namespace Tunora.Engine;

/// <summary>The engine as its platform drives it. Its state is static, so a load context holds one loop at a time.</summary>
public sealed class GameLoop : IGame, IScreenReader
{
    readonly MainThread mainThread = new();

    public GameLoop(IPlatform platform)
    {
        // Has to come first: Time.Begin reads the clock through Application.Platform, which throws
        // until a platform is set.
        Application.Begin(platform);
        Time.Begin();
        Dice.Seed(platform.Device.RandomSeed);
        platform.Speaker.Play(AudioOutput.Stream);
    }

    public int? ExitCode => Application.ExitCode;

    public void Frame()
    {
        using var _ = mainThread.Enter();
        // The clock moves before ResumeDue, which compares each wait with the present frame and
        // time: a NextFrame begun in frame 7 resumes in frame 8.
        Time.Advance();
        Input.Poll();
        mainThread.RunPosted();
        Wait.ResumeDue();
        LiveComponents.Start();
        LiveComponents.Update();
        RoutineScheduler.Step(FramePhase.AfterUpdates);
        LiveComponents.LateUpdate();
        Overlays.Repaint();
        Stage.Arrange();
        Renderer.Draw();
        RoutineScheduler.Step(FramePhase.End);
        SceneObject.DestroyDoomed();
    }

    /// <summary>Runs code between two frames as if a frame had called it.</summary>
    public void Run(Action action)
    {
        using var _ = mainThread.Enter();
        action();
    }

    public void SetPaused(bool paused) => Run(() => Scenes.Tell(component => component.NotifyPause(paused)));

    public void SetFocused(bool focused) => Run(() => Scenes.Tell(component => component.NotifyFocus(focused)));

    public void SendMessage(string objectName, string method, string argument) =>
        Run(() => Scenes.Find(objectName)?.SendMessage(method, argument));

    public IReadOnlyList<ScreenElement> ReadScreen()
    {
        using var _ = mainThread.Enter();
        return ScreenReader.Read();
    }

    public bool ScrollTo(Func<ScreenElement, bool> wanted)
    {
        using var _ = mainThread.Enter();
        return ScreenReader.ScrollTo(wanted);
    }

    public void Draw() => Run(Renderer.Draw);

    public void Dispose()
    {
        if (Application.IsQuitting) return;
        using var _ = mainThread.Enter();
        // Set before the scenes are told, so that code run by the quit notices and the destruction
        // already reads it as true.
        Application.IsQuitting = true;
        Scenes.Tell(component => component.NotifyQuit());
        Scenes.DestroyEverything();
        Application.Platform.Speaker.Play(null);
        // Comes last, so that preferences written during the quit notices are flushed too.
        Application.Platform.Preferences.Flush();
    }
}
