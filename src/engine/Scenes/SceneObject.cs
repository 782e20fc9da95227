namespace Tunora.Engine;

/// <summary>
/// A rectangle in a tree, carrying components. A new one is in no scene, so a template builds a whole page before any
/// of it runs; it comes to life under a parent that is in a scene, or through <see cref="Scenes.Add"/>.
/// </summary>
public sealed partial class SceneObject(string name = "")
{
    static readonly Queue<SceneObject> Doomed = new();

    readonly List<SceneObject> children = [];

    public string Name { get; set; } = name;
    public string Tag { get; set; } = "";

    /// <summary>One of the 32 <see cref="Layers"/>, which a camera may leave out.</summary>
    public int Layer { get; set => Move(ref field, value); }

    public SceneObject? Parent { get; private set; }

    /// <summary>Back to front.</summary>
    public IReadOnlyList<SceneObject> Children => children;

    public SceneObject Root => Parent?.Root ?? this;

    /// <summary>The names from the root down to here, joined by "/". Nameless objects are left out.</summary>
    public string Path => Parent?.Path is { Length: > 0 } above ? Name is "" ? above : $"{above}/{Name}" : Name;

    /// <summary>The object's own switch.</summary>
    public bool Active
    {
        get;
        set
        {
            if (field == value) return;
            field = value;
            InvalidateLayout();
            Activation.Refresh([this]);
        }
    } = true;

    /// <summary>In a scene, and active along with all its ancestors.</summary>
    public bool IsActiveInScene { get; internal set; }

    /// <summary>The name of the scene that holds it; null for an object in none.</summary>
    public string? Scene => Root.RootScene;

    /// <summary>False once destroyed.</summary>
    public bool IsAlive { get; private set; } = true;

    /// <summary>The place among its siblings; later ones are drawn on top.</summary>
    public int SiblingIndex
    {
        get => Parent?.children.IndexOf(this) ?? 0;
        set
        {
            if (Parent is not { children: var siblings } || value == SiblingIndex) return;
            siblings.Remove(this);
            siblings.Insert(Math.Clamp(value, 0, siblings.Count), this);
            InvalidateOrder();
        }
    }

    internal string? RootScene { get; set; }

    public void BringToFront() => SiblingIndex = (Parent?.children.Count ?? 1) - 1;

    /// <summary>Makes this the parent's last child. Without a parent it becomes a root of its scene.</summary>
    public void SetParent(SceneObject? parent)
    {
        if (parent == Parent || !IsAlive) return;
        if (parent?.IsWithin(this) == true) throw new InvalidOperationException($"{Name} cannot be its own ancestor.");

        var scene = Scene;
        Detach();
        Parent = parent;
        if (parent is not null) parent.children.Add(this);
        else if (scene is not null) Scenes.Adopt(this, scene);
        InvalidateOrder();
        Activation.Refresh([this]);
    }

    /// <summary>Whether this is the other object or lies below it.</summary>
    public bool IsWithin(SceneObject other) => this == other || (Parent?.IsWithin(other) ?? false);

    /// <summary>This object and everything below it, parents first.</summary>
    public IEnumerable<SceneObject> SelfAndDescendants() =>
        children.SelectMany(child => child.SelfAndDescendants()).Prepend(this);

    /// <summary>Destroys the object and all below it at the end of the frame.</summary>
    public void Destroy() => Doomed.Enqueue(this);

    public void DestroyNow()
    {
        if (!IsAlive) return;
        IsAlive = false;
        Activation.Refresh([this]);
        foreach (var component in components.ToArray()) component.Destroy();
        DestroyChildren();
        Detach();
    }

    /// <summary>Destroys every child at once, the last one first.</summary>
    public void DestroyChildren()
    {
        foreach (var child in Enumerable.Reverse(children.ToArray()))
            if (child.Parent == this) child.DestroyNow();
    }

    public override string ToString() => Name;

    internal static void DestroyDoomed()
    {
        while (Doomed.TryDequeue(out var doomed)) doomed.DestroyNow();
    }

    void Detach()
    {
        InvalidateLayout();
        if (Parent is null) Scenes.Disown(this);
        else Parent.children.RemoveAt(Parent.children.LastIndexOf(this));
        Parent = null;
    }
}
