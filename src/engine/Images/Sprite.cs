namespace Tunora.Engine;

/// <summary>Something that an <see cref="Image"/> can show: vector art, a picture or a rounded box.</summary>
public abstract class Sprite(string name) : Asset(name), ILoadable<Sprite>
{
    private protected const float TwelveOClock = -90;

    /// <summary>Its own size; zero for one that takes any shape.</summary>
    public abstract Vector2 Size { get; }

    public static Sprite? Load(string path) =>
        Resources.ReadFile(path + ".svg") is { } svg ? new VectorSprite(path, SvgReader.Read(svg))
        : (Resources.ReadFile(path + ".png") ?? Resources.ReadFile(path + ".jpg")) is { } pixels ? Texture.TryDecode(path, pixels)
        : null;

    /// <summary>Draws it over the area, multiplied by the tint.</summary>
    public abstract void Draw(SKCanvas canvas, SKRect area, Color tint);

    internal virtual void DrawPart(SKCanvas canvas, SKRect area, Color tint, FillMethod method, float amount)
    {
        if (method == FillMethod.Clockwise)
        {
            using var wedge = new SKPathBuilder();
            wedge.MoveTo(area.MidX, area.MidY);
            wedge.ArcTo(SKRect.Inflate(area, area.Width, area.Height), TwelveOClock, 360 * amount, forceMoveTo: false);
            using var outline = wedge.Detach();
            canvas.ClipPath(outline, antialias: true);
        }
        else canvas.ClipRect(LeftPart(area, area.Width * amount));
        Draw(canvas, area, tint);
    }

    private protected static SKRect LeftPart(SKRect area, float width) => area with { Right = area.Left + width };
}
