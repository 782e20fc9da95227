namespace Tunora.Engine;

/// <summary>Where and how an object shows on the display.</summary>
/// <param name="Window">The pixels that its clips leave it.</param>
readonly record struct Placement(Matrix3x2 Transform, float Opacity, SKRect Window, Clip? Clip, int SortingOrder)
{
    public SKMatrix Matrix => Transform.ToSkia();

    public SKRect ToScreen(SKRect local)
    {
        var a = Vector2.Transform(new(local.Left, local.Top), Transform);
        var b = Vector2.Transform(new(local.Right, local.Top), Transform);
        var c = Vector2.Transform(new(local.Left, local.Bottom), Transform);
        var d = Vector2.Transform(new(local.Right, local.Bottom), Transform);
        var (min, max) = (Vector2.Min(Vector2.Min(a, b), Vector2.Min(c, d)), Vector2.Max(Vector2.Max(a, b), Vector2.Max(c, d)));
        return new(min.X, min.Y, max.X, max.Y);
    }

    /// <summary>The pixels in which a part of the object can show.</summary>
    public SKRect Visible(SKRect local) => SKRect.Intersect(ToScreen(local), Window);
}
