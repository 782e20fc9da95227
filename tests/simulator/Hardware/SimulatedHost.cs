namespace Tunora.Simulator;

/// <summary>The car's side of the application.</summary>
public sealed class SimulatedHost(Device device) : IHostActivity
{
    bool focusIsTaken, focusIsAbandoned;

    public bool IsInitialized => true;
    public bool HasAudioFocus => !focusIsTaken && !focusIsAbandoned;
    public int AudioFocusRequests { get; private set; }
    public List<Uri> OpenedLinks { get; } = [];

    /// <summary>The schemes that some application on the device takes.</summary>
    public HashSet<string> LinkSchemes { get; } = ["https", "http", "spotify", "market"];

    public void SetMoving(bool moving) => Send("SetDrivingState", moving.ToString());

    /// <summary>Another application takes the audio focus, so that requests for it are in vain, or gives it back.</summary>
    public void SetAudioFocus(bool held)
    {
        (focusIsTaken, focusIsAbandoned) = (!held, false);
        Send("SetAudioFocusState", held.ToString());
    }

    public void Pause() => Send("Mute", "toGamePause");

    public void Resume() => Send("Unmute", "toGameResume");

    /// <summary>Any message of the host's, by the name of the method that takes it.</summary>
    public void Send(string method, string argument = "")
    {
        device.Game.SendMessage(IHostActivity.Receiver, method, argument);
        device.FailOnLoggedException();
    }

    void IHostActivity.RequestAudioFocus()
    {
        AudioFocusRequests++;
        focusIsAbandoned = false;
    }

    void IHostActivity.AbandonAudioFocus() => focusIsAbandoned = true;

    void IHostActivity.SetTheme(int primary, int dark, string label) { }

    bool IHostActivity.OpenLink(Uri link)
    {
        if (!LinkSchemes.Contains(link.Scheme)) return false;
        OpenedLinks.Add(link);
        return true;
    }
}
