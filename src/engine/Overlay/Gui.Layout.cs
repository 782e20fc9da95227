namespace Tunora.Engine;

// The layout pass builds a tree of what is issued; the pass after it walks that tree and gets the rectangles.
public static partial class Gui
{
    static GuiNode group = new(GuiStyle.None, default);

    /// <summary>The rectangle of the last control, or of the group that just began or ended.</summary>
    public static SKRect LastRect { get; private set; }

    public static GuiScope Row(GuiStyle? style = null, GuiSize size = default) =>
        Open(new(style ??= GuiStyle.None, size) { Flow = Axis.Horizontal }, style);

    public static GuiScope Column(GuiStyle? style = null, GuiSize size = default) =>
        Open(new(style ??= GuiStyle.None, size) { Flow = Axis.Vertical }, style);

    /// <summary>A column at a place of its own.</summary>
    public static GuiScope Area(SKRect rect, GuiStyle? style = null)
    {
        var shift = settings.Shift;
        settings.Shift = default;
        var area = Open(new(style ??= GuiStyle.None, default) { Flow = Axis.Vertical, Area = rect }, style);
        return new(() =>
        {
            area.Dispose();
            settings.Shift = shift;
        });
    }

    /// <summary>A column that may hold more than it shows. The caller scrolls it with <see cref="Clip"/>.</summary>
    public static GuiScope Viewport(GuiStyle style, GuiSize size, out Vector2 contentSize)
    {
        var scope = Open(new(style, size) { Flow = Axis.Vertical, Scrolls = true }, style);
        contentSize = group.ContentSize;
        return scope;
    }

    public static void Space(float length) => Space((Extent)length);

    /// <summary>Takes what the others in the row or column leave.</summary>
    public static void FlexibleSpace() => Space(Extent.Fill);

    /// <summary>Takes a place in the layout without drawing anything there.</summary>
    public static SKRect Reserve(GuiSize size, GuiStyle? style = null, string? text = null) =>
        Reserve(new GuiNode(style ?? GuiStyle.None, size) { Text = text });

    static void Space(Extent length) =>
        Reserve(group.Flow == Axis.Horizontal ? new GuiSize(Width: length) : new GuiSize(Height: length));

    static SKRect Reserve(GuiNode issued) => LastRect = RectOf(Visit(issued));

    static GuiScope Open(GuiNode issued, GuiStyle style)
    {
        var outer = group;
        var rect = LastRect = RectOf(group = Visit(issued));
        DrawBackground(rect, style.Normal);
        return new(() => (group, LastRect) = (outer, rect));
    }

    // A click may change what follows it in the same pass. What the layout never saw has no size until the next one.
    static GuiNode Visit(GuiNode issued)
    {
        if (IsLayout) group.Children.Add(issued);
        else if (group.Children.ElementAtOrDefault(group.Visited++) is { } laidOut && laidOut.Flow == issued.Flow) return laidOut;
        return issued;
    }

    static SKRect RectOf(GuiNode node) => node.Rect with { Location = node.Rect.Location + (SKPoint)settings.Shift };
}
