/*
 * Describes the stage as a list of elements with path, text, visible bounds and whether a press
 * would reach them. Read takes only what is legible and has some area in view, then adds what
 * GuiSheet reports. ScrollTo finds an item that may be out of view and centres it. Both arrange
 * the stage first, because they depend on the current layout.
 */
namespace Tunora.Engine;

/// <summary>Lists what a person would find on the screen.</summary>
static class ScreenReader
{
    const float FaintestLegible = 0.05f;

    public static List<ScreenElement> Read()
    {
        Stage.Arrange();
        List<ScreenElement> elements = [];
        foreach (var shown in Stage.Objects)
        {
            var bounds = shown.Placement.Visible(SKRect.Create(shown.Size.X, shown.Size.Y));
            if (shown.Placement.Opacity < FaintestLegible || bounds.Width <= 0 || bounds.Height <= 0) continue;

            foreach (var component in shown.Components.Where(component => component.IsLive))
            {
                var text = (component as Graphic)?.ReadableText;
                if (component is Control || !string.IsNullOrEmpty(text))
                    elements.Add(new(shown.Path, text, bounds, IsTouchable(shown, bounds)));
            }
        }
        return [.. elements, .. GuiSheet.Read()];
    }

    public static bool ScrollTo(Func<ScreenElement, bool> wanted)
    {
        Stage.Arrange();
        // Visibility is not tested here, and the condition gets empty bounds and false for
        // touchable, so it can go only by path and text.
        var target = Stage.Objects.Where(shown => shown.Get<ScrollView>() is { IsLive: true }).Reverse()
            .SelectMany(list => list.SelfAndDescendants())
            .Where(item => item.IsActiveInScene)
            .FirstOrDefault(item => wanted(new(item.Path, item.Get<Graphic>()?.ReadableText, default, false)));
        for (var above = target?.Parent; above is not null; above = above.Parent) above.Get<ScrollView>()?.CentreOn(target!);
        return target is not null;
    }

    static bool IsTouchable(SceneObject shown, SKRect bounds) =>
        PointerRouter.PressTargetAt(new(bounds.MidX, bounds.MidY)) is { } target && shown.IsWithin(target);
}
