namespace Tunora.Engine;

/// <summary>The scenes that can be loaded, and the root objects of those that are.</summary>
public static class Scenes
{
    /// <summary>The scene of the objects that outlive every load.</summary>
    public const string Persistent = "Persistent";

    static readonly OrderedDictionary<string, Func<IEnumerable<SceneObject>>> Known = [];
    static readonly List<SceneObject> RootObjects = [];

    /// <summary>Raised with the scene's name once its objects are enabled.</summary>
    public static event Action<string, SceneLoadMode>? Loaded;

    /// <summary>The scene that new root objects join.</summary>
    public static string Current { get; private set; } = "Untitled";

    /// <summary>In the order they were registered, which gives each its index.</summary>
    public static IReadOnlyList<string> Names => Known.Keys;

    public static IReadOnlyList<SceneObject> Roots => RootObjects;

    /// <summary>Every object of the loaded scenes, active or not.</summary>
    public static IEnumerable<SceneObject> Objects => RootObjects.SelectMany(root => root.SelfAndDescendants());

    public static void Register(string name, Func<IEnumerable<SceneObject>> build) => Known[name] = build;

    public static void Load(string name, SceneLoadMode mode = SceneLoadMode.Single)
    {
        var build = Known[name];
        if (mode == SceneLoadMode.Single)
        {
            Destroy(root => root.RootScene != Persistent);
            Current = name;
        }

        // All are in place before any is created, so that they can find each other.
        var roots = build().ToArray();
        foreach (var root in roots) Adopt(root, name);
        Activation.Refresh(roots);
        Loaded?.Invoke(name, mode);
    }

    /// <summary>Makes an object a root of the current scene, which brings it to life.</summary>
    public static SceneObject Add(SceneObject root)
    {
        root.SetParent(null);
        if (root.RootScene is null) Adopt(root, Current);
        Activation.Refresh([root]);
        return root;
    }

    /// <summary>Lets the tree that holds the object outlive every scene load.</summary>
    public static void Keep(SceneObject kept)
    {
        if (kept.Scene is not null) kept.Root.RootScene = Persistent;
    }

    /// <summary>Every such component of the loaded scenes, active or not.</summary>
    public static IEnumerable<T> All<T>() => RootObjects.SelectMany(root => root.GetAllInChildren<T>());

    /// <summary>The first active object of that name.</summary>
    public static SceneObject? Find(string name) => Objects.FirstOrDefault(found => found.IsActiveInScene && found.Name == name);

    /// <summary>The first such component on an active object.</summary>
    public static T? Find<T>() where T : Component => ActiveComponents().OfType<T>().FirstOrDefault();

    /// <summary>The scenes go first, because their objects lean on the persistent managers as they close.</summary>
    public static void DestroyEverything(SceneObject? except = null)
    {
        Destroy(root => root != except && root.RootScene != Persistent);
        Destroy(root => root != except);
    }

    internal static void Adopt(SceneObject root, string scene)
    {
        root.RootScene = scene;
        RootObjects.Add(root);
    }

    internal static void Disown(SceneObject root)
    {
        if (root.RootScene is not null) RootObjects.Remove(root);
        root.RootScene = null;
    }

    internal static void Tell(Action<Component> notify)
    {
        foreach (var component in ActiveComponents().ToArray()) Log.Guard(component, notify);
    }

    static IEnumerable<Component> ActiveComponents() =>
        Objects.Where(found => found.IsActiveInScene).SelectMany(found => found.Components);

    // Everything is disabled before anything is destroyed, so that a closing page still finds its managers.
    static void Destroy(Func<SceneObject, bool> goes)
    {
        var going = RootObjects.Where(goes).Reverse().ToArray();
        foreach (var root in going) root.Active = false;
        foreach (var root in going) root.DestroyNow();
    }
}
