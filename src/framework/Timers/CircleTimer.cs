namespace Corvex;

/// <summary>A countdown that may loop.</summary>
public abstract class CircleTimer : CountdownTimer
{
    private protected CircleTimer(float circleTime, bool startRunTimer, bool loop, string whose)
        : base(circleTime, startRunTimer, $"{whose}CircleTime of MyTimer is 0") => Loop = loop;

    /// <summary>The period, in seconds.</summary>
    public float CircleTime => Period;

    /// <summary>Whether it runs on after a time-out.</summary>
    public bool Loop { get; set; }

    /// <summary>What the callbacks that take an argument are given.</summary>
    public object? Obj { get; set; }

    /// <summary>When it is set, the time-out callback that takes an argument is not called.</summary>
    public MyDelegate? TimeOutFunc { get; set; }

    /// <summary>Called in every frame that it runs.</summary>
    public MyDelegate? RunTimeFunc { get; set; }

    /// <summary>Takes effect when the countdown next begins.</summary>
    public void ResetCircleTime(float value) => Period = value;
}
