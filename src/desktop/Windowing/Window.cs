/*
 * Opens one resizable SDL window and lets Skia paint into the pixel memory that SDL owns for it.
 * WrapPixels ties the two together, in the constructor and again when the pixel size changes. The
 * caller draws on Surface and passes the changed areas to Present; PollEvents empties SDL's queue
 * through Handle, which updates the window's state or queues input for TryTake. A VideoSystem has
 * to exist before the window and outlive it, since its Dispose shuts SDL down.
 */
using System.Diagnostics.CodeAnalysis;
using SDL;
using SkiaSharp;
using static SDL.SDL_EventType;
using static SDL.SDL3;

namespace Tunora.Desktop;

/// <summary>The native window. Skia draws straight into its pixels.</summary>
sealed unsafe class Window : IDesktopScreen, IDisposable
{
    const int SmallestSide = 200;

    readonly SDL_Window* window;
    readonly InputReader reader = new();
    readonly Queue<InputEvent> inputs = [];
    readonly Action<KeyCode> onKeyPressed;
    readonly WindowIcon icon;
    SKSurface? surface;
    /// <summary>
    /// True once Present has shown something from the current surface; WrapPixels clears it.
    /// </summary>
    bool hasPicture;

    public Window(LaunchOptions launch, string title, WindowIcon icon, Action<KeyCode> onKeyPressed)
    {
        this.onKeyPressed = onKeyPressed;
        this.icon = icon;

        var size = OpeningSize(launch);
        window = SDL_CreateWindow(title, size.Width, size.Height,
            SDL_WindowFlags.SDL_WINDOW_RESIZABLE | SDL_WindowFlags.SDL_WINDOW_HIGH_PIXEL_DENSITY);
        if (window is null) throw new LaunchException($"Cannot open a window: {SDL_GetError()}");

        SDL_SetWindowMinimumSize(window, SmallestSide, SmallestSide);
        WrapPixels();
        if (surface is null) throw new LaunchException("Cannot draw on this display: it needs 16 or 24 bits of colour.");
    }

    public SKSizeI Size { get; private set; }
    public SKRectI SafeArea => SKRectI.Create(Size);
    public float Dpi => WindowSizes.PlainDpi * SDL_GetWindowDisplayScale(window);
    /// <summary>
    /// Null while minimised, although the wrapped pixels are kept, so callers have to check it
    /// before drawing.
    /// </summary>
    public SKSurface? Surface => IsMinimised ? null : surface;
    public bool IsClosed { get; private set; }
    public bool IsMinimised { get; private set; }

    public DisplayMode CurrentMode =>
        SDL_GetCurrentDisplayMode(SDL_GetDisplayForWindow(window)) is var mode && mode is not null
            ? Describe(*mode)
            : new(Size.Width, Size.Height, 0);

    public IReadOnlyList<DisplayMode> Modes
    {
        get
        {
            // Disposing the array frees SDL's memory, so the modes are copied into a list before
            // the getter returns.
            using var offered = SDL_GetFullscreenDisplayModes(SDL_GetDisplayForWindow(window));
            return offered is { Count: > 0 }
                ? [.. Enumerable.Range(0, offered.Count).Select(i => Describe(offered[i]))]
                : [CurrentMode];
        }
    }

    public bool FullScreen
    {
        get => SDL_GetWindowFlags(window).HasFlag(SDL_WindowFlags.SDL_WINDOW_FULLSCREEN);
        set => SDL_SetWindowFullscreen(window, value);
    }

    public bool KeepAwake
    {
        get => !SDL_ScreenSaverEnabled();
        set => _ = value ? SDL_DisableScreenSaver() : SDL_EnableScreenSaver();
    }

    public bool TextEntry
    {
        get => SDL_TextInputActive(window);
        set
        {
            if (value != TextEntry) _ = value ? SDL_StartTextInput(window) : SDL_StopTextInput(window);
        }
    }

    public bool HasTouchScreen
    {
        get
        {
            // Only a direct device counts, one touched on the picture itself; a touchpad reports
            // another type. A null list counts as no devices.
            using var devices = SDL_GetTouchDevices();
            return Enumerable.Range(0, devices?.Count ?? 0)
                .Any(i => SDL_GetTouchDeviceType(devices![i]) == SDL_TouchDeviceType.SDL_TOUCH_DEVICE_DIRECT);
        }
    }

    public string Clipboard
    {
        get => SDL_GetClipboardText() ?? "";
        set => SDL_SetClipboardText(value);
    }

    public bool TryTake([NotNullWhen(true)] out InputEvent? input) => inputs.TryDequeue(out input);

    public void Present(ReadOnlySpan<SKRectI> changed)
    {
        if (changed.IsEmpty) return;

        Span<SDL_Rect> areas = stackalloc SDL_Rect[changed.Length];
        for (var i = 0; i < areas.Length; i++)
        {
            var area = SKRectI.Intersect(changed[i], SafeArea);
            areas[i] = new() { x = area.Left, y = area.Top, w = area.Width, h = area.Height };
        }

        fixed (SDL_Rect* first = areas) SDL_UpdateWindowSurfaceRects(window, first, areas.Length);
        hasPicture = true;
    }

    public void RequestMode(DisplayMode mode)
    {
        // The mode is in pixels, but SDL sizes windows in its own units: at density 2, 2560 x 1440
        // becomes 1280 x 720. Describe does the reverse.
        var density = SDL_GetWindowPixelDensity(window);
        SDL_SetWindowSize(window, (int)(mode.Width / density), (int)(mode.Height / density));
    }

    public void PollEvents()
    {
        SDL_Event happened;
        while (SDL_PollEvent(&happened)) Handle(happened);

        icon.ShowWhenReady(window);
    }

    public void Dispose()
    {
        // The surface goes first because it points into pixels that SDL frees with the window.
        surface?.Dispose();
        SDL_DestroyWindow(window);
    }

    void Handle(in SDL_Event happened)
    {
        switch (happened.Type)
        {
            case SDL_EVENT_QUIT or SDL_EVENT_WINDOW_CLOSE_REQUESTED or SDL_EVENT_WINDOW_DESTROYED:
                IsClosed = true;
                break;
            case SDL_EVENT_WINDOW_MINIMIZED:
                IsMinimised = true;
                break;
            case SDL_EVENT_WINDOW_RESTORED or SDL_EVENT_WINDOW_MAXIMIZED:
                IsMinimised = false;
                break;
            case SDL_EVENT_WINDOW_PIXEL_SIZE_CHANGED:
                WrapPixels();
                break;
            // After a resize the new pixels hold no picture yet, so an exposure is answered from
            // them only once Present has run.
            case SDL_EVENT_WINDOW_EXPOSED when hasPicture:
                SDL_UpdateWindowSurface(window);
                break;
            default:
                if (reader.Read(happened, Size, SDL_GetWindowPixelDensity(window)) is { } input) Accept(input);
                break;
        }
    }

    /// <summary>
    /// Each input is queued, even one acted on here. Only a fresh press goes further: F11 toggles
    /// full screen, and any other key reaches onKeyPressed at once, before TryTake hands it out.
    /// </summary>
    void Accept(InputEvent input)
    {
        inputs.Enqueue(input);
        if (input is not InputEvent.Key { IsDown: true, IsRepeat: false, Code: var key }) return;

        if (key == KeyCode.F11) FullScreen = !FullScreen;
        else onKeyPressed(key);
    }

    void WrapPixels()
    {
        // The old surface has to go before SDL is asked again, since a change of size invalidates
        // its pixels. If SDL then gives none, surface stays null and Size keeps its former value.
        surface?.Dispose();
        surface = null;
        hasPicture = false;

        var pixels = SDL_GetWindowSurface(window);
        if (pixels is null) return;

        Size = new(pixels->w, pixels->h);
        var layout = new SKImageInfo(Size.Width, Size.Height, ColorType(pixels->format));
        surface = SKSurface.Create(layout, pixels->pixels, pixels->pitch);
    }

    /// <summary>
    /// A design of 1280 x 720 at scale 1.5 in a room of 1920 x 1080 is held back by its height,
    /// (1080 - 60) / 720 = 1.417, and opens at 1813 x 1020. SDL reports a failed scale as 0, which
    /// Math.Max lifts to 1.
    /// </summary>
    static SKSizeI OpeningSize(LaunchOptions launch)
    {
        var display = SDL_GetPrimaryDisplay();
        var designed = launch.DesignedSize;
        SDL_Rect room;
        return SDL_GetDisplayUsableBounds(display, &room)
            ? WindowSizes.Opening(designed, Math.Max(1, SDL_GetDisplayContentScale(display)), new(room.w, room.h))
            : designed;
    }

    /// <summary>
    /// SDL names these colours from the highest bits down and Skia by their order in memory, so on
    /// a little-endian machine XRGB8888 is Bgra8888. Unknown leaves WrapPixels without a surface,
    /// which the constructor turns into a LaunchException.
    /// </summary>
    static SKColorType ColorType(SDL_PixelFormat format) => format switch
    {
        SDL_PixelFormat.SDL_PIXELFORMAT_XRGB8888 or SDL_PixelFormat.SDL_PIXELFORMAT_ARGB8888 => SKColorType.Bgra8888,
        SDL_PixelFormat.SDL_PIXELFORMAT_XBGR8888 or SDL_PixelFormat.SDL_PIXELFORMAT_ABGR8888 => SKColorType.Rgba8888,
        SDL_PixelFormat.SDL_PIXELFORMAT_RGB565 => SKColorType.Rgb565,
        _ => SKColorType.Unknown,
    };

    static DisplayMode Describe(SDL_DisplayMode mode) =>
        new((int)(mode.w * mode.pixel_density), (int)(mode.h * mode.pixel_density), (int)MathF.Round(mode.refresh_rate));
}
