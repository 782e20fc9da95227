using SkiaSharp;

namespace Tunora.Platform;

/// <summary>The surface that the game draws on. Everything is in pixels, from the top left.</summary>
public interface IDisplay
{
    SKSizeI Size { get; }

    /// <summary>The part of the surface that no notch or system bar covers.</summary>
    SKRectI SafeArea { get; }

    float Dpi { get; }
    DisplayMode CurrentMode { get; }
    IReadOnlyList<DisplayMode> Modes { get; }
    bool FullScreen { get; set; }

    /// <summary>Whether the display is kept from going to sleep.</summary>
    bool KeepAwake { get; set; }

    /// <summary>
    /// Holds the last frame's pixels, so only what changed is drawn again. It is a different object whenever those
    /// pixels were lost, and null while nobody is looking.
    /// </summary>
    SKSurface? Surface { get; }

    /// <summary>Shows the areas of <see cref="Surface"/> that were drawn.</summary>
    void Present(ReadOnlySpan<SKRectI> changed);

    /// <summary>Asks for another size, which takes effect in a later frame if at all.</summary>
    void RequestMode(DisplayMode mode);
}
