using System.Globalization;

namespace Tunora.Desktop;

/// <summary>Presents itself as an Android device, so that the game takes the same roads as in the car.</summary>
sealed class Computer(string identity, IDesktopScreen screen) : IDevice
{
    public DeviceKind Kind => DeviceKind.Android;
    public string UniqueIdentifier => identity;

    // The "C" locale of a bare system has no name.
    public string Culture { get; } = CultureInfo.CurrentUICulture.Name is { Length: > 0 } name ? name : "en-US";

    public string ApplicationVersion { get; } = typeof(Computer).Assembly.GetName().Version!.ToString(3);
    public int RandomSeed { get; } = Random.Shared.Next();
    public IVibrator? Vibrator => null;

#if DEBUG
    public bool IsDebugBuild => true;
#else
    public bool IsDebugBuild => false;
#endif

    public string Clipboard
    {
        get => screen.Clipboard;
        set => screen.Clipboard = value;
    }
}
