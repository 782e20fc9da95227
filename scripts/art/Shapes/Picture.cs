/*
 * Holds a canvas and its shapes, back to front, and writes them as SVG text or as a JPEG. In the
 * SVG, gradients go out ahead of the shapes that refer to them by name.
 */
using SkiaSharp;

namespace Tunora.Art;

sealed record Picture(int Width, int Height, Shape[] Shapes, params Gradient[] Gradients)
{
    public string ToSvg() => string.Join('\n',
    [
        $"""<svg xmlns="http://www.w3.org/2000/svg" width="{Width}" height="{Height}" viewBox="0 0 {Width} {Height}" fill-rule="evenodd">""",
        .. Gradients.Select(gradient => gradient.ToSvg()),
        .. Shapes.Select(Element),
        "</svg>\n",
    ]);

    /// <summary>For a picture without gradients.</summary>
    public byte[] ToJpeg(string paper)
    {
        using var surface = SKSurface.Create(new SKImageInfo(Width, Height));
        using var brush = new SKPaint { IsAntialias = true };
        // JPEG has no transparency, so the paper colour fills what the shapes leave open.
        surface.Canvas.Clear(SKColor.Parse(paper));
        foreach (var (outline, colour, opacity) in Shapes)
        {
            // The cast cuts off the fraction: 0.35 gives 89.
            brush.Color = SKColor.Parse(colour).WithAlpha((byte)(255 * opacity));
            surface.Canvas.DrawPath(outline, brush);
        }
        return surface.Snapshot().Encode(SKEncodedImageFormat.Jpeg, 80).ToArray();
    }

    static string Element(Shape shape)
    {
        // Full opacity is SVG's default and is left out.
        var opacity = shape.Opacity < 1 ? $" fill-opacity=\"{shape.Opacity:0.##}\"" : "";
        return $"""<path fill="{shape.Colour}"{opacity} d="{shape.ToPathData()}"/>""";
    }
}
