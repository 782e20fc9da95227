namespace Corvex;

/// <summary>A countdown that acts once and stops.</summary>
public sealed class WaitToDo<T> : CountdownTimer
{
    public WaitToDo(float maxTime, MyDelegate? timeOutFunc, bool startRunTimer)
        : base(maxTime, startRunTimer, ZeroWarning(timeOutFunc)) => TimeOutDoAction = timeOutFunc;

    public WaitToDo(float maxTime, MyTDelegate? timeOutFunc, bool startRunTimer, T parameter)
        : base(maxTime, startRunTimer, ZeroWarning(timeOutFunc)) => (TimeOutDoActionWithT, Parameter) = (timeOutFunc, parameter);

    public delegate void MyTDelegate(T? parameter);

    public MyDelegate? TimeOutDoAction { get; set; }
    public MyTDelegate? TimeOutDoActionWithT { get; set; }
    public float MaxTime => Period;
    public T? Parameter { get; set; }

    public void RunTimer()
    {
        if (IsCounting && Tick()) DoAction();
    }

    public void DoAction()
    {
        Rewind(runOn: false);
        TimeOutDoActionWithT?.Invoke(Parameter);
        TimeOutDoAction?.Invoke();
    }

    /// <summary>Takes effect when the countdown next begins.</summary>
    public void ResetMaxTime(float maxTime) => Period = maxTime;

    static string ZeroWarning(Delegate? timeOutFunc) => $"{Whose(timeOutFunc)}MaxTime of WaitToDo is 0";
}
