namespace Corvex;

/// <summary>Counts a duration off in periods, so that the time left does not drift with the frames.</summary>
public sealed class PreciseTimer : CircleTimer
{
    /// <summary>This form alone rounds the number of periods; the others drop the fraction.</summary>
    public PreciseTimer(float circleTime, float durationTime, MyDelegate? timeOutFunc, bool startRunTimer, bool loop)
        : this(circleTime, durationTime, startRunTimer, loop, Whose(timeOutFunc)) =>
        (TimeOutFunc, MaxTriggerTimes) = (timeOutFunc, MathUtil.GetNumber1DividedByNumber2(durationTime, circleTime));

    public PreciseTimer(
        float circleTime, float durationTime, MyDelegate? timeOutFunc, MyDelegate? runTimeFunc, bool startRunTimer, bool loop)
        : this(circleTime, durationTime, startRunTimer, loop, whose: "") =>
        (TimeOutFunc, RunTimeFunc) = (timeOutFunc, runTimeFunc);

    public PreciseTimer(
        float circleTime, float durationTime, MyParameterDelegate? timeOutFunc, bool startRunTimer, bool loop, object? obj)
        : this(circleTime, durationTime, startRunTimer, loop, Whose(timeOutFunc)) =>
        (TimeOutFuncWithObj, Obj) = (timeOutFunc, obj);

    public PreciseTimer(
        float circleTime, float durationTime, MyParameterDelegate? timeOutFunc, MyDelegate? runTimeFunc,
        bool startRunTimer, bool loop, object? obj)
        : this(circleTime, durationTime, timeOutFunc, startRunTimer, loop, obj) => RunTimeFunc = runTimeFunc;

    PreciseTimer(float circleTime, float durationTime, bool startRunTimer, bool loop, string whose)
        : base(circleTime, startRunTimer, loop, whose) =>
        (DurationTime, MaxTriggerTimes) = (durationTime, (int)(durationTime / circleTime));

    public delegate void MyParameterDelegate(object? obj);

    public MyParameterDelegate? TimeOutFuncWithObj { get; set; }
    public float DurationTime { get; }

    /// <summary>How many periods the duration holds. Reaching it does not stop a timer that loops.</summary>
    public int MaxTriggerTimes { get; }

    public int TriggerTimes { get; private set; }

    /// <param name="remainTime">Becomes what is left of the duration at each time-out, before the callback.</param>
    public void RunTimer(ref float remainTime)
    {
        if (!IsCounting) return;
        RunTimeFunc?.Invoke();
        if (!Tick()) return;

        Rewind(Loop);
        remainTime = ++TriggerTimes < MaxTriggerTimes ? DurationTime - CircleTime * TriggerTimes : 0;
        if (TimeOutFunc is not null) TimeOutFunc();
        else TimeOutFuncWithObj?.Invoke(Obj);
    }
}
