namespace Tunora.Platform;

/// <summary>Everything a device offers. The game touches the world through this and nothing else.</summary>
public interface IPlatform
{
    LaunchOptions Launch { get; }
    IDevice Device { get; }
    IClock Clock { get; }
    IWorkers Workers { get; }
    ILogSink Log { get; }
    IDisplay Display { get; }
    IInput Input { get; }
    ISpeaker Speaker { get; }
    IAssets Assets { get; }
    IDataFolder DataFolder { get; }
    IPreferenceStore Preferences { get; }
    IWeb Web { get; }
    IRadio Radio { get; }
    IHostActivity Host { get; }
}
