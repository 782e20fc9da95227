/// <summary>The display, with a density that can be relied on and a change of size that reports when it has happened.</summary>
public static class Screen
{
    const float FallbackDpi = 132;

    static RoutineHandle? untilCall;
    static Vector2? physicalSize;
    static float? _logicalDpi;

    /// <summary>Raised once a requested size is in effect.</summary>
    public static event Action? onSetResolution;

    public static int width => Display.Size.Width;
    public static int height => Display.Size.Height;
    public static float dpi => Display.Dpi > 1 ? Display.Dpi : FallbackDpi;
    public static DisplayMode currentResolution => Display.CurrentMode;
    public static IReadOnlyList<DisplayMode> resolutions => Display.Modes;

    /// <summary>The width before any change of resolution.</summary>
    public static float physicalWidth => RecordPhysicalSize().X;

    /// <summary>The height before any change of resolution.</summary>
    public static float physicalHeight => RecordPhysicalSize().Y;

    /// <summary>The density at the present size: it shrinks with the diagonal when the resolution is lowered.</summary>
    public static float logicalDpi => (_logicalDpi ??= dpi * Size.Length()) / RecordPhysicalSize().Length();

    public static bool fullScreen { get => Display.FullScreen; set => Display.FullScreen = value; }

    public static SleepTimeout sleepTimeout
    {
        get => Display.KeepAwake ? SleepTimeout.NeverSleep : SleepTimeout.SystemSetting;
        set => Display.KeepAwake = value == SleepTimeout.NeverSleep;
    }

    /// <summary>A window has no way up, only a shape: turning it swaps its sides.</summary>
    public static ScreenOrientation orientation
    {
        get => height > width ? ScreenOrientation.Portrait : ScreenOrientation.Landscape;
        set
        {
            if (value != orientation) Display.RequestMode(new(height, width, currentResolution.RefreshRate));
        }
    }

    // Which ways a display that turns by itself may turn. A window never does.
    public static bool autorotateToLandscapeLeft { get; set; }
    public static bool autorotateToLandscapeRight { get; set; }
    public static bool autorotateToPortrait { get; set; }
    public static bool autorotateToPortraitUpsideDown { get; set; }

    static IDisplay Display => Application.Platform.Display;
    static Vector2 Size => new(width, height);

    /// <summary>Asks for another size. Only the latest request is waited for.</summary>
    public static void SetResolution(int width, int height, bool fullscreen, int preferredRefreshRate = 0)
    {
        RecordPhysicalSize();
        fullScreen = fullscreen;
        Display.RequestMode(new(width, height, preferredRefreshRate));
        CDaemon.CancelCall(ref untilCall);
        untilCall = CDaemon.UntilCall(() => Size == new Vector2(width, height), OnResolutionSet);
    }

    static Vector2 RecordPhysicalSize() => physicalSize ??= Size;

    static void OnResolutionSet()
    {
        (untilCall, _logicalDpi) = (null, null);
        onSetResolution?.Invoke();
    }
}
