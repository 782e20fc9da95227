/*
 * Stands between a game and the real platform and forwards to it. It hands itself out as both
 * display and input, so the game's calls to Present and TryTake pass through here and raise an
 * event; the other services are given out directly and go unwatched. Witness subscribes to both
 * events before it starts the game.
 */
using System.Diagnostics.CodeAnalysis;
using SkiaSharp;

namespace Tunora.Bench;

/// <summary>The real platform, which also tells what the game takes from it and when it shows something.</summary>
sealed class WatchedPlatform(IPlatform real) : IPlatform, IDisplay, IInput
{
    public event Action<InputEvent>? Taken;
    public event Action? Presented;

    public IDisplay Display => this;
    public IInput Input => this;

    public LaunchOptions Launch => real.Launch;
    public IDevice Device => real.Device;
    public IClock Clock => real.Clock;
    public IWorkers Workers => real.Workers;
    public ILogSink Log => real.Log;
    public ISpeaker Speaker => real.Speaker;
    public IAssets Assets => real.Assets;
    public IDataFolder DataFolder => real.DataFolder;
    public IPreferenceStore Preferences => real.Preferences;
    public IWeb Web => real.Web;
    public IRadio Radio => real.Radio;
    public IHostActivity Host => real.Host;

    public SKSizeI Size => real.Display.Size;
    public SKRectI SafeArea => real.Display.SafeArea;
    public float Dpi => real.Display.Dpi;
    public DisplayMode CurrentMode => real.Display.CurrentMode;
    public IReadOnlyList<DisplayMode> Modes => real.Display.Modes;
    public bool FullScreen { get => real.Display.FullScreen; set => real.Display.FullScreen = value; }
    public bool KeepAwake { get => real.Display.KeepAwake; set => real.Display.KeepAwake = value; }
    public SKSurface? Surface => real.Display.Surface;

    public bool TextEntry { get => real.Input.TextEntry; set => real.Input.TextEntry = value; }
    public bool HasTouchScreen => real.Input.HasTouchScreen;

    public void RequestMode(DisplayMode mode) => real.Display.RequestMode(mode);

    public void Present(ReadOnlySpan<SKRectI> changed)
    {
        // The real call comes first, so a handler runs only when the display has finished
        // presenting.
        real.Display.Present(changed);
        Presented?.Invoke();
    }

    public bool TryTake([NotNullWhen(true)] out InputEvent? input)
    {
        if (!real.Input.TryTake(out input)) return false;
        // Runs before the game gets the input, so Witness can hash the pixels round a press before
        // the game reacts to it. An empty queue raises nothing.
        Taken?.Invoke(input);
        return true;
    }
}
