using SDL;
using static SDL.SDL3;

namespace Tunora.Desktop;

/// <summary>The connection to the desktop, which everything else of SDL lives within.</summary>
sealed class VideoSystem : IDisposable
{
    /// <exception cref="LaunchException">There is no display.</exception>
    public VideoSystem()
    {
        SDL_SetHint(SDL_HINT_APP_NAME, "Tunora");
        SDL_SetHint(SDL_HINT_NO_SIGNAL_HANDLERS, "1");
        SDL_SetHint(SDL_HINT_VIDEO_ALLOW_SCREENSAVER, "1");
        SDL_SetHint(SDL_HINT_TOUCH_MOUSE_EVENTS, "0");

        // Five windows share one desktop, so the click that picks a window is also that player's answer.
        SDL_SetHint(SDL_HINT_MOUSE_FOCUS_CLICKTHROUGH, "1");

        // Through XInput2, a quick tap arrives twice under a window manager that looks at clicks before passing them on.
        SDL_SetHint("SDL_VIDEO_X11_XINPUT2", "0");

        // Left to itself, SDL on Linux falls back to a window that nobody can see.
        var hasWayland = Environment.GetEnvironmentVariable("WAYLAND_DISPLAY") is not null;
        if (OperatingSystem.IsLinux()) SDL_SetHint(SDL_HINT_VIDEO_DRIVER, hasWayland ? "wayland,x11" : "x11");

        if (!SDL_Init(SDL_InitFlags.SDL_INIT_VIDEO))
            throw new LaunchException($"There is no display to open a window on ({SDL_GetError()}).");

        // These two take pixels as they are. Going through a texture copies the whole window for every change.
        if (SDL_GetCurrentVideoDriver() is "x11" or "windows") SDL_SetHint(SDL_HINT_FRAMEBUFFER_ACCELERATION, "0");
    }

    public void Dispose() => SDL_Quit();
}
