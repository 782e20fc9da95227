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

    protected override void OnEnable() => Live.Add(this);

    protected override void OnDisable() => Live.Remove(this);
}
