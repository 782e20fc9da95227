/*
 * Wraps a Skia path with one colour and opacity, and gives it set operations, moves and SVG
 * output. Operators run through Combined and moves through Transformed, both of which leave their
 * operands as they were and return a new Shape. Picture calls ToPathData to write the result.
 */
using System.Text;
using SkiaSharp;

namespace Tunora.Art;

/// <summary>A patch of flat colour, filled by the even-odd rule. Y points down and angles run clockwise.</summary>
sealed record Shape(SKPath Outline, string Colour, double Opacity = 1)
{
    /// <summary>
    /// The left operand's colour and opacity survive in all three operators.
    /// </summary>
    public static Shape operator &(Shape shape, Shape other) => shape.Combined(other, SKPathOp.Intersect);
    public static Shape operator |(Shape shape, Shape other) => shape.Combined(other, SKPathOp.Union);
    public static Shape operator -(Shape shape, Shape other) => shape.Combined(other, SKPathOp.Difference);

    public Shape Moved(double x, double y) => Transformed(SKMatrix.CreateTranslation((float)x, (float)y));
    public Shape Scaled(double x, double? y = null) => Transformed(SKMatrix.CreateScale((float)x, (float)(y ?? x)));
    public Shape Mirrored() => Scaled(-1, 1);
    public Shape Painted(string colour, double opacity = 1) => new(Outline, colour, opacity);
    /// <summary>
    /// Replaces the opacity rather than multiplying it; Painted resets it to 1 unless told
    /// otherwise.
    /// </summary>
    public Shape Faded(double opacity) => this with { Opacity = opacity };

    public Shape Turned(double degrees, double x = 0, double y = 0) =>
        Transformed(SKMatrix.CreateRotationDegrees((float)degrees, (float)x, (float)y));

    /// <summary>The outline as SVG path data, to a tenth of a unit.</summary>
    public string ToPathData()
    {
        var data = new StringBuilder();
        var points = new SKPoint[4];
        using var steps = Outline.CreateRawIterator();
        while (steps.Next(points) is var verb and not SKPathVerb.Done)
        {
            // For a segment, points[0] is where the pen already stands, so the step is written
            // from points[1] on.
            data.Append(verb switch
            {
                SKPathVerb.Move => Step('M', points[0]),
                SKPathVerb.Line => Step('L', points[1]),
                SKPathVerb.Quad => Step('Q', points[1], points[2]),
                SKPathVerb.Conic => ConicAsCubic(points, steps.ConicWeight()),
                SKPathVerb.Cubic => Step('C', points[1], points[2], points[3]),
                _ => "Z",
            });
        }

        return data.ToString();
    }

    static string Step(char verb, params SKPoint[] points) => verb + string.Join(' ', points.Select(p => $"{p.X:0.#} {p.Y:0.#}"));

    static string ConicAsCubic(SKPoint[] points, float weight)
    {
        // SVG paths have no conics. A quarter circle's weight of 0.7071 gives a pull of 0.5523,
        // the usual cubic approximation of a circle.
        var pull = 4 * weight / (3 * (1 + weight));
        SKPoint Handle(SKPoint end) => new(float.Lerp(end.X, points[1].X, pull), float.Lerp(end.Y, points[1].Y, pull));
        return Step('C', Handle(points[0]), Handle(points[2]), points[2]);
    }

    Shape Combined(Shape other, SKPathOp operation) =>
        this with { Outline = Outline.Op(other.Outline, operation) ?? throw new ArgumentException("The outlines do not combine.") };

    Shape Transformed(SKMatrix matrix)
    {
        // Transform changes a path in place, so it gets a copy; otherwise a part placed twice
        // would shift its first placing too.
        var outline = new SKPath(Outline);
        outline.Transform(matrix);
        return this with { Outline = outline };
    }
}
