using System.Reflection;

namespace Tunora.Engine;

public sealed partial class SceneObject
{
    readonly List<Component> components = [];

    public IReadOnlyList<Component> Components => components;

    public T Add<T>() where T : Component, new() => Add(new T());

    public T Add<T>(T component) where T : Component
    {
        component.AttachTo(this);
        components.Add(component);
        component.Create();
        component.Synchronise();
        return component;
    }

    public T? Get<T>() where T : class
    {
        foreach (var component in components)
            if (component is T match) return match;
        return null;
    }

    /// <summary>The first one on this object or below it, active or not.</summary>
    public T? GetInChildren<T>() where T : class
    {
        var match = Get<T>();
        for (var i = 0; match is null && i < children.Count; i++) match = children[i].GetInChildren<T>();
        return match;
    }

    /// <summary>All on this object and below it, active or not.</summary>
    public IEnumerable<T> GetAllInChildren<T>() => SelfAndDescendants().SelectMany(below => below.components.OfType<T>());

    /// <summary>The nearest one on this object or above it.</summary>
    public T? GetInParents<T>() where T : class => Get<T>() ?? Parent?.GetInParents<T>();

    /// <summary>Calls each component's method of that name that takes one text or nothing; false when none has one.</summary>
    public bool SendMessage(string method, string? argument = null)
    {
        const BindingFlags anyInstance = BindingFlags.Instance | BindingFlags.Public | BindingFlags.NonPublic;
        var received = false;
        foreach (var component in components.ToArray())
        {
            var type = component.GetType();
            var target = type.GetMethod(method, anyInstance, [typeof(string)]) ?? type.GetMethod(method, anyInstance, []);
            if (target is null) continue;

            object?[] arguments = target.GetParameters() is [] ? [] : [argument];
            Log.Guard(component, receiver => target.Invoke(receiver, BindingFlags.DoNotWrapExceptions, null, arguments, null));
            received = true;
        }
        return received;
    }

    internal void Remove(Component component) => components.Remove(component);

    T? GetLive<T>() where T : Component => Get<T>() is { IsLive: true } component ? component : null;
}
