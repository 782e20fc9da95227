/// <summary>Switches objects on or off under the pointer.</summary>
public sealed class UIHoverActive : HoverEffect
{
    public SceneObject? target { get; set; }
    public SceneObject?[] arrTarget { get; set; } = [];

    /// <summary>Whether the targets are active while the pointer is over this object.</summary>
    public bool isOn { get; set; } = true;

    protected override void Show(bool hovered)
    {
        foreach (var switched in arrTarget.Prepend(target))
        {
            switched?.Active = hovered == isOn;
            if (hovered) switched?.Get<UIHoverTextTip>()?.OnPointerEnter();
        }
    }
}
