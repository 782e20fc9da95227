using System.Diagnostics.CodeAnalysis;
using SkiaSharp;

namespace Tunora.Desktop;

/// <summary>The screen of a batch run: it has a size to lay pages out in, and nobody looks at it.</summary>
sealed class NoScreen(SKSizeI size) : IDesktopScreen
{
    public SKSizeI Size => size;
    public SKRectI SafeArea => SKRectI.Create(size);
    public float Dpi => WindowSizes.PlainDpi;
    public DisplayMode CurrentMode => new(size.Width, size.Height, 60);
    public IReadOnlyList<DisplayMode> Modes => [CurrentMode];
    public bool FullScreen { get; set; }
    public bool KeepAwake { get; set; }
    public SKSurface? Surface => null;
    public bool TextEntry { get; set; }
    public bool HasTouchScreen => false;
    public bool IsClosed => false;
    public bool IsMinimised => false;
    public string Clipboard { get; set; } = "";

    public void Present(ReadOnlySpan<SKRectI> changed) { }

    public void RequestMode(DisplayMode mode) { }

    public void PollEvents() { }

    public bool TryTake([NotNullWhen(true)] out InputEvent? input)
    {
        input = null;
        return false;
    }
}
