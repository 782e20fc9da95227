namespace Corvex;

/// <summary>A disc round its object's position, in pixels. It does not scale with the object.</summary>
public sealed class CircleArea : Component
{
    public float Radius { get; set; }
}
