/*
 * Adds helpers to scene objects, components, vectors and dictionaries. Several forward to the
 * class aliased as Shared, so their behaviour is decided there; the alias is needed because both
 * classes are called CommonExt. The scene test and the event listeners are worked out here, and
 * the listener overloads all end in the one that takes a scene object and a callback receiving the
 * event.
 */
using System.Collections;
using SkiaSharp;
using Shared = Corvex.Extensions.CommonExt;

namespace Orlend.Extensions;

public static class CommonExt
{
    public static bool IsDestroyed(this SceneObject? target) => Shared.IsDestroyed(target);

    public static bool IsDestroyed(this Component? target) => Shared.IsDestroyed(target);

    /// <summary>Finds out by trying: an inactive root is activated for a moment, with all that this sets off.</summary>
    public static bool IsInScene(this SceneObject? target)
    {
        // A null or dead target is answered before its root is touched.
        if (target is not { IsAlive: true, Root: var root }) return false;
        var wasActive = root.Active;
        root.Active = true;
        var isInScene = root.IsActiveInScene;
        root.Active = wasActive;
        return isInScene;
    }

    public static SKRect GetMaxBounds(this SceneObject target) => Shared.GetMaxBounds(target);

    /// <inheritdoc cref="Shared.StartRoutine"/>
    public static Routine<T> StartRoutine<T>(this Component component, IEnumerator routine) => new(component, routine);

    public static Vector3 XZ(this Vector3 v) => Shared.XZ(v);

    public static void ForEach<TKey, TValue>(
        this IDictionary<TKey, TValue>? dictionary, Action<KeyValuePair<TKey, TValue>>? action) =>
        Shared.ForEach(dictionary, action);

    public static void ForEach<TKey, TValue>(
        this IDictionary<TKey, TValue>? dictionary, Func<KeyValuePair<TKey, TValue>, bool>? predicate) =>
        Shared.ForEach(dictionary, predicate);

    /// <summary>
    /// Joins the object's entry for that kind of event, making the trigger and the entry where they are missing.
    /// </summary>
    public static void AddEventTriggerListener(this SceneObject target, PointerEventKind kind, Action<PointerEvent> callback)
    {
        var entries = (target.Get<EventTrigger>() ?? target.Add<EventTrigger>()).Entries;
        // An entry of the same kind is extended, so earlier listeners stay and run first. The same
        // callback added twice runs twice.
        if (entries.Find(entry => entry.Kind == kind) is { } existing) existing.Callback += callback;
        else entries.Add(new(kind) { Callback = callback });
    }

    /// <summary>
    /// The callback is wrapped in a new lambda, so the entry's Callback does not hold the caller's
    /// own delegate, and subtracting that delegate would remove nothing.
    /// </summary>
    public static void AddEventTriggerListener(this SceneObject target, PointerEventKind kind, Action callback) =>
        target.AddEventTriggerListener(kind, _ => callback());

    public static void AddEventTriggerListener(this Component component, PointerEventKind kind, Action<PointerEvent> callback) =>
        component.Object.AddEventTriggerListener(kind, callback);

    public static void AddEventTriggerListener(this Component component, PointerEventKind kind, Action callback) =>
        component.Object.AddEventTriggerListener(kind, callback);
}
