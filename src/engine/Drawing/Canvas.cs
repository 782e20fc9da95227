namespace Tunora.Engine;

/// <summary>
/// Shows the objects below it. On a root object it covers the display, scaled so that the reference size just fits;
/// lower down it only lifts its objects into another sorting order.
/// </summary>
public sealed class Canvas : Component
{
    /// <summary>The size that the content is designed for; zero for one unit to a pixel.</summary>
    public Vector2 ReferenceSize { get; init; }

    /// <summary>Higher orders are drawn on top and touched first.</summary>
    public int SortingOrder { get; init; }

    public float PixelsPerUnit =>
        ReferenceSize == Vector2.Zero ? 1 : Math.Min(Stage.ScreenSize.X / ReferenceSize.X, Stage.ScreenSize.Y / ReferenceSize.Y);
}
