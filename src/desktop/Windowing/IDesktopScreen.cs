namespace Tunora.Desktop;

/// <summary>A window, or the lack of one.</summary>
interface IDesktopScreen : IDisplay, IInput
{
    bool IsClosed { get; }
    bool IsMinimised { get; }
    string Clipboard { get; set; }

    /// <summary>Takes in what has happened since the last frame.</summary>
    void PollEvents();
}
