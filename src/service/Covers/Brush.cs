/*
 * Wraps a canvas so that cover figures can be drawn with one call each. Discs, rings and blocks
 * take numbers, while Fill and Line take outlines and go through Draw. At moves the origin for a
 * figure, and nested calls add up. The canvas belongs to the caller, who must already have scaled
 * it to these units.
 */
using SkiaSharp;

namespace Tunora.Service;

/// <summary>Flat shapes with soft corners on a square of <see cref="Size"/> units. Outlines are SVG path data.</summary>
sealed class Brush(SKCanvas canvas)
{
    public const float Size = 100;

    public void Gradient(float bottom, params SKColor[] colours)
    {
        // Colours are spaced evenly: three with bottom 72 sit at 0, 36 and 72. Clamp carries the
        // last one on below.
        using var shader = SKShader.CreateLinearGradient(SKPoint.Empty, new SKPoint(0, bottom), colours, SKShaderTileMode.Clamp);
        using var paint = new SKPaint { Shader = shader, IsDither = true };
        canvas.DrawPaint(paint);
    }

    public void Disc(float x, float y, float radius, SKColor colour)
    {
        using var paint = Paint(colour, SKPaintStyle.Fill);
        canvas.DrawCircle(x, y, radius, paint);
    }

    public void Ring(float x, float y, float radius, float width, SKColor colour)
    {
        using var paint = Paint(colour, SKPaintStyle.Stroke, width);
        canvas.DrawCircle(x, y, radius, paint);
    }

    public void Block(float x, float y, float width, float height, SKColor colour)
    {
        using var paint = Paint(colour, SKPaintStyle.Fill);
        // The corner radius follows the width alone: a block 14 wide gets 2.
        canvas.DrawRoundRect(x, y, width, height, width / 7, width / 7, paint);
    }

    public void Fill(string outline, SKColor colour)
    {
        Draw(outline, Paint(colour, SKPaintStyle.Fill));
        // The stroke reaches half a unit past the outline, and its round joins soften the corners.
        Line(outline, width: 1, colour);
    }

    public void Line(string outline, float width, SKColor colour) => Draw(outline, Paint(colour, SKPaintStyle.Stroke, width));

    /// <summary>Draws a figure that is outlined around its own origin.</summary>
    public void At(float x, float y, float scale, Action draw, float degrees = 0)
    {
        using var restore = new SKAutoCanvasRestore(canvas);
        // The figure is scaled first, then turned, then moved, so x and y stay in the caller's
        // units.
        canvas.Translate(x, y);
        canvas.RotateDegrees(degrees);
        canvas.Scale(scale);
        draw();
    }

    void Draw(string outline, SKPaint paint)
    {
        using var path = SKPath.ParseSvgPathData(outline);
        // Draw disposes the paint it is handed, so callers must not reuse it.
        using (paint) canvas.DrawPath(path, paint);
    }

    static SKPaint Paint(SKColor colour, SKPaintStyle style, float width = 0) => new()
    {
        Color = colour,
        Style = style,
        StrokeWidth = width,
        StrokeCap = SKStrokeCap.Round,
        StrokeJoin = SKStrokeJoin.Round,
        IsAntialias = true,
    };
}
