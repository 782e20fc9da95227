namespace Corvex;

/// <summary>Keeps other rectangles at the size of its own, plus a margin.</summary>
public sealed class RectTransformAutosize : Component
{
    public Vector2 addSize { get; set; }
    public SceneObject[] autosizeTo { get; set; } = [];

    protected override void OnResized()
    {
        var size = Object.Size + addSize;
        foreach (var follower in autosizeTo) follower.Size = size;
    }
}
