namespace Tunora.Engine;

/// <summary>Code that builds a tree of objects, registered under a resource path.</summary>
public sealed class Template(string name, Func<SceneObject> build) : Asset(name), ILoadable<Template>
{
    static readonly Dictionary<string, Template> Registered = [];

    public static void Register(string path, Func<SceneObject> build) => Registered[path] = new(path, build);

    public static Template? Load(string path) => Registered.GetValueOrDefault(path);

    /// <summary>Builds a new tree. It comes to life once it has a parent in a scene.</summary>
    public SceneObject Instantiate(SceneObject? parent = null)
    {
        var instance = build();
        instance.SetParent(parent);
        return instance;
    }
}
