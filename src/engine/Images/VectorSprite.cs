using Svg.Skia;

namespace Tunora.Engine;

/// <summary>Art that stays sharp at any size.</summary>
public sealed class VectorSprite(string name, SKPicture picture) : RasterisedSprite(name)
{
    public SKPicture Picture => picture;

    public override Vector2 Size { get; } = new(picture.CullRect.Width, picture.CullRect.Height);

    public override long MemorySize => picture.ApproximateBytesUsed;

    protected override bool IsOpaque => false;

    /// <summary>Reads SVG; any thread may.</summary>
    public static VectorSprite? Parse(string name, byte[] svg)
    {
        using var document = new SKSvg();
        if (document.Load(new MemoryStream(svg)) is not { } parsed) return null;

        // The document owns its picture, and holds far more than drawing needs.
        using var recorder = new SKPictureRecorder();
        recorder.BeginRecording(parsed.CullRect).DrawPicture(parsed);
        return new(name, recorder.EndRecording());
    }

    protected override void DrawAtOwnSize(SKCanvas canvas) => canvas.DrawPicture(picture);
}
