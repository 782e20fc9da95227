namespace Corvex;

/// <summary>A box round its object's position, in pixels. It neither turns nor scales with the object.</summary>
public sealed class BoxArea : Component
{
    public Vector2 Size { get; set; }
}
