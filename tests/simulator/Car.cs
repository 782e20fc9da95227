using System.Runtime.CompilerServices;

namespace Tunora.Simulator;

/// <summary>A head unit and its phones on one manual clock. The same seed and the same acts give the same run.</summary>
public sealed class Car : IDisposable
{
    readonly List<Device> devices = [];
    readonly Random random;
    double exactSeconds;

    public Car(int seed = 1)
    {
        Seed = seed;
        random = new Random(seed);
        Radio = new SimulatedRadio(Clock, new Random(NextSeed()));
        Web = new SimulatedWeb(Clock, new Random(NextSeed()));
    }

    public int Seed { get; }
    public double FramesPerSecond { get; set; } = 60;
    public ManualClock Clock { get; } = new();
    public SimulatedRadio Radio { get; }
    public SimulatedWeb Web { get; }

    /// <summary>How long the car has run.</summary>
    public double Seconds => Clock.Elapsed.TotalSeconds;

    public IReadOnlyList<Device> Devices => devices;
    public Device HeadUnit => devices.First(device => device.Setup.Role == Role.HeadUnit);
    public IReadOnlyList<Device> Phones => [.. devices.Where(device => device.Setup.Role == Role.Phone)];

    /// <summary>Adds a device that is still switched off, so that its saved data can be prepared.</summary>
    public Device Add(DeviceSetup setup)
    {
        var name = setup.Role == Role.Phone ? $"phone {Phones.Count + 1}" : "head unit";
        var device = new Device(this, name, setup);
        devices.Add(device);
        return device;
    }

    public Device StartHeadUnit(DeviceSetup? setup = null) => Add((setup ?? new()) with { Role = Role.HeadUnit }).Start();

    public Device StartPhone(DeviceSetup? setup = null) => Add((setup ?? new()) with { Role = Role.Phone }).Start();

    /// <summary>Moves the clock on by one frame and runs that frame on every device.</summary>
    public void Step()
    {
        exactSeconds += 1 / FramesPerSecond;
        Clock.AdvanceTo(TimeSpan.FromTicks((long)Math.Round(exactSeconds * TimeSpan.TicksPerSecond)));
        foreach (var device in devices) device.Frame();
    }

    public void Step(int frames)
    {
        for (var frame = 0; frame < frames; frame++) Step();
    }

    public void Run(double seconds) => Step((int)Math.Ceiling(seconds * FramesPerSecond - 1e-6));

    /// <summary>Runs until the condition holds, and fails when it does not within the given seconds.</summary>
    public void RunUntil(Func<bool> condition, double within = 60, [CallerArgumentExpression(nameof(condition))] string what = "")
    {
        var deadline = Seconds + within;
        while (!condition())
        {
            if (Seconds >= deadline) throw Failure($"Waited {within} s in vain for {what}");
            Step();
        }
    }

    /// <summary>An exception that tells the problem, the seed, and what every device shows and last logged.</summary>
    public SimulationException Failure(string problem) =>
        new($"{problem}\n(seed {Seed}, at {Seconds:0.00} s)\n\n{string.Join("\n\n", devices.Select(device => device.Describe()))}");

    public void Dispose()
    {
        foreach (var device in devices) device.Discard();
        foreach (var device in devices) device.FailOnLoggedException();
    }

    internal int NextSeed() => random.Next();
}
