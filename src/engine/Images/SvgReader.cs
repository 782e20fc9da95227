using System.Globalization;
using System.Xml.Linq;

namespace Tunora.Engine;

/// <summary>
/// Reads the part of SVG that the game's art is written in: filled paths, in a flat colour or in a gradient that runs
/// down the shape or out from its middle. Skia parses the outlines. A library for all of SVG slowed the start by a third.
/// </summary>
public static class SvgReader
{
    /// <summary>Any thread may call it.</summary>
    /// <exception cref="InvalidDataException">The file uses more of SVG than that, and would be drawn wrongly.</exception>
    public static SKPicture Read(byte[] file)
    {
        var svg = XElement.Load(new MemoryStream(file));
        var fillType = (string?)svg.Attribute("fill-rule") is "evenodd" ? SKPathFillType.EvenOdd : SKPathFillType.Winding;
        var gradients = new Dictionary<string, XElement>();

        using var recorder = new SKPictureRecorder();
        var canvas = recorder.BeginRecording(SKRect.Create(Number(svg, "width"), Number(svg, "height")));
        foreach (var element in svg.Descendants())
        {
            RequireKnown(element);
            if (element.Attribute("id") is { } id) gradients[$"url(#{id.Value})"] = element;
            else if (element.Name.LocalName is "path") Fill(canvas, element, fillType, gradients);
        }
        return recorder.EndRecording();
    }

    static void RequireKnown(XElement element)
    {
        string[]? known = element.Name.LocalName switch
        {
            "path" => ["d", "fill", "fill-opacity"],
            "defs" => [],
            "linearGradient" => ["id", "x2", "y2"],
            "radialGradient" => ["id"],
            "stop" => ["offset", "stop-color", "stop-opacity"],
            _ => null,
        };
        if (known is null || element.Attributes().Any(attribute => !known.Contains(attribute.Name.LocalName)))
            throw new InvalidDataException($"This is more of SVG than the game can draw: {element}");
    }

    static void Fill(SKCanvas canvas, XElement path, SKPathFillType fillType, Dictionary<string, XElement> gradients)
    {
        using var outline = SKPath.ParseSvgPathData(Text(path, "d"));
        outline.FillType = fillType;

        var fill = Text(path, "fill");
        using var shader = gradients.TryGetValue(fill, out var gradient) ? Blend(gradient, outline.TightBounds) : null;
        using var paint = new SKPaint { IsAntialias = true, Shader = shader };
        paint.Color = Colour(shader is null ? fill : "#FFF", Number(path, "fill-opacity", 1));
        canvas.DrawPath(outline, paint);
    }

    // Its points are shares of the shape's bounds.
    static SKShader Blend(XElement gradient, SKRect bounds)
    {
        var stops = gradient.Elements();
        SKColor[] colours = [.. stops.Select(stop => Colour(Text(stop, "stop-color"), Number(stop, "stop-opacity", 1)))];
        float[] offsets = [.. stops.Select(stop => Number(stop, "offset"))];
        var onShape = SKMatrix.CreateScaleTranslation(bounds.Width, bounds.Height, bounds.Left, bounds.Top);
        var end = new SKPoint(Number(gradient, "x2", 1), Number(gradient, "y2"));
        return gradient.Name.LocalName is "radialGradient"
            ? SKShader.CreateRadialGradient(new(0.5f, 0.5f), 0.5f, colours, offsets, SKShaderTileMode.Clamp, onShape)
            : SKShader.CreateLinearGradient(SKPoint.Empty, end, colours, offsets, SKShaderTileMode.Clamp, onShape);
    }

    static SKColor Colour(string text, float opacity) => SKColor.Parse(text).WithAlpha((byte)MathF.Round(opacity * 255));

    static string Text(XElement element, string name) =>
        element.Attribute(name)?.Value ?? throw new InvalidDataException($"This lacks its {name}: {element}");

    static float Number(XElement element, string name, float otherwise = 0) =>
        element.Attribute(name) is { } number ? float.Parse(number.Value, CultureInfo.InvariantCulture) : otherwise;
}
