namespace Tunora.Engine;

/// <summary>A box, or its outline, whose corners keep their radius at any size: the game's sliced image.</summary>
/// <param name="stroke">The width of the outline, drawn inside the edge; 0 for a solid box.</param>
public sealed class RoundedBox(float radius, float stroke = 0) : Sprite("Rounded box")
{
    static readonly SKPaint Brush = new() { StrokeCap = SKStrokeCap.Round };

    public static RoundedBox Square { get; } = new(0);

    /// <summary>As round as its size allows: a disc or a pill.</summary>
    public static RoundedBox Round { get; } = new(float.MaxValue);

    public override Vector2 Size => Vector2.Zero;

    public override void Draw(SKCanvas canvas, SKRect area, Color tint)
    {
        area.Inflate(-stroke / 2, -stroke / 2);
        var corner = Math.Clamp(radius - stroke / 2, 0, Math.Max(0, Math.Min(area.Width, area.Height) / 2));
        canvas.DrawRoundRect(area, corner, corner, Dip(tint));
    }

    // A bar keeps its round end as it fills, and a ring gets round caps.
    internal override void DrawPart(SKCanvas canvas, SKRect area, Color tint, FillMethod method, float amount)
    {
        if (method != FillMethod.Clockwise)
        {
            var ends = Math.Min(area.Width, 2 * Math.Min(radius, area.Height / 2));
            Draw(canvas, LeftPart(area, Math.Max(ends, area.Width * amount)), tint);
        }
        else
        {
            area.Inflate(-stroke / 2, -stroke / 2);
            canvas.DrawArc(area, TwelveOClock, 360 * amount, useCenter: stroke == 0, Dip(tint));
        }
    }

    SKPaint Dip(Color tint)
    {
        (Brush.Color, Brush.IsStroke, Brush.StrokeWidth, Brush.IsAntialias) = (tint, stroke > 0, stroke, radius > 0);
        return Brush;
    }
}
