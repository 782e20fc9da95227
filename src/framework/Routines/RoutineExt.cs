using System.Collections;

namespace Corvex.Extensions;

/// <summary>Routines that can be stopped by their kind, which is the function that made them, without keeping a handle.</summary>
public static class RoutineExt
{
    static readonly Dictionary<(Component Host, Type Kind), List<Wrapper>> innerRoutines = [];

    static RoutineExt() => CDaemon.onLevelWasLoaded += ForgetDestroyed;

    /// <summary>Null, and nothing started, without a routine or a living component.</summary>
    public static RoutineHandle? StartRoutineX(this Component? component, IEnumerator? routine)
    {
        if (routine is null || component is not { IsAlive: true }) return null;

        var (key, wrapper) = ((component, routine.GetType()), new Wrapper());
        Add(key, wrapper);
        return wrapper.Handle = component.StartRoutine(InnerRoutine(routine, () => Remove(key, wrapper)));
    }

    /// <summary>Stops the oldest routine of the same kind on the component, if there is one.</summary>
    public static void StopRoutineX(this Component? component, IEnumerator? routine)
    {
        if (component is null || routine is null) return;

        var key = (component, routine.GetType());
        if (innerRoutines.GetValueOrDefault(key) is not [var oldest, ..]) return;
        oldest.Handle?.Stop();
        Remove(key, oldest);
    }

    static IEnumerator InnerRoutine(IEnumerator routine, Action callback)
    {
        yield return routine;
        callback();
    }

    static void Add((Component, Type) key, Wrapper wrapper)
    {
        innerRoutines.TryAdd(key, []);
        innerRoutines[key].Add(wrapper);
    }

    static void Remove((Component, Type) key, Wrapper wrapper)
    {
        if (innerRoutines.TryGetValue(key, out var running) && running.Remove(wrapper) && running is [])
            innerRoutines.Remove(key);
    }

    static void ForgetDestroyed()
    {
        foreach (var key in innerRoutines.Keys.Where(key => !key.Host.IsAlive).ToArray()) innerRoutines.Remove(key);
    }

    /// <summary>Registered before it has a handle, because a routine may end within the call that starts it.</summary>
    sealed class Wrapper
    {
        public RoutineHandle? Handle { get; set; }
    }
}
