namespace Corvex;

/// <summary>A countdown in game time that its owner advances once a frame. With a period of 0 it never runs.</summary>
public abstract class CountdownTimer
{
    private protected CountdownTimer(float period, bool startRunTimer, string zeroPeriodWarning)
    {
        (Period, CurTimer, StartRunTimer) = (period, period, startRunTimer);
        if (period == 0) Log.Warning(zeroPeriodWarning);
    }

    /// <summary>The seconds left.</summary>
    public float CurTimer { get; set; }

    /// <summary>Whether it is running.</summary>
    public bool StartRunTimer { get; set; }

    private protected float Period { get; set; }

    private protected bool IsCounting => Period != 0 && StartRunTimer;

    public void RestartCountDown() => CurTimer = Period;

    /// <summary>How a warning begins that is about the timer with this time-out callback.</summary>
    private protected static string Whose(Delegate? timeOutFunc) => $"{timeOutFunc?.Method.Name}'s ";

    /// <summary>Counts one frame. True when no time was left to count, which is a frame after it ran out.</summary>
    private protected bool Tick()
    {
        if (CurTimer <= 0) return true;
        CurTimer -= Time.Delta;
        return false;
    }

    private protected void Rewind(bool runOn) => (CurTimer, StartRunTimer) = (Period, runOn);
}
