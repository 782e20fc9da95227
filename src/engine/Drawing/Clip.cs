namespace Tunora.Engine;

/// <summary>Keeps its object's graphics, and all below it, inside the object's rectangle.</summary>
public sealed class Clip : Component
{
    public float CornerRadius { get; init; }

    /// <summary>The next clip up the tree.</summary>
    internal Clip? Outer { get; set; }

    // The rectangles of all clips are applied as one; only rounded corners need more.
    internal void RoundCorners(SKCanvas canvas)
    {
        Outer?.RoundCorners(canvas);
        if (CornerRadius <= 0) return;

        var (placement, size) = (Object.Placement, Object.LaidOutSize);
        var radius = Math.Min(CornerRadius, Math.Min(size.X, size.Y) / 2);
        using var outline = new SKRoundRect(SKRect.Create(size.X, size.Y), radius);
        canvas.SetMatrix(placement.Matrix);
        canvas.ClipRoundRect(outline, antialias: true);
    }
}
