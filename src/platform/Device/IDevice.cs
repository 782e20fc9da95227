namespace Tunora.Platform;

/// <summary>Facts about the device, and its small services.</summary>
public interface IDevice
{
    DeviceKind Kind { get; }

    /// <summary>The same at every start, and different for every device.</summary>
    string UniqueIdentifier { get; }

    /// <summary>The user's language and region, such as <c>de-DE</c>.</summary>
    string Culture { get; }

    string ApplicationVersion { get; }
    bool IsDebugBuild { get; }

    /// <summary>Seeds every random draw of this run.</summary>
    int RandomSeed { get; }

    string Clipboard { get; set; }

    /// <summary>Null on a device that cannot vibrate.</summary>
    IVibrator? Vibrator { get; }
}
