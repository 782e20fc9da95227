namespace Tunora.Engine;

/// <summary>The engine's clock, in seconds. It stands still within a frame.</summary>
public static class Time
{
    // A laptop that wakes from sleep carries on with the round instead of racing through it.
    static readonly TimeSpan LongestStep = TimeSpan.FromMilliseconds(500);

    static TimeSpan lastReading;
    static double game;

    /// <summary>How fast game time runs: 1 is normal and 0 freezes it. Real time is not affected.</summary>
    public static float Scale { get; set => field = Math.Max(0, value); } = 1;

    /// <summary>The game time that the last frame took.</summary>
    public static float Delta { get; private set; }

    /// <summary>The real time that the last frame took.</summary>
    public static float RealDelta { get; private set; }

    public static float Game => (float)game;
    public static float Real => (float)Elapsed.TotalSeconds;

    /// <summary>Real time since the start, exactly.</summary>
    public static TimeSpan Elapsed { get; private set; }

    public static long Frame { get; private set; }

    /// <summary>The local date and time of day.</summary>
    public static DateTime Now => Application.Platform.Clock.Now;

    internal static void Begin() => lastReading = Application.Platform.Clock.Elapsed;

    internal static void Advance()
    {
        var reading = Application.Platform.Clock.Elapsed;
        var step = reading - lastReading < LongestStep ? reading - lastReading : LongestStep;
        lastReading = reading;
        Elapsed += step;
        RealDelta = (float)step.TotalSeconds;
        Delta = RealDelta * Scale;
        game += step.TotalSeconds * Scale;
        Frame++;
    }
}
