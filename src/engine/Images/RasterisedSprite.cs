using System.Runtime.InteropServices;

namespace Tunora.Engine;

/// <summary>A sprite that is dear to draw, and is therefore kept as pixels at the sizes and tints it is shown in.</summary>
public abstract class RasterisedSprite(string name) : Sprite(name)
{
    static readonly SKPaint Brush = new();
    static readonly SKSamplingOptions Smooth = new(SKFilterMode.Linear);
    static long made;

    /// <summary>The bytes of the pixels that are kept for it just now.</summary>
    public long CachedSize => RasterCache.BytesOf(this);

    internal long Serial { get; } = Interlocked.Increment(ref made);

    /// <summary>Whether it covers every pixel of its rectangle, which makes it far cheaper to copy.</summary>
    protected abstract bool IsOpaque { get; }

    public sealed override void Draw(SKCanvas canvas, SKRect area, Color tint)
    {
        var matrix = canvas.TotalMatrix;
        var pixels = new SKSizeI(
            (int)MathF.Round(area.Width * float.Hypot(matrix.ScaleX, matrix.SkewY)),
            (int)MathF.Round(area.Height * float.Hypot(matrix.SkewX, matrix.ScaleY)));
        if (pixels.Width <= 0 || pixels.Height <= 0 || RasterCache.Get(this, pixels, tint with { A = 1 }) is not { } raster)
            return;

        Brush.Color = Color.White.Faded(tint.A);
        if (matrix is { SkewX: 0, SkewY: 0, ScaleX: > 0, ScaleY: > 0 })
        {
            // Upright, it is copied pixel for pixel, which is sharper and several times faster.
            var corner = matrix.MapPoint(area.Location);
            canvas.ResetMatrix();
            canvas.DrawImage(raster, MathF.Round(corner.X), MathF.Round(corner.Y), SKSamplingOptions.Default, Brush);
            canvas.SetMatrix(matrix);
        }
        else canvas.DrawImage(raster, area, Smooth, Brush);
    }

    internal SKImage? Rasterise(SKSizeI pixels, Color tint)
    {
        var alpha = IsOpaque ? SKAlphaType.Opaque : SKAlphaType.Premul;
        using var surface = SKSurface.Create(new SKImageInfo(pixels.Width, pixels.Height, SKImageInfo.PlatformColorType, alpha));
        if (surface is null) return null;

        surface.Canvas.Scale(pixels.Width / Size.X, pixels.Height / Size.Y);
        DrawAtOwnSize(surface.Canvas);
        if (tint != Color.White) surface.Canvas.DrawColor(tint, SKBlendMode.Modulate);

        // Art that happens to cover every pixel, such as a sky, is kept as opaque too.
        using var drawn = surface.PeekPixels();
        return IsOpaque || !CoversEveryPixel(drawn)
            ? surface.Snapshot()
            : SKImage.FromPixelCopy(drawn.WithAlphaType(SKAlphaType.Opaque));
    }

    static bool CoversEveryPixel(SKPixmap pixels)
    {
        // Both colour types that a surface may have keep the alpha in the top byte.
        foreach (var pixel in MemoryMarshal.Cast<byte, uint>(pixels.GetPixelSpan()))
            if (pixel < 0xFF000000) return false;
        return true;
    }

    protected abstract void DrawAtOwnSize(SKCanvas canvas);
}
