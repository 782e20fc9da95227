using System.Collections;
using System.Diagnostics.CodeAnalysis;
using System.Net;
using System.Net.Sockets;
using SkiaSharp;

namespace Corvex.Extensions;

public static partial class CommonExt
{
    /// <summary>True for anything once the application is quitting; otherwise false for a missing reference.</summary>
    public static bool IsDestroyed(this SceneObject? target) => CDaemon.isQuitting || target is { IsAlive: false };

    /// <inheritdoc cref="IsDestroyed(SceneObject)"/>
    public static bool IsDestroyed(this Component? target) => CDaemon.isQuitting || target is { IsAlive: false };

    public static bool IsInScene([NotNullWhen(true)] this SceneObject? target) => target is { IsAlive: true, Scene: not null };

    public static SKRect GetMaxBounds(this SceneObject target) => Util.GetMaxBounds(target);

    /// <summary>Null for a missing or destroyed object.</summary>
    public static T? GetOrAddComponent<T>(this SceneObject? target) where T : Component, new() =>
        target is { IsAlive: true } ? target.Get<T>() ?? target.Add<T>() : null;

    public static T? GetOrAddComponent<T>(this Component? component) where T : Component, new() =>
        component is { IsAlive: true } ? component.Object.GetOrAddComponent<T>() : null;

    /// <summary>
    /// Switches the component off until some camera clears the screen, without which what it draws would smear.
    /// </summary>
    public static void DisabledUntilBackgroundClear(this Component component)
    {
        if (!component.Enabled) return;
        component.Enabled = false;
        component.StartRoutine(EnableOnceCleared(component));
    }

    /// <summary>Starts a routine whose first value of type <typeparamref name="T"/> is its result.</summary>
    public static Routine<T> StartRoutine<T>(this Component component, IEnumerator routine) => new(component, routine);

    /// <summary>The local port; 0 when there is none.</summary>
    public static int GetPort(this UdpClient? client) => (client?.Client?.LocalEndPoint as IPEndPoint)?.Port ?? 0;

    public static void ForEach<TKey, TValue>(
        this IDictionary<TKey, TValue>? dictionary, Action<KeyValuePair<TKey, TValue>>? action)
    {
        if (dictionary is null || action is null) return;
        foreach (var pair in dictionary) action(pair);
    }

    /// <summary>Visits the pairs until the predicate first returns false.</summary>
    public static void ForEach<TKey, TValue>(
        this IDictionary<TKey, TValue>? dictionary, Func<KeyValuePair<TKey, TValue>, bool>? predicate)
    {
        if (predicate is not null) _ = dictionary?.All(predicate);
    }

    static IEnumerator EnableOnceCleared(Component component)
    {
        while (!component.Enabled)
        {
            component.Enabled = Camera.All.Any(camera => camera.Background is not null);
            yield return null;
        }
    }
}
