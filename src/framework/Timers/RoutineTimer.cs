using System.Collections;
using Corvex;

/// <summary>A delay in real time, for the caller to start on a component.</summary>
public sealed class RoutineTimer(float circleTime, MyDelegate? timeOutFunc)
{
    public float CircleTime { get; set; } = circleTime;
    public MyDelegate? TimeOutFunc { get; set; } = timeOutFunc;

    public IEnumerator Run()
    {
        var start = Time.Elapsed;
        while ((Time.Elapsed - start).TotalSeconds < CircleTime) yield return null;
        TimeOutFunc?.Invoke();
    }
}
