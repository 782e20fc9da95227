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

    /// <summary>Links come from song lists and from peers, and any other scheme could start a program or open a file.</summary>
    static bool MayOpen(Uri link) => link is { IsAbsoluteUri: true, Scheme: "https" or "http" or "spotify" or "market" };
}
