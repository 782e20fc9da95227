namespace Tunora.Engine;

/// <summary>Places the children of its object. Without one, each child is anchored in the whole of its parent.</summary>
public abstract class LayoutGroup : Component
{
    /// <summary>Where the children sit, as a block, in the room that they do not need; see <see cref="Align"/>.</summary>
    public Vector2 Alignment { get; set => Reshape(ref field, value); } = Align.Centre;

    /// <summary>The gap between two children.</summary>
    public float Spacing { get; set => Reshape(ref field, value); }

    internal abstract Vector2 Measure(Vector2 room, Axes loose);

    internal abstract void Arrange(Vector2 origin, Vector2 room);

    private protected void Reshape<T>(ref T property, T value)
    {
        if (Change.Apply(ref property, value)) Owner?.InvalidateLayout();
    }
}
