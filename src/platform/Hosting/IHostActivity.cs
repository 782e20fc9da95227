namespace Tunora.Platform;

/// <summary>The car's side of the application. What it reports arrives through <see cref="IGame.SendMessage"/>.</summary>
public interface IHostActivity
{
    /// <summary>The scene object that the host addresses its messages to.</summary>
    const string Receiver = "TunoraBackgroundService";

    bool IsInitialized { get; }
    bool HasAudioFocus { get; }

    void RequestAudioFocus();
    void AbandonAudioFocus();

    /// <summary>Colours the system's bars and names the task. Colours are ARGB.</summary>
    void SetTheme(int primary, int dark, string label);

    /// <summary>Hands a link to the application that takes it; false when none does.</summary>
    bool OpenLink(Uri link);
}
