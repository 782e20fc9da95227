/// <summary>Swaps an image's sprite under the pointer. The image is off in a state that has no sprite.</summary>
public sealed class UIHoverSprite : HoverEffect
{
    /// <summary>Its own object's image unless another is given.</summary>
    public Image? image { get; set; }

    public bool hasImage => image is not null;
    public Sprite? spriteNormal { get; set; }
    public Sprite? spriteHighlighted { get; set; }

    protected override void OnCreate()
    {
        image ??= Object.Get<Image>();
        base.OnCreate();
    }

    protected override void Show(bool hovered)
    {
        var sprite = hovered ? spriteHighlighted : spriteNormal;
        image?.Enabled = sprite is not null;
        image?.Sprite = sprite;
    }
}
