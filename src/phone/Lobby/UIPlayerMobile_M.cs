/*
 * Draws a slot as a pill with a title below, showing a phone icon when connected and the slot's
 * number when free. Init puts it in the free state, and IsConnected or IsSelected change it from
 * there.
 */
namespace CTR;

/// <summary>A phone's slot in the waiting room.</summary>
public sealed class UIPlayerMobile_M : Component
{
    /// <summary>
    /// Read when IsConnected runs, so a new colour shows after the next call of IsConnected or
    /// IsSelected.
    /// </summary>
    public Color colorNormal = Theme.Gold, colorInactive = Theme.Glass;

    readonly SceneObject imageIcon, imageSelect;
    readonly Label textNumber, textPlayer;
    readonly Image imageBackground;

    public UIPlayerMobile_M() =>
        Column(Sizes.Edge * 1.5f,
                Pill(colorInactive,
                        Outline(Theme.Cream, 6).Inset(-14).Out(out imageSelect),
                        Icon("cellphone", 110).Tinted(Theme.Night).Out(out imageIcon),
                        Text(90, Font.Black).Out(out textNumber))
                    .Sized(190).Out(out imageBackground),
                Text(46, Font.Black).Out(out textPlayer))
            .Tall(Extent.Hug).With(this);

    /// <summary>Shows the slot with that number as free.</summary>
    public void Init(int i)
    {
        IsSelected(false);
        textNumber.Text = $"{i}";
        SetTextPlayer(PlayerManager_M.TitleOf(i));
    }

    public void IsConnected(bool on) =>
        (imageIcon.Active, textNumber.Object.Active, imageBackground.Color) = (on, !on, on ? colorNormal : colorInactive);

    /// <summary>
    /// Selecting also connects and deselecting also frees the slot, whereas IsConnected leaves the
    /// outline alone.
    /// </summary>
    public void IsSelected(bool on)
    {
        imageSelect.Active = on;
        IsConnected(on);
    }

    public void SetTextPlayer(string text) => textPlayer.Text = text;
}
