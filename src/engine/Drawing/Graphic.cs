namespace Tunora.Engine;

/// <summary>Something drawn in its object's rectangle. It is drawn again only when it says so, or when it moves.</summary>
public abstract class Graphic : Component
{
    public Color Color { get; set => Repaint(ref field, value); } = Color.White;

    /// <summary>Whether it stops touches from reaching what lies behind it.</summary>
    public bool BlocksPointer { get; set; }

    /// <summary>The pixels of the display that it spans, clipped or not.</summary>
    public SKRect ScreenBounds => Object.LocalToScreen.ToSkia().MapRect(Bounds(Object.Size));

    /// <summary>What it says to someone who reads the screen.</summary>
    protected internal virtual string? ReadableText => null;

    /// <summary>How it was last drawn.</summary>
    internal Imprint Imprint { get; set; }

    internal bool IsStale { get; set; } = true;

    /// <summary>Has it drawn again in this frame.</summary>
    public void Invalidate()
    {
        IsStale = true;
        if (IsLive) Renderer.Invalidate();
    }

    /// <summary>
    /// Draws into the rectangle from (0, 0) to <paramref name="size"/>. It may be called several times a frame.
    /// </summary>
    protected internal abstract void Draw(SKCanvas canvas, Vector2 size, float opacity);

    /// <summary>All that <see cref="Draw"/> touches; only this much is drawn again.</summary>
    protected internal virtual SKRect Bounds(Vector2 size) => SKRect.Create(size.X, size.Y);

    /// <summary>The size that an object which hugs it takes. The room may be infinite.</summary>
    protected internal virtual Vector2 Measure(Vector2 room) => Vector2.Zero;

    /// <summary>Sets a property that changes the look.</summary>
    protected bool Repaint<T>(ref T property, T value)
    {
        if (!Change.Apply(ref property, value)) return false;
        Invalidate();
        return true;
    }

    /// <summary>Sets a property that changes the look and the <see cref="Measure"/>.</summary>
    protected bool Reshape<T>(ref T property, T value)
    {
        if (!Repaint(ref property, value)) return false;
        Owner?.InvalidateLayout();
        return true;
    }
}
