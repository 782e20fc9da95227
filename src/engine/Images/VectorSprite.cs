/*
 * Replays a recorded picture at its own size; the base class scales the canvas and keeps the
 * resulting pixels.
 */
namespace Tunora.Engine;

/// <summary>Art that stays sharp at any size.</summary>
public sealed class VectorSprite(string name, SKPicture picture) : RasterisedSprite(name)
{
    public SKPicture Picture => picture;

    public override Vector2 Size { get; } = new(picture.CullRect.Width, picture.CullRect.Height);

    public override long MemorySize => picture.ApproximateBytesUsed;

    /// <summary>
    /// Has the base class check the drawn pixels for full cover.
    /// </summary>
    protected override bool IsOpaque => false;

    protected override void DrawAtOwnSize(SKCanvas canvas) => canvas.DrawPicture(picture);
}
