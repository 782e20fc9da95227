using SkiaSharp;

// Bounds and positions are in pixels of the display.
public static partial class Util
{
    /// <summary>The box around the object's own position and everything that is drawn on or below it.</summary>
    public static SKRect GetMaxBounds(SceneObject obj)
    {
        var position = PivotOnScreen(obj);
        return obj.GetAllInChildren<Graphic>()
            .Where(graphic => graphic.IsLive)
            .Aggregate(SKRect.Create(position.X, position.Y, 0, 0), (all, graphic) => SKRect.Union(all, graphic.ScreenBounds));
    }

    /// <summary>Whether the box, made so much wider and taller, touches what the camera sees.</summary>
    public static bool IsVisibleFrom(this SKRect bounds, Camera camera, float expand = 0) =>
        SKRect.Inflate(bounds, expand / 2, expand / 2).IntersectsWithInclusive(camera.View);

    public static bool IsVisibleFrom(this Graphic renderer, Camera camera, float expand = 0) =>
        renderer.ScreenBounds.IsVisibleFrom(camera, expand);

    public static bool IsVisibleFrom(this Vector2 position, Camera camera) =>
        camera.ToViewport(position) is { X: > 0 and < 1, Y: > 0 and < 1 };

    internal static Vector2 PivotOnScreen(SceneObject obj) => obj.ToScreen(obj.Pivot * obj.Size);
}
