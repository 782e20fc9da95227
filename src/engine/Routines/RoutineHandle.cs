using System.Collections;

namespace Tunora.Engine;

/// <summary>
/// A running frame-stepped routine. It yields null for the next frame, a <see cref="RoutineWait"/>, another routine to
/// run in its place, or the handle of one to wait for.
/// </summary>
public sealed class RoutineHandle
{
    readonly Stack<IEnumerator> calls = new();
    object? awaited;
    long sleptInFrame;
    float wakeTime;

    internal RoutineHandle(IEnumerator routine) => calls.Push(routine);

    public bool IsRunning => calls.Count > 0;

    public void Stop() => calls.Clear();

    internal bool IsDue(FramePhase phase) => IsRunning && awaited switch
    {
        RoutineWait { Phase: FramePhase.End } => phase == FramePhase.End,
        _ when phase == FramePhase.End => false,
        RoutineHandle other => !other.IsRunning,
        _ => Time.Frame > sleptInFrame && Time.Game >= wakeTime,
    };

    internal void Resume()
    {
        try
        {
            Advance();
        }
        catch (Exception failure)
        {
            Stop();
            Log.Exception(failure);
        }
    }

    void Advance()
    {
        while (calls.TryPeek(out var routine))
        {
            var yielded = routine.MoveNext();
            if (!IsRunning) return;

            if (!yielded) calls.Pop();
            else if (routine.Current is IEnumerator inner) calls.Push(inner);
            else
            {
                (awaited, sleptInFrame) = (routine.Current, Time.Frame);
                wakeTime = (awaited as RoutineWait)?.GameTimeToWake(Time.Game) ?? 0;
                return;
            }
        }
    }
}
