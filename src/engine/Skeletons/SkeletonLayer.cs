/*
 * Parses one bone's SVG outlines and colours once, then draws them in file order. Coordinates stay
 * as drawn; the caller puts the bone's matrix on the canvas first and maps Bounds through it.
 */
using System.Text.Json;

namespace Tunora.Engine;

/// <summary>Shapes that move with one bone. Eyes and mouths show only with certain faces.</summary>
sealed class SkeletonLayer
{
    static readonly SKPaint Brush = new() { IsAntialias = true };

    /// <summary>
    /// Null when the layer shows with every face.
    /// </summary>
    readonly string[]? faces;
    readonly List<(SKPath Outline, SKColor Color)> shapes = [];

    public SkeletonLayer(JsonElement json, Rig rig)
    {
        Bone = rig.IndexOf($"{json.GetProperty("bone")}");
        if (json.TryGetProperty("faces", out var names)) faces = [.. names.EnumerateArray().Select(name => $"{name}")];
        foreach (var shape in json.GetProperty("shapes").EnumerateArray())
        {
            var outline = SKPath.ParseSvgPathData($"{shape.GetProperty("path")}");
            // Even-odd filling makes a contour nested inside another a hole, whichever way it
            // winds.
            outline.FillType = SKPathFillType.EvenOdd;
            // The first shape sets the bounds alone, so this must run before the shape is added.
            Bounds = shapes is [] ? outline.TightBounds : SKRect.Union(Bounds, outline.TightBounds);
            shapes.Add((outline, SKColor.Parse($"{shape.GetProperty("color")}")));
        }
    }

    public int Bone { get; }
    public SKRect Bounds { get; }
    public long MemorySize => shapes.Sum(shape => shape.Outline.PointCount * 2L * sizeof(float) + shape.Outline.VerbCount);

    public bool ShowsWith(string face) => faces?.Contains(face) ?? true;

    public void Draw(SKCanvas canvas)
    {
        foreach (var (outline, color) in shapes)
        {
            // The brush is shared by all layers, so its colour is set before each path.
            Brush.Color = color;
            canvas.DrawPath(outline, Brush);
        }
    }
}
