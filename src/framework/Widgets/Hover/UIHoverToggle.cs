/// <summary>Shows one image while a toggle is on and another while it is off; only the latter answers the pointer.</summary>
public sealed class UIHoverToggle : HoverEffect
{
    /// <summary>Its own object's toggle unless another is given.</summary>
    public Toggle? toggle { get; set; }

    public Image? image { get; set; }
    public Image? selectImage { get; set; }
    public Sprite? spriteNormal { get; set; }
    public Sprite? spriteHighlighted { get; set; }

    protected override void OnCreate()
    {
        toggle ??= Object.Get<Toggle>();
        if (toggle is null) return;
        toggle.Changed += ShowToggle;
        ShowToggle(toggle.IsOn);
    }

    protected override void OnDestroy() => toggle?.Changed -= ShowToggle;

    protected override void Show(bool hovered)
    {
        if (toggle is { IsOn: false }) image?.Sprite = hovered ? spriteHighlighted : spriteNormal;
    }

    void ShowToggle(bool on)
    {
        image?.Object.Active = !on;
        selectImage?.Object.Active = on;
        if (!on) image?.Sprite = spriteNormal;
    }
}
