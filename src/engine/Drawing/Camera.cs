namespace Tunora.Engine;

/// <summary>Decides which layers are drawn, and on what.</summary>
public sealed class Camera : Component
{
    static readonly List<Camera> Live = [];

    public static IReadOnlyList<Camera> All => Live;
    public static Camera? Main => Live is [var first, ..] ? first : null;

    /// <summary>One bit for each layer that is drawn.</summary>
    public int CullingMask
    {
        get;
        set
        {
            if (Change.Apply(ref field, value)) Stage.InvalidatePlacement();
        }
    } = ~0;

    /// <summary>The colour under everything; null for a camera that does not clear.</summary>
    public Color? Background { get; init; } = Color.Black;

    /// <summary>What it sees, in pixels: the whole display.</summary>
    public SKRect View => SKRect.Create(Stage.ScreenSize.X, Stage.ScreenSize.Y);

    /// <summary>A pixel as shares of the <see cref="View"/>, from (0, 0) at its top left to (1, 1).</summary>
    public Vector2 ToViewport(Vector2 screenPoint) => screenPoint / new Vector2(View.Width, View.Height);

    /// <summary>A picture of the display as it would be without the object and all that lies in front of it.</summary>
    public static Texture CaptureBehind(SceneObject front) =>
        Texture.Painted($"Behind {front.Name}", (int)Stage.ScreenSize.X, (int)Stage.ScreenSize.Y,
            canvas => Renderer.DrawBehind(front, canvas));

    protected override void OnEnable() => Live.Add(this);

    protected override void OnDisable() => Live.Remove(this);
}
