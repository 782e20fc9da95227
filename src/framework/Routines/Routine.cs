using System.Collections;
using System.Runtime.ExceptionServices;

namespace Corvex.Extensions;

/// <summary>A routine with a result: the first value of exactly that type that it yields, which also ends it.</summary>
public class Routine<T>
{
    T? returnVal;
    ExceptionDispatchInfo? e;

    internal Routine(Component host, IEnumerator routine) => routineHandle = host.StartRoutine(Follow(routine));

    /// <summary>Wait for this before reading <see cref="Value"/>.</summary>
    public RoutineHandle routineHandle { get; }

    /// <summary>Throws whatever the routine threw.</summary>
    public T? Value
    {
        get
        {
            e?.Throw();
            return returnVal;
        }
    }

    IEnumerator Follow(IEnumerator routine)
    {
        while (Step(routine))
        {
            if (routine.Current?.GetType() == typeof(T))
            {
                returnVal = (T)routine.Current;
                yield break;
            }
            yield return routine.Current;
        }
    }

    bool Step(IEnumerator routine)
    {
        try
        {
            return routine.MoveNext();
        }
        catch (Exception failure)
        {
            e = ExceptionDispatchInfo.Capture(failure);
            return false;
        }
    }
}
