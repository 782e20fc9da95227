namespace Tunora.Platform;

/// <summary>Tells what is on the screen, so that a program can look and touch the way a person does.</summary>
public interface IScreenReader
{
    /// <summary>Every text and control that shows, back to front.</summary>
    IReadOnlyList<ScreenElement> ReadScreen();

    /// <summary>Brings the display's surface up to date without running a frame.</summary>
    void Draw();
}
