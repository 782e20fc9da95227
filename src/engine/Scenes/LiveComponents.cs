namespace Tunora.Engine;

/// <summary>The components that take part in a frame, in the order they were enabled.</summary>
static class LiveComponents
{
    static readonly List<Component> All = [];

    public static void Add(Component component)
    {
        if (!component.IsListed) All.Add(component);
        component.IsListed = true;
    }

    public static void Start()
    {
        foreach (var component in All) component.IsListed = component.IsLive;
        All.RemoveAll(static component => !component.IsListed);
        Each(static component => component.RunStart());
    }

    public static void Update() => Each(static component => component.RunUpdate());

    public static void LateUpdate() => Each(static component => component.RunLateUpdate());

    // By index, because a step may enable further components.
    static void Each(Action<Component> step)
    {
        for (var i = 0; i < All.Count; i++) Log.Guard(All[i], step);
    }
}
