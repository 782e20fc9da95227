/*
 * Joins the platform's interfaces in one object that mostly forwards to the device and its car.
 * What it keeps itself is fixed when the run begins: the setup, the launch options, the starting
 * time, the antenna and the random seed.
 */
namespace Tunora.Simulator;

/// <summary>A device as one run of the game sees it.</summary>
sealed class SimulatedPlatform(Device device) : IPlatform, IDevice, IClock, IWorkers
{
    readonly DeviceSetup setup = device.Setup;
    /// <summary>
    /// The car's clock runs on across runs, so Elapsed subtracts this: a run begun at 100 seconds
    /// reads 30 when the car is at 130.
    /// </summary>
    readonly TimeSpan started = device.Car.Clock.Elapsed;

    public LaunchOptions Launch { get; } = device.Setup.Launch;
    public IDevice Device => this;
    public IClock Clock => this;
    public IWorkers Workers => this;
    public ILogSink Log => device.Log;
    public IDisplay Display => device.Display;
    public IInput Input => device.Input;
    public ISpeaker Speaker => device.Speaker;
    public IAssets Assets => device.Assets;
    public IDataFolder DataFolder => device.DataFolder;
    public IPreferenceStore Preferences => device.Preferences;
    public IWeb Web => device.Car.Web;
    public IRadio Radio { get; } = device.Car.Radio.AntennaOf(device);
    public IHostActivity Host => device.Host;

    public DeviceKind Kind => setup.Kind;
    public string UniqueIdentifier => device.UniqueIdentifier;
    public string Culture => setup.Culture;
    public string ApplicationVersion => "1.0.0";
    public bool IsDebugBuild => setup.DebugBuild;
    /// <summary>
    /// Drawn once at construction, because an expression body would ask the car for another seed at
    /// every read.
    /// </summary>
    public int RandomSeed { get; } = device.Car.NextSeed();
    public IVibrator Vibrator => device.Vibrator;

    public string Clipboard
    {
        get => device.Clipboard;
        set => device.Clipboard = value;
    }

    public TimeSpan Elapsed => device.Car.Clock.Elapsed - started;
    public DateTime Now => device.Car.Clock.Now;

    // Real threads would make the order of events differ from run to run.
    public Task<T> Run<T>(Func<T> work)
    {
        var task = new Task<T>(work);
        // Without a delay the work is done before Run returns. With one, the task stays pending
        // until the clock gets there.
        if (setup.WorkerSeconds > 0) device.Car.Clock.After(setup.WorkerSeconds, Finish);
        else Finish();
        return task;

        // An exception from the work ends up in the task, and so reaches whoever awaits it rather
        // than the clock.
        void Finish() => task.RunSynchronously(TaskScheduler.Default);
    }
}
