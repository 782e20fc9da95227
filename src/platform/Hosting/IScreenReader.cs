namespace Tunora.Platform;

/// <summary>Tells what is on the screen, so that a program can look and touch the way a person does.</summary>
public interface IScreenReader
{
    /// <summary>Every text and control that shows, back to front.</summary>
    IReadOnlyList<ScreenElement> ReadScreen();

    /// <summary>Moves the lists around the frontmost such element so that it shows; false when no list holds one.</summary>
    bool ScrollTo(Func<ScreenElement, bool> wanted);

    /// <summary>Brings the display's surface up to date without running a frame.</summary>
    void Draw();
}
