namespace Tunora.Platform;

/// <summary>A running game as its platform sees it. Main thread only; disposing it quits the game.</summary>
public interface IGame : IDisposable
{
    /// <summary>Set once the game wants the process to end, with this exit code.</summary>
    int? ExitCode { get; }

    /// <summary>Runs one frame at the clock's present time.</summary>
    void Frame();

    /// <summary>The application went to the background or came back.</summary>
    void SetPaused(bool paused);

    /// <summary>The application lost the foreground or has it again.</summary>
    void SetFocused(bool focused);

    /// <summary>Calls a method by name on a scene object, which is how the host activity speaks to the game.</summary>
    void SendMessage(string objectName, string method, string argument);
}
