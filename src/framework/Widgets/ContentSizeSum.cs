/// <summary>Makes its object as tall as some rectangles are together.</summary>
public sealed class ContentSizeSum : Component
{
    public SceneObject[] Rects { get; set; } = [];

    public void UpdateSize()
    {
        foreach (var rect in Rects) Log.Info($"{rect.Name}={rect.Size.Y}");
        Object.Height = Rects.Sum(rect => rect.Size.Y);
    }

    protected override void Start() => UpdateSize();
}
