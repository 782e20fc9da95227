/*
 * Paints one gold picture the size of the display in the constructor, then on every frame copies
 * it to the surface and presents the safe area. It takes no input and never asks to exit, so its
 * frames cost only the copying and presenting.
 */
using SkiaSharp;

namespace Tunora.Bench;

/// <summary>The floor: no game, only one cached picture copied into the window every frame.</summary>
sealed class BareWindow : IGame
{
    readonly IDisplay display;
    readonly SKImage picture;

    public BareWindow(IDisplay display)
    {
        this.display = display;
        using var sheet = SKSurface.Create(
            new SKImageInfo(display.Size.Width, display.Size.Height, SKImageInfo.PlatformColorType, SKAlphaType.Opaque));
        sheet.Canvas.Clear(SKColors.Gold);
        picture = sheet.Snapshot();
    }

    public int? ExitCode => null;

    public void Frame()
    {
        // Without a surface the drawing is skipped, but the frame is still presented.
        display.Surface?.Canvas.DrawImage(picture, 0, 0, SKSamplingOptions.Default);
        display.Present([display.SafeArea]);
    }

    public void SetPaused(bool paused) { }

    public void SetFocused(bool focused) { }

    public void SendMessage(string objectName, string method, string argument) { }

    public void Dispose() => picture.Dispose();
}
