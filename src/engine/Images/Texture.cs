namespace Tunora.Engine;

/// <summary>A picture made of pixels.</summary>
public sealed class Texture(string name, SKImage pixels) : RasterisedSprite(name), IDisposable
{
    // A few hostile bytes can claim any size, and would be given the memory for it.
    const long MostPixels = 4096 * 4096;

    static readonly SKImage Nothing = Painted("", 1, 1, _ => { }).Pixels;

    public SKImage Pixels { get; private set; } = pixels;
    public int Width { get; } = pixels.Width;
    public int Height { get; } = pixels.Height;

    public override Vector2 Size => new(Width, Height);

    public override long MemorySize => 4L * Pixels.Width * Pixels.Height;

    protected override bool IsOpaque => Pixels.AlphaType == SKAlphaType.Opaque;

    /// <summary>Decodes PNG or JPEG on any thread; null for anything else.</summary>
    public static Texture? TryDecode(string name, byte[] encoded)
    {
        using var data = SKData.CreateCopy(encoded);
        using var codec = SKCodec.Create(data);
        if (codec is null || (long)codec.Info.Width * codec.Info.Height > MostPixels) return null;

        using var bitmap = SKBitmap.Decode(codec);
        bitmap?.SetImmutable();
        return bitmap is not null && SKImage.FromBitmap(bitmap) is { } image ? new(name, image) : null;
    }

    /// <summary>A new picture, clear except for what is painted on it.</summary>
    public static Texture Painted(string name, int width, int height, Action<SKCanvas> paint)
    {
        using var surface = SKSurface.Create(new SKImageInfo(width, height))
            ?? throw new ArgumentException($"There can be no picture of {width} x {height} pixels.");
        paint(surface.Canvas);
        return new(name, surface.Snapshot());
    }

    /// <summary>
    /// Frees the pixels at once. Whatever still shows the texture finds it clear: a freed image would crash the process.
    /// </summary>
    public void Dispose()
    {
        if (Pixels != Nothing) Pixels.Dispose();
        Pixels = Nothing;
    }

    // Blending two mipmaps costs forty times as much as taking the nearest.
    protected override void DrawAtOwnSize(SKCanvas canvas) =>
        canvas.DrawImage(Pixels, 0, 0, new SKSamplingOptions(SKFilterMode.Linear, SKMipmapMode.Nearest));
}
