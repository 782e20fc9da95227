namespace Tunora.Engine;

/// <summary>A sprite, tinted by the colour and perhaps only partly filled. Without a sprite it draws nothing.</summary>
public sealed class Image : Graphic
{
    public Sprite? Sprite { get; set => Repaint(ref field, value); }

    public ImageFit Fit { get; set => Repaint(ref field, value); }

    /// <summary>Where a picture sits when its shape differs from the rectangle's; see <see cref="Align"/>.</summary>
    public Vector2 Alignment { get; set => Repaint(ref field, value); } = Align.Centre;

    public FillMethod FillMethod { get; set => Repaint(ref field, value); }

    /// <summary>How much of it shows, from 0 to 1.</summary>
    public float FillAmount { get; set => Repaint(ref field, value.AsShare()); } = 1;

    protected internal override SKRect Bounds(Vector2 size) => Sprite is null ? SKRect.Empty : base.Bounds(size);

    protected internal override void Draw(SKCanvas canvas, Vector2 size, float opacity)
    {
        var tint = Color.Faded(opacity);
        if (Sprite is null || tint.A <= 0 || FillAmount <= 0) return;

        var area = Fitted(Sprite.Size, size);
        if (FillAmount < 1) Sprite.DrawPart(canvas, area, tint, FillMethod, FillAmount);
        else Sprite.Draw(canvas, area, tint);
    }

    SKRect Fitted(Vector2 natural, Vector2 size)
    {
        if (Fit == ImageFit.Stretch || natural == Vector2.Zero) return SKRect.Create(size.X, size.Y);

        var ratio = size / natural;
        var shown = natural * (Fit == ImageFit.Cover ? Math.Max(ratio.X, ratio.Y) : Math.Min(ratio.X, ratio.Y));
        var corner = (size - shown) * Alignment;
        return SKRect.Create(corner.X, corner.Y, shown.X, shown.Y);
    }
}
