namespace Tunora.Engine;

/// <summary>A control or group as the layout pass found it. Widths are settled first, since wrapped text needs its own.</summary>
sealed class GuiNode(GuiStyle style, GuiSize size)
{
    const int X = 0, Y = 1;
    const float NarrowestWrap = 40;

    readonly Insets margin = style.Margin, padding = style.Padding;
    Vector2 least = Vector2.Zero, wanted = Vector2.Zero, most = Vector2.Zero, needed = Vector2.Zero;
    Vector2 origin = Vector2.Zero, extent = Vector2.Zero, content = Vector2.Zero;

    /// <summary>The axis along which a group lines up its children; null for a control.</summary>
    public Axis? Flow { get; init; }

    /// <summary>The rectangle of a group that takes no place in its parent.</summary>
    public SKRect? Area { get; init; }

    /// <summary>Whether its children may be larger than it is.</summary>
    public bool Scrolls { get; init; }

    public string? Text { get; init; }

    /// <summary>A width that a control asks for whatever its text, and can do without.</summary>
    public float? IdealWidth { get; init; }

    public List<GuiNode> Children { get; } = [];

    /// <summary>How many children the running pass has visited.</summary>
    public int Visited { get; set; }

    public SKRect Rect => SKRect.Create(origin.X, origin.Y, extent.X, extent.Y);
    public Vector2 ContentSize => content;

    IEnumerable<GuiNode> InFlow => Children.Where(child => child.Area is null);

    public void Arrange()
    {
        if (Area is { } area)
        {
            Measure(X);
            Place(X, area.Left, area.Width);
            Measure(Y);
            Place(Y, area.Top, area.Height);
        }
        foreach (var child in Children) child.Arrange();
    }

    void Measure(int axis)
    {
        var (low, high, fills) = Flow is null ? MeasureText(axis) : MeasureChildren(axis);
        needed[axis] = axis == X ? low : high;
        if (Scrolls) (low, fills) = (0, true);

        var rule = (axis == X ? size.Width : size.Height) ?? (fills ? Extent.Fill : Extent.Hug);
        least[axis] = rule.Clamp(rule.FixedOr(low + padding.Size[axis]));
        wanted[axis] = rule.Clamp(rule.FixedOr(high + padding.Size[axis]));
        most[axis] = rule.Weight > 0 ? rule.Clamp(float.PositiveInfinity) : wanted[axis];
    }

    (float Low, float High, bool Fills) MeasureText(int axis)
    {
        if (axis == X && IdealWidth is { } ideal) return (0, ideal, true);
        if (Text is null) return default;
        var length = GuiText.Of(Text, style, axis == X ? float.PositiveInfinity : extent.X - padding.Size.X).Size[axis];
        length = MathF.Ceiling(length);
        return (axis == X && style.Wrap ? Math.Min(length, NarrowestWrap) : length, length, false);
    }

    (float Low, float High, bool Fills) MeasureChildren(int axis)
    {
        var (low, high, fills) = (0f, 0f, false);
        foreach (var child in InFlow)
        {
            child.Measure(axis);
            var gap = child.margin.Size[axis];
            (low, high) = (Join(low, child.least[axis] + gap), Join(high, child.wanted[axis] + gap));
            fills |= child.most[axis] > child.wanted[axis];
        }
        return (low, high, fills);

        float Join(float sofar, float next) => (int?)Flow == axis ? sofar + next : Math.Max(sofar, next);
    }

    void Place(int axis, float start, float length)
    {
        (origin[axis], extent[axis]) = (MathF.Round(start), MathF.Round(length));
        if (Flow is null) return;
        var room = content[axis] = Math.Max(length - padding.Size[axis], Scrolls ? needed[axis] : 0);
        start += padding.Start[axis];
        if ((int)Flow == axis) LineUp(axis, start, room);
        else foreach (var child in InFlow) child.PlaceAcross(axis, start, room);
    }

    // The things in a row share a middle line; those in a column share their left edge.
    void PlaceAcross(int axis, float start, float room)
    {
        room -= margin.Size[axis];
        var length = Math.Max(least[axis], Math.Min(room, most[axis]));
        Place(axis, start + margin.Start[axis] + (axis == Y ? Math.Max(0, room - length) / 2 : 0), length);
    }

    void LineUp(int axis, float start, float room)
    {
        var line = InFlow.ToList();
        var spare = room - line.Sum(child => child.wanted[axis] + child.margin.Size[axis]);
        if (spare < 0) Squeeze(line, axis, -spare);
        else ShareOut(line, axis, spare);

        foreach (var child in line)
        {
            var length = child.extent[axis];
            child.Place(axis, start + child.margin.Start[axis], length);
            start += length + child.margin.Size[axis];
        }
    }

    static void Squeeze(List<GuiNode> line, int axis, float missing)
    {
        var share = Math.Min(1, missing / line.Sum(child => child.wanted[axis] - child.least[axis]));
        foreach (var child in line) child.extent[axis] = float.Lerp(child.wanted[axis], child.least[axis], share);
    }

    // Those that can take least go first, and leave the rest to the others.
    static void ShareOut(List<GuiNode> line, int axis, float spare)
    {
        var left = line.Count;
        foreach (var child in line.OrderBy(child => child.most[axis] - child.wanted[axis]))
        {
            var growth = Math.Min(child.most[axis] - child.wanted[axis], spare / left--);
            child.extent[axis] = child.wanted[axis] + growth;
            spare -= growth;
        }
    }
}
