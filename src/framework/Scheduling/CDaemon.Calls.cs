/*
 * Builds delays, polls and loops from two iterators: After goes through a sequence of waits and
 * then calls back once, and While calls back for as long as a condition holds. Both are started on
 * the Running daemon, and the handle returned is what CancelCall stops.
 */
using System.Collections;
using System.Diagnostics.CodeAnalysis;

// Scheduled calls. Each takes its first step at once, and goes on across scene loads.
public sealed partial class CDaemon
{
    public static RoutineWait waitForEndOfFrame => RoutineWait.EndOfFrame;
    public static RoutineWait waitForFixedUpdate => RoutineWait.FixedStep;

    /// <summary>
    /// False for null and for an instance method bound to a null target; a static method needs no
    /// target.
    /// </summary>
    public static bool IsValid([NotNullWhen(true)] Delegate? callback) =>
        callback is { Method.IsStatic: true } or { Target: not null };

    /// <param name="timeScale">Whether the seconds are game time rather than real time.</param>
    public static RoutineHandle DelayCall(float seconds, Action? callback, bool timeScale = false)
    {
        // Taken before the routine starts, so real time counts from this call. Zero seconds are
        // already over at the first step, and the callback then runs before DelayCall returns.
        var start = Time.Elapsed;
        return timeScale
            ? Running.StartRoutine(After([RoutineWait.Seconds(seconds)], callback))
            : UntilCall(() => (Time.Elapsed - start).TotalSeconds >= seconds, callback);
    }

    /// <summary>
    /// A null condition ends the waiting at once and the callback runs, whereas WhileCall with a
    /// null condition never calls back.
    /// </summary>
    public static RoutineHandle UntilCall(Func<bool>? condition, Action? callback) =>
        Running.StartRoutine(After(FramesUntil(condition), callback));

    /// <summary>
    /// A null wait lasts one frame. Repeat throws on a negative count, so -3 is raised to 0 and the
    /// callback runs in the first step.
    /// </summary>
    public static RoutineHandle CallAfterFrames(int frames, Action? callback) =>
        Running.StartRoutine(After(Enumerable.Repeat<RoutineWait?>(null, Math.Max(0, frames)), callback));

    public static RoutineHandle CallAfterOneFrame(Action? callback) => CallAfterFrames(1, callback);

    public static RoutineHandle CallOnFrameEnd(Action? callback) => Running.StartRoutine(After([waitForEndOfFrame], callback));

    public static RoutineHandle WhileCall(Func<bool>? condition, Action? callback) =>
        Running.StartRoutine(While(condition, callback, null));

    public static RoutineHandle WhileCallOnFrameEnd(Func<bool>? condition, Action? callback) =>
        Running.StartRoutine(While(condition, callback, waitForEndOfFrame));

    public static void CancelCall(RoutineHandle? call) => call?.Stop();

    public static void CancelCall(ref RoutineHandle? call)
    {
        call?.Stop();
        call = null;
    }

    static IEnumerable<RoutineWait?> FramesUntil(Func<bool>? condition)
    {
        while (IsValid(condition) && !condition()) yield return null;
    }

    static IEnumerator After(IEnumerable<RoutineWait?> waits, Action? callback)
    {
        foreach (var wait in waits) yield return wait;
        if (IsValid(callback)) callback();
    }

    static IEnumerator While(Func<bool>? condition, Action? callback, RoutineWait? moment)
    {
        // With a moment given, even the first test of the condition waits for it.
        if (moment is not null) yield return moment;
        while (IsValid(condition) && IsValid(callback) && condition())
        {
            callback();
            yield return moment;
        }
    }
}
