using SDL;

namespace Tunora.Desktop;

/// <summary>
/// The car, played by keys: F5 drives or parks, F6 takes the audio focus, which stops the game's sound, or returns it, and
/// F7 pauses or resumes.
/// </summary>
public sealed class KeyboardHost(Role role) : IHostActivity
{
    readonly Queue<(string Method, string Argument)> messages = [];
    bool driving;
    bool focusTaken;
    bool paused;

    public bool IsInitialized => true;
    public bool HasAudioFocus { get; private set; } = true;

    /// <remarks>The game asks for the speakers whenever it plays on, so the key pauses next, whoever resumed it.</remarks>
    public void RequestAudioFocus()
    {
        paused = false;
        if (!focusTaken) ReportFocus(true);
    }

    public void AbandonAudioFocus() => HasAudioFocus = false;

    // A desktop draws its own bars and names the task after the window.
    public void SetTheme(int primary, int dark, string label) { }

    public bool OpenLink(Uri link) => IHostActivity.MayOpen(link) && SDL3.SDL_OpenURL(link.AbsoluteUri);

    public void OnKey(KeyCode key)
    {
        switch (key)
        {
            case KeyCode.F5:
                driving = !driving;
                Post("SetDrivingState", driving.ToString());
                break;
            case KeyCode.F6:
                focusTaken = !focusTaken;
                // A car stops the game's sound when another source takes the speakers.
                if (focusTaken) Post("Stop", "focusLoss");
                ReportFocus(!focusTaken);
                break;
            case KeyCode.F7:
                paused = !paused;
                if (paused) Post("Mute", "toGamePause");
                else Post("Unmute", "toGameResume");
                break;
        }
    }

    /// <summary>Hands over what the car has to say. An answer to something that this causes waits for the next call.</summary>
    public void DeliverTo(IGame game)
    {
        for (var left = messages.Count; left > 0; left--)
        {
            var (method, argument) = messages.Dequeue();
            game.SendMessage(IHostActivity.Receiver, method, argument);
        }
    }

    void ReportFocus(bool held)
    {
        HasAudioFocus = held;
        Post("SetAudioFocusState", held.ToString());
    }

    void Post(string method, string argument)
    {
        if (role == Role.HeadUnit) messages.Enqueue((method, argument));
    }
}
