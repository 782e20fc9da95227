namespace Tunora.Look;

/// <summary>A caption over one line that scrolls when it is too long.</summary>
public static class Credit
{
    public static SceneObject Of(string caption, float type, out UILoopingText text) =>
        Column(0, Caption(caption).Aligned(Align.Left), Line(type, Theme.Cream, out text)).Tall(Extent.Hug);

    public static SceneObject Line(float type, Color color, out UILoopingText text) =>
        UILoopingText.Of(() => Text(type, Font.ExtraBold).Tinted(color).Aligned(Align.Left)).Out(out text)
            .Set<UILoopingText>(line => (line.textSpeed, line.waitTime) = (type * 1.5f, 33));
}
