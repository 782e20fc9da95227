namespace Tunora.Engine;

/// <summary>
/// Runs the life-cycle steps that a change of the tree calls for. Children are created and enabled before their
/// parents and disabled after them, so a page finds its widgets ready in both steps.
/// </summary>
static class Activation
{
    public static void Refresh(ReadOnlySpan<SceneObject> changed)
    {
        List<Component> affected = [];
        foreach (var top in changed) Mark(top, top.Parent?.IsActiveInScene ?? top.RootScene is not null, affected);
        foreach (var component in affected) component.Create();
        foreach (var component in affected) component.Synchronise();
    }

    static void Mark(SceneObject target, bool parentIsActive, List<Component> affected)
    {
        var active = parentIsActive && target.Active && target.IsAlive;
        if (active == target.IsActiveInScene) return;

        target.IsActiveInScene = active;
        Stage.InvalidateLayout();
        if (!active) affected.AddRange(target.Components);
        foreach (var child in target.Children) Mark(child, active, affected);
        if (active) affected.AddRange(target.Components);
    }
}
