/*
 * Builds Shapes from path data, centres and radii, then places, mirrors and merges them. Oval,
 * Box, Blob and Line make outlines through Skia, and the others derive from those: Dot from Oval,
 * Ring from two Dots, Star from a Blob. Placing returns new Shapes, so a part can be set down
 * several times.
 */
using SkiaSharp;

namespace Tunora.Art;

/// <summary>The shapes that everything else is cut and joined from.</summary>
static class Pen
{
    /// <summary>The inside of an SVG path.</summary>
    public static Shape Blob(string data, string colour = White) => new(SKPath.ParseSvgPathData(data), colour);

    /// <summary>A round-ended stroke along an SVG path.</summary>
    public static Shape Line(string data, double width, string colour = Ink)
    {
        using var nib = new SKPaint
        {
            IsStroke = true,
            StrokeWidth = (float)width,
            StrokeCap = SKStrokeCap.Round,
            StrokeJoin = SKStrokeJoin.Round,
        };
        // The stroke becomes a filled outline, so it can be cut and joined like a blob. Simplify
        // removes self-overlaps, which the even-odd rule would leave as holes.
        return new(nib.GetFillPath(Blob(data).Outline, resScale: 4).Simplify(), colour);
    }

    /// <summary>A blob grown by a radius, which rounds its corners.</summary>
    public static Shape Soft(string data, double radius, string colour = White) => Blob(data, colour) | Line(data, 2 * radius);

    public static Shape Oval(double x, double y, double rx, double ry, string colour = White)
    {
        using var outline = new SKPathBuilder();
        outline.AddOval(new SKRect((float)(x - rx), (float)(y - ry), (float)(x + rx), (float)(y + ry)));
        return new(outline.Detach(), colour);
    }

    public static Shape Dot(double x, double y, double radius, string colour = White) => Oval(x, y, radius, radius, colour);

    /// <summary>
    /// The radius runs to the middle of the band: radius 58 and width 3 cover 56.5 to 59.5.
    /// </summary>
    public static Shape Ring(double x, double y, double radius, double width, string colour = White) =>
        Dot(x, y, radius + width / 2, colour) - Dot(x, y, radius - width / 2);

    /// <summary>
    /// Here x and y are the top left corner, not the centre.
    /// </summary>
    public static Shape Box(double x, double y, double width, double height, double radius = 0, string colour = White)
    {
        using var outline = new SKPathBuilder();
        outline.AddRoundRect(SKRect.Create((float)x, (float)y, (float)width, (float)height), (float)radius, (float)radius);
        return new(outline.Detach(), colour);
    }

    public static Shape Star(double x, double y, double radius, string colour = White, int points = 5, double waist = 0.5)
    {
        // Tips and waists alternate, starting with a tip straight up. Around the origin, with
        // radius 10 and the defaults, corner 0 is (0, -10) and corner 1, 36 degrees on, is (2.94,
        // -4.05).
        var corners =
            from corner in Enumerable.Range(0, 2 * points)
            let reach = corner % 2 == 0 ? radius : radius * waist
            let angle = Math.PI * corner / points
            select $"{x + reach * Math.Sin(angle):0.##} {y - reach * Math.Cos(angle):0.##}";
        return Blob($"M{string.Join('L', corners)}Z", colour);
    }

    public static Shape Sparkle(double x, double y, double radius, string colour = Cream) => Star(x, y, radius, colour, 4, 0.3);

    /// <summary>A quaver, some 20 high, around the origin.</summary>
    public static Shape Note(string colour = Cream) =>
        Oval(-2.8, 6, 4.8, 3.9, colour).Turned(-18, -2.8, 6) | Line("M0.6 5V-8.5Q2 -4.5 6.5 -3.5", 2.6);

    /// <summary>Each shape and its mirror image.</summary>
    public static Shape[] Pair(params Shape[] shapes) => [.. shapes.SelectMany(shape => new[] { shape, shape.Mirrored() })];

    /// <summary>
    /// Scaling and turning come before the move, so both act around the shape's own origin.
    /// </summary>
    public static Shape At(this Shape shape, double x, double y, double scale = 1, double turn = 0) =>
        shape.Scaled(scale).Turned(turn).Moved(x, y);

    public static Shape[] At(this IEnumerable<Shape> shapes, double x, double y, double scale = 1, double turn = 0) =>
        [.. shapes.Select(shape => shape.At(x, y, scale, turn))];

    /// <summary>
    /// Shapes wholly outside the frame come out empty and are dropped.
    /// </summary>
    public static Shape[] Within(this IEnumerable<Shape> shapes, Shape frame) =>
        [.. shapes.Select(shape => shape & frame).Where(shape => !shape.Outline.IsEmpty)];

    /// <summary>
    /// The first shape gives the colour and opacity. An empty list throws, as Aggregate has no
    /// seed.
    /// </summary>
    public static Shape Joined(this IEnumerable<Shape> shapes) => shapes.Aggregate((whole, shape) => whole | shape);

    public static SKRect Bounds(this IEnumerable<Shape> shapes) =>
        shapes.Select(shape => shape.Outline.TightBounds).Aggregate(SKRect.Union);
}
