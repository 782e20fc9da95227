namespace Tunora.Engine;

// Lengths are in canvas units, with y pointing down.
public sealed partial class SceneObject
{
    bool layoutIsStale = true;

    public Extent Width { get; set => Reshape(ref field, value); } = Extent.Fill;
    public Extent Height { get; set => Reshape(ref field, value); } = Extent.Fill;

    /// <summary>Where it sits in the room that its parent gives it; see <see cref="Align"/>.</summary>
    public Vector2 Anchor { get; set => Reshape(ref field, value); } = Align.Centre;

    /// <summary>Room kept free around it.</summary>
    public Insets Margin { get; set => Reshape(ref field, value); }

    /// <summary>Room kept free between its edges and its children.</summary>
    public Insets Padding { get; set => Reshape(ref field, value); }

    /// <summary>
    /// Lies over the whole of its parent, taking no place in a row, column or grid and adding nothing to its size.
    /// </summary>
    public bool Floats { get; set => Reshape(ref field, value); }

    /// <summary>How far it is moved from where the layout puts it.</summary>
    public Vector2 Position { get; set => Move(ref field, value); }

    /// <summary>The point that it scales and turns about; see <see cref="Align"/>.</summary>
    public Vector2 Pivot { get; set => Reshape(ref field, value); } = Align.Centre;

    public Vector2 Scale
    {
        get;
        set
        {
            if (Parent?.Get<LineLayout>() is { CountsScale: true }) Reshape(ref field, value);
            else Move(ref field, value);
        }
    } = Vector2.One;

    /// <summary>Degrees, clockwise.</summary>
    public float Rotation { get; set => Move(ref field, value); }

    /// <summary>Reading brings the layout up to date; writing fixes both extents.</summary>
    public Vector2 Size
    {
        get
        {
            Stage.LayOut();
            return IsActiveInScene ? LaidOutSize : new(Width.FixedOr(LaidOutSize.X), Height.FixedOr(LaidOutSize.Y));
        }
        set => (Width, Height) = (value.X, value.Y);
    }

    /// <summary>The top left corner in the parent, before <see cref="Position"/>, scale and rotation.</summary>
    public Vector2 Origin
    {
        get
        {
            Stage.LayOut();
            return LaidOutOrigin;
        }
    }

    /// <summary>Turns a point of this rectangle into pixels of the display.</summary>
    public Matrix3x2 LocalToScreen
    {
        get
        {
            Stage.LayOut();
            return LocalToParent * (Parent?.LocalToScreen ?? Matrix3x2.CreateScale(Get<Canvas>()?.PixelsPerUnit ?? 1));
        }
    }

    internal Vector2 LaidOutSize { get; private set; }
    internal Vector2 LaidOutOrigin { get; private set; }
    internal Placement Placement { get; set; }

    internal Matrix3x2 LocalToParent
    {
        get
        {
            var corner = Matrix3x2.CreateTranslation(LaidOutOrigin + Position);
            if (Scale == Vector2.One && Rotation == 0) return corner;
            var pivot = Pivot * LaidOutSize;
            return Matrix3x2.CreateScale(Scale, pivot)
                * Matrix3x2.CreateRotation(float.DegreesToRadians(Rotation), pivot)
                * corner;
        }
    }

    /// <summary>Whether it takes a place in its parent's layout.</summary>
    internal bool InFlow => Active && !Floats;

    public void SetScale(float scale) => Scale = new(scale);

    /// <summary>Back to where the layout puts it, upright and at its own size.</summary>
    public void ResetTransform() => (Position, Rotation, Scale) = (Vector2.Zero, 0, Vector2.One);

    public Vector2 ToLocal(Vector2 screenPoint) =>
        Matrix3x2.Invert(LocalToScreen, out var inverse) ? Vector2.Transform(screenPoint, inverse) : new(float.NaN);

    public Vector2 ToScreen(Vector2 localPoint) => Vector2.Transform(localPoint, LocalToScreen);

    public void InvalidateLayout()
    {
        for (var above = this; above is not null; above = above.Parent) above.layoutIsStale = true;
        if (IsActiveInScene || Parent is { IsActiveInScene: true }) Stage.InvalidateLayout();
    }

    /// <summary>The size that it takes in the given room.</summary>
    /// <param name="loose">Axes on which the parent is asking what it holds, so that there is nothing to take a share of.</param>
    internal Vector2 Measure(Vector2 room, Axes loose = Axes.None)
    {
        var limit = new Vector2(Width.Limit(room.X), Height.Limit(room.Y));
        var hugged = (Width.Hugs(loose.Has(Axis.Horizontal)) ? Axes.Horizontal : 0)
            | (Height.Hugs(loose.Has(Axis.Vertical)) ? Axes.Vertical : 0);
        if (hugged == Axes.None) return limit;

        var content = Vector2.Min(MeasureContent(limit, hugged), limit);
        return new(
            hugged.Has(Axis.Horizontal) ? Width.Clamp(content.X) : limit.X,
            hugged.Has(Axis.Vertical) ? Height.Clamp(content.Y) : limit.Y);
    }

    /// <summary>Sizes it within a slot of its parent and anchors it there.</summary>
    internal void PlaceIn(Vector2 slotOrigin, Vector2 slotSize)
    {
        var room = slotSize - Margin.Size;
        var size = Measure(room);

        // Content that outgrows its slot starts at the slot's start, where scrolling expects it.
        var spare = room - size;
        if (Width.Overflows) spare.X = Math.Max(0, spare.X);
        if (Height.Overflows) spare.Y = Math.Max(0, spare.Y);
        Place(slotOrigin + Margin.Start + spare * Anchor, size);
    }

    internal void Place(Vector2 origin, Vector2 size)
    {
        LaidOutOrigin = origin;
        if (size != LaidOutSize) Stage.NoteResized(this);
        else if (!layoutIsStale) return;

        (LaidOutSize, layoutIsStale) = (size, false);
        var group = GetLive<LayoutGroup>();
        group?.Arrange(Padding.Start, size - Padding.Size);
        foreach (var child in children)
        {
            if (child.Active && child.Floats) child.PlaceIn(Vector2.Zero, size);
            else if (child.Active && group is null) child.PlaceIn(Padding.Start, size - Padding.Size);
        }
    }

    Vector2 MeasureContent(Vector2 room, Axes loose)
    {
        var inner = room - Padding.Size;
        var content = (GetLive<LayoutGroup>()?.Measure(inner, loose) ?? MeasureLargestChild(inner, loose)) + Padding.Size;
        foreach (var component in components)
            if (component is Graphic { IsLive: true } graphic) content = Vector2.Max(content, graphic.Measure(room));
        return content;
    }

    Vector2 MeasureLargestChild(Vector2 room, Axes loose)
    {
        var largest = Vector2.Zero;
        foreach (var child in children)
            if (child.InFlow) largest = Vector2.Max(largest, child.Measure(room - child.Margin.Size, loose) + child.Margin.Size);
        return largest;
    }

    // Another place in the drawing order changes pixels even where no graphic has changed.
    void InvalidateOrder()
    {
        InvalidateLayout();
        if (!IsActiveInScene) return;
        foreach (var graphic in GetAllInChildren<Graphic>()) graphic.Invalidate();
    }

    void Reshape<T>(ref T property, T value)
    {
        if (Change.Apply(ref property, value)) InvalidateLayout();
    }

    void Move<T>(ref T property, T value)
    {
        if (Change.Apply(ref property, value) && IsActiveInScene) Stage.InvalidatePlacement();
    }
}
