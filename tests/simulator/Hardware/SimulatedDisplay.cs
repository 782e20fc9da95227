using SkiaSharp;

namespace Tunora.Simulator;

/// <summary>A display that nobody looks at, and that so costs nothing, until <see cref="Drawing"/> is on.</summary>
public sealed class SimulatedDisplay(SKSizeI size) : IDisplay
{
    const int RefreshRate = 60;

    /// <summary>Set it to resize the window.</summary>
    public SKSizeI Size
    {
        get;
        set
        {
            field = value;
            if (Drawing) ReplaceSurface(wanted: true);
        }
    } = size;

    public SKRectI SafeArea => SKRectI.Create(Size);

    /// <summary>Whether there is a surface, and so every frame is drawn as in a real window.</summary>
    public bool Drawing
    {
        get => Surface is not null;
        set
        {
            if (value != Drawing) ReplaceSurface(value);
        }
    }

    /// <summary>How many frames were presented.</summary>
    public int Presented { get; private set; }

    /// <summary>The areas that the last presented frame drew.</summary>
    public IReadOnlyList<SKRectI> LastChanged { get; private set; } = [];

    public float Dpi { get; set; } = 96;
    public DisplayMode CurrentMode => new(Size.Width, Size.Height, RefreshRate);
    public IReadOnlyList<DisplayMode> Modes { get; } = [new(1280, 720, RefreshRate), new(1920, 1080, RefreshRate)];
    public bool FullScreen { get; set; }
    public bool KeepAwake { get; set; }
    public SKSurface? Surface { get; private set; }

    public void Present(ReadOnlySpan<SKRectI> changed)
    {
        Presented++;
        LastChanged = changed.ToArray();
    }

    public void RequestMode(DisplayMode mode) => Size = new(mode.Width, mode.Height);

    void ReplaceSurface(bool wanted)
    {
        Surface?.Dispose();
        Surface = wanted ? SKSurface.Create(new SKImageInfo(Size.Width, Size.Height, SKColorType.Bgra8888, SKAlphaType.Premul)) : null;
    }
}
