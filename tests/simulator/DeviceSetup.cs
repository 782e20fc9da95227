using SkiaSharp;

namespace Tunora.Simulator;

/// <summary>What kind of device it is, and how the game is launched on it.</summary>
public sealed record DeviceSetup
{
    public Role Role { get; init; }

    /// <summary>Runs the engine's loop with an empty scene in place of the game.</summary>
    public bool Bare { get; init; }

    /// <summary>Whether its code is sure to be unloaded when it quits; otherwise that depends on the memory left.</summary>
    public bool Unloadable { get; init; }

    public bool Vertical { get; init; }
    public string LaunchAddress { get; init; } = "";
    public Dictionary<string, string> Switches { get; init; } = [];
    public IReadOnlyList<string> Arguments { get; init; } = [];

    public DeviceKind Kind { get; init; }
    public string Culture { get; init; } = "en-US";
    public bool DebugBuild { get; init; }

    /// <summary>How long the workers take over anything. At 0 they are done before the call returns.</summary>
    public double WorkerSeconds { get; init; }

    /// <summary>What the clipboard holds before the first start.</summary>
    public string Clipboard { get; init; } = "";

    /// <summary>In pixels; by default the size that the role is laid out for.</summary>
    public SKSizeI? WindowSize { get; init; }

    internal SKSizeI InitialSize => WindowSize ?? Launch.DesignedSize;

    internal LaunchOptions Launch =>
        new() { Role = Role, Address = LaunchAddress, Vertical = Vertical, Switches = Switches, Arguments = Arguments };
}
