using SkiaSharp;

namespace Corvex.Tools;

public static class Texture2DExtensions
{
    const int UndecodedSize = 128;

    public static Texture CloneTexture2D(this Texture t2d) => t2d.ResizeTexture2D(t2d.Width, t2d.Height);

    /// <summary>The picture as a JPEG of the given quality, from 1 to 100.</summary>
    public static byte[] Texture2DToByteArray(this Texture t2d, int compressionRatio = 100)
    {
        using var jpeg = t2d.Pixels.Encode(SKEncodedImageFormat.Jpeg, Math.Clamp(compressionRatio, 1, 100));
        return jpeg.ToArray();
    }

    /// <summary>Decodes PNG or JPEG; anything else gives a blank picture.</summary>
    public static Texture ByteArrayToTexture2D(this byte[] byteArr) =>
        Texture.TryDecode("", byteArr) ?? Texture.Painted("", UndecodedSize, UndecodedSize, _ => { });

    public static Texture ResizeTexture2D(this Texture texture2D, int targetX, int targetY) =>
        Texture.Painted(texture2D.Name, targetX, targetY, canvas =>
            canvas.DrawImage(texture2D.Pixels, SKRect.Create(targetX, targetY), new SKSamplingOptions(SKFilterMode.Linear)));
}
