namespace Corvex;

public sealed class MyTimer : CircleTimer
{
    public MyTimer(float circleTime, MyDelegate? timeOutFunc, bool startRunTimer, bool loop)
        : base(circleTime, startRunTimer, loop, Whose(timeOutFunc)) => TimeOutFunc = timeOutFunc;

    public MyTimer(float circleTime, MyDelegate? timeOutFunc, MyDelegate? runTimeFunc, bool startRunTimer, bool loop)
        : base(circleTime, startRunTimer, loop, whose: "") => (TimeOutFunc, RunTimeFunc) = (timeOutFunc, runTimeFunc);

    public MyTimer(float circleTime, MyKeyDelegate? timeOutFunc, bool startRunTimer, bool loop, object? obj)
        : base(circleTime, startRunTimer, loop, Whose(timeOutFunc)) => (TimeOutFuncWithKey, Obj) = (timeOutFunc, obj);

    public MyTimer(
        float circleTime, MyKeyDelegate? timeOutFunc, MyDelegate? runTimeFunc, bool startRunTimer, bool loop, object? obj)
        : this(circleTime, timeOutFunc, startRunTimer, loop, obj) => RunTimeFunc = runTimeFunc;

    public MyTimer(
        float circleTime, MyKeyDelegate? timeOutFunc, MyKeyDelegate? runTimeFunc, bool startRunTimer, bool loop, object? obj)
        : this(circleTime, timeOutFunc, startRunTimer, loop, obj) => RunTimeFuncWithKey = runTimeFunc;

    public delegate void MyKeyDelegate(object? key);

    public MyKeyDelegate? RunTimeFuncWithKey { get; set; }
    public MyKeyDelegate? TimeOutFuncWithKey { get; set; }

    public void RunTimer()
    {
        if (!IsCounting) return;
        RunTimeFunc?.Invoke();
        RunTimeFuncWithKey?.Invoke(Obj);
        if (!Tick()) return;

        Rewind(Loop);
        if (TimeOutFunc is not null) TimeOutFunc();
        else TimeOutFuncWithKey?.Invoke(Obj);
    }

    public void SetCurTimer(float time) => CurTimer = time;

    public void SetCurTimerRatio(float ratio) => CurTimer = Math.Clamp(ratio, 0, 1) * CircleTime;

    public float GetCurTimerRatio() => CurTimer / CircleTime;
}
