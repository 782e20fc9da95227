/*
 * Opens the services that the game runs on and holds them behind IPlatform. The constructor builds
 * them in order of need: the claimed slot gives the default paths of the log and the preferences,
 * the log goes to parts built after it, and the screen precedes the device that takes it. Parts
 * passed to Keep go on a stack that Dispose empties from the top, so a part is closed before those
 * it was built on. A batch run gets no window and a muted speaker.
 */
namespace Tunora.Desktop;

/// <summary>A desktop computer, standing in for a head unit or a phone.</summary>
sealed class DesktopPlatform : IPlatform, IDisposable
{
    readonly Stack<IDisposable> opened = [];

    /// <exception cref="LaunchException">Something that the game cannot do without is missing.</exception>
    public DesktopPlatform(DesktopOptions options)
    {
        // Comes first, because Launch and UsesOwnMusic read it.
        Options = options;
        try
        {
            // Whatever can refuse comes before the log and the saves are opened, so a refusal changes nothing.
            if (UsesOwnMusic) BuiltInMusic.RequireFolder(options.Music);
            var icon = options.IsBatch ? null : new WindowIcon(Assets);
            if (!options.IsBatch) Keep(new VideoSystem());
            var slot = Keep(DeviceSlot.Claim(options.DataRoot, Launch.Role));

            DataFolder = slot.Folder;
            Log = Keep(new LogFile(options.LogFile ?? slot.LogPath, Terminal.OfProcess(options.Verbose)));
            Preferences = Keep(new PreferenceFiles(slot.PreferencesPath, Log));
            Music = UsesOwnMusic ? new BuiltInMusic(options.Music, Log) : null;
            Web = Keep(new WebAccess(options.Service, Music));
            Radio = Keep(new SocketRadio(options.Radio, Log));

            Host = new KeyboardHost(Launch.Role);
            Screen = icon is null
                ? new NoScreen(Launch.DesignedSize)
                : Keep(new Window(Launch, slot.Title, icon, Host.OnKey));
            Device = new Computer(slot.Identity, Screen);
            Speaker = Keep(new Speaker(Log, muted: options.IsBatch));
        }
        catch
        {
            // A constructor that throws leaves its caller no object to dispose, so the parts
            // opened so far are closed here.
            Dispose();
            throw;
        }
    }

    public DesktopOptions Options { get; }
    public IDesktopScreen Screen { get; }
    public KeyboardHost Host { get; }
    public BuiltInMusic? Music { get; }

    public LaunchOptions Launch => Options.Launch;
    public IDevice Device { get; }
    public IClock Clock { get; } = new SystemClock();
    public IWorkers Workers { get; } = new ThreadPoolWorkers();
    public ILogSink Log { get; }
    public IDisplay Display => Screen;
    public IInput Input => Screen;
    public ISpeaker Speaker { get; }
    public IAssets Assets { get; } = new AssetFolder(Path.Join(AppContext.BaseDirectory, "resources"));
    public IDataFolder DataFolder { get; }
    public IPreferenceStore Preferences { get; }
    public IWeb Web { get; }
    public IRadio Radio { get; }
    IHostActivity IPlatform.Host => Host;

    bool UsesOwnMusic => Launch.Role == Role.HeadUnit && Options.Service is null;

    /// <summary>
    /// Each part is popped before it is disposed, so a repeated call never disposes the same entry
    /// twice.
    /// </summary>
    public void Dispose()
    {
        while (opened.TryPop(out var part)) part.Dispose();
    }

    T Keep<T>(T part) where T : IDisposable
    {
        opened.Push(part);
        return part;
    }
}
