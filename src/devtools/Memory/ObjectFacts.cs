using System.Runtime.CompilerServices;

/// <summary>What the tools can tell of an asset, a scene object or a component.</summary>
static class ObjectFacts
{
    static readonly Dictionary<Type, long> InstanceSizes = [];

    public static bool IsDestroyed(object? item) =>
        item is null or SceneObject { IsAlive: false } or Component { IsAlive: false };

    public static ObjectFlags FlagsOf(object? item) => item switch
    {
        _ when IsDestroyed(item) => ObjectFlags.None,
        SceneObject { Root: var root } =>
            (root.Name.StartsWith('#') ? ObjectFlags.HiddenInHierarchy : 0)
            | (root.Scene == Scenes.Persistent ? ObjectFlags.NeverUnloaded : 0),
        Component component => FlagsOf(component.Object) | (component.GetType().IsVisible ? 0 : ObjectFlags.HiddenInInspector),
        _ => ObjectFlags.NotEditable,
    };

    /// <summary>Its own bytes and, for an asset, those of its content.</summary>
    public static long SizeOf(object? item) => item is null || IsDestroyed(item)
        ? 0
        : InstanceSize(item.GetType()) + ((item as Asset)?.MemorySize ?? 0) + ((item as RasterisedSprite)?.CachedSize ?? 0);

    static long InstanceSize(Type type)
    {
        if (InstanceSizes.TryGetValue(type, out var size)) return size;

        // The run time tells the size of an instance only by making one. The first also pays for its bookkeeping.
        RuntimeHelpers.GetUninitializedObject(type);
        var before = GC.GetAllocatedBytesForCurrentThread();
        GC.KeepAlive(RuntimeHelpers.GetUninitializedObject(type));
        return InstanceSizes[type] = GC.GetAllocatedBytesForCurrentThread() - before;
    }
}
