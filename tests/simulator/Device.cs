using System.Runtime.CompilerServices;

namespace Tunora.Simulator;

/// <summary>
/// A head unit or a phone. Its hardware and saved data last; the game on it is loaded afresh at every start.
/// What a person sees and does on it is in <see cref="Eyes"/> and <see cref="Hands"/>.
/// </summary>
public sealed class Device
{
    const int LogTail = 25;

    GameProcess? process;
    WeakReference? loadedCode;

    internal Device(Car car, string name, DeviceSetup setup)
    {
        Car = car;
        Name = name;
        Setup = setup;
        Clipboard = setup.Clipboard;
        UniqueIdentifier = $"{car.NextSeed():x8}{car.NextSeed():x8}{car.NextSeed():x8}{car.NextSeed():x8}";
        Display = new SimulatedDisplay(setup.InitialSize);
        Log = new CapturedLog(car.Clock);
        Host = new SimulatedHost(this);
    }

    public Car Car { get; }
    public string Name { get; }

    /// <summary>A change takes effect at the next start.</summary>
    public DeviceSetup Setup { get; set; }

    public string UniqueIdentifier { get; }
    public string Clipboard { get; set; }
    public SimulatedDisplay Display { get; }
    public SimulatedInput Input { get; } = new();
    public SimulatedSpeaker Speaker { get; } = new();
    public SimulatedVibrator Vibrator { get; } = new();
    public SimulatedAssets Assets { get; } = new();
    public SimulatedHost Host { get; }
    public MemoryDataFolder DataFolder { get; } = new();
    public MemoryPreferences Preferences { get; } = new();
    public CapturedLog Log { get; }

    public bool IsRunning => process is not null;
    public bool IsMinimised { get; private set; }

    internal IGame Game => Process.Game;

    GameProcess Process => process ?? throw new InvalidOperationException($"The {Name} is not running.");

    public Device Start()
    {
        if (IsRunning) throw new InvalidOperationException($"The {Name} is running already.");
        IsMinimised = false;
        Speaker.CatchUp(Car.Clock.Elapsed);
        process = new GameProcess(new SimulatedPlatform(this), Setup);
        loadedCode = new WeakReference(process.Context, trackResurrection: true);
        FailOnLoggedException();
        return this;
    }

    /// <summary>Ends the game in good order, as closing its window does.</summary>
    public void Quit()
    {
        End();
        FailOnLoggedException();
    }

    /// <summary>Quits and starts again on the same saved data.</summary>
    public void Restart()
    {
        Quit();
        Start();
    }

    /// <summary>Whether the last run's code, and with it all its objects, can be collected.</summary>
    public bool TryUnload()
    {
        for (var attempt = 0; attempt < 40 && loadedCode is { IsAlive: true }; attempt++)
        {
            DeviceContext.Sweep();
            GC.WaitForPendingFinalizers();
        }

        return loadedCode is not { IsAlive: true };
    }

    public void Minimise()
    {
        IsMinimised = true;
        Game.SetFocused(false);
        Game.SetPaused(true);
    }

    public void Restore()
    {
        IsMinimised = false;
        Game.SetPaused(false);
        Game.SetFocused(true);
    }

    /// <summary>
    /// Runs the code inside this device, on its main thread, where statics are the device's own. Captured variables
    /// are carried in and out again, and so is the result: plain data as a copy, but never a scene object.
    /// </summary>
    public T Call<T>(Func<T> code) => (T)Invoke(code)!;

    /// <inheritdoc cref="Call{T}(Func{T})"/>
    public void Call(Action code) => Invoke(code);

    /// <inheritdoc cref="Call{T}(Func{T})"/>
    public void Call(Action<Device> code) => Invoke(code, this);

    /// <inheritdoc cref="Car.Step()"/>
    public void Step(int frames = 1) => Car.Step(frames);

    /// <summary>Runs the whole car.</summary>
    public void Run(double seconds) => Car.Run(seconds);

    /// <inheritdoc cref="Car.RunUntil"/>
    public void RunUntil(Func<bool> condition, double within = 60, [CallerArgumentExpression(nameof(condition))] string what = "") =>
        Car.RunUntil(condition, within, what);

    /// <summary>Runs the car until the task has ended, and throws what it threw.</summary>
    public void Await(Task task, double within = 60, [CallerArgumentExpression(nameof(task))] string what = "")
    {
        Car.RunUntil(() => task.IsCompleted, within, what);
        task.GetAwaiter().GetResult();
    }

    /// <inheritdoc cref="Await(Task, double, string)"/>
    public T Await<T>(Task<T> task, double within = 60, [CallerArgumentExpression(nameof(task))] string what = "")
    {
        Await((Task)task, within, what);
        return task.Result;
    }

    /// <summary>Runs the car and returns what this device's speaker played meanwhile.</summary>
    public Recording Listen(double seconds) => Speaker.Record(() => Run(seconds));

    public override string ToString() => Name;

    internal void Frame()
    {
        Speaker.CatchUp(Car.Clock.Elapsed);
        if (process is null) return;
        Game.Frame();
        if (Game.ExitCode is not null) End();
        FailOnLoggedException();
    }

    internal void FailOnLoggedException()
    {
        if (Log.TakeUnexpectedException() is { } exception) throw Car.Failure($"The {Name} logged an exception: {exception}");
    }

    internal string Describe()
    {
        var screen = IsRunning ? $"shows: {string.Join(" | ", this.Texts)}" : "is not running";
        return $"The {Name} {screen}\n{string.Join('\n', Log.Entries.TakeLast(LogTail))}";
    }

    internal void Discard()
    {
        End();
        Display.Drawing = false;
    }

    object? Invoke(Delegate code, params object[] arguments)
    {
        var result = Process.Invoke(code, arguments);
        FailOnLoggedException();
        return result;
    }

    void End()
    {
        var ending = process;
        process = null;
        ending?.Dispose();
        Speaker.Play(null);
        Input.Clear();
        Car.Radio.SwitchOff(this);
    }
}
