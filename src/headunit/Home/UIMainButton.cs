/// <summary>A menu key with a count beside its icon.</summary>
public sealed class UIMainButton : Component
{
    public readonly Image imageIcon;

    readonly Label textCount;

    /// <summary>
    /// The label hugs its text, so the count takes only the width that its digits need.
    /// </summary>
    public UIMainButton(string icon, Action onClick) =>
        Box(Pill(Theme.Glass, Row(Sizes.Gap / 2, Icon(icon, 40).Out(out imageIcon), Body().Wide(Extent.Hug).Out(out textCount))))
            .Sized(132, Sizes.RoundKey).Pressable(ButtonFor(onClick)).With(this);

    public void SetText(int count) => textCount.Text = $"{count}";

    /// <summary>
    /// The count is written even while the key is hidden.
    /// </summary>
    public void Show(bool shown, int count)
    {
        Object.Active = shown;
        SetText(count);
    }
}
