namespace Tunora.Engine;

/// <summary>What a routine yields to sleep longer than until the next frame.</summary>
public sealed class RoutineWait
{
    const float FixedStepSeconds = 0.02f;

    RoutineWait(FramePhase phase, Func<float, float> gameTimeToWake) => (Phase, GameTimeToWake) = (phase, gameTimeToWake);

    /// <summary>Until the frame has been drawn.</summary>
    public static RoutineWait EndOfFrame { get; } = new(FramePhase.End, now => now);

    /// <summary>Until game time crosses the next fiftieth of a second.</summary>
    public static RoutineWait FixedStep { get; } =
        new(FramePhase.AfterUpdates, now => (MathF.Floor(now / FixedStepSeconds) + 1) * FixedStepSeconds);

    internal FramePhase Phase { get; }
    internal Func<float, float> GameTimeToWake { get; }

    /// <summary>For so many seconds of game time.</summary>
    public static RoutineWait Seconds(float seconds) => new(FramePhase.AfterUpdates, now => now + seconds);
}
