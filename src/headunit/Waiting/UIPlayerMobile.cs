/// <summary>One phone's place in the waiting room.</summary>
public sealed class UIPlayerMobile : Component
{
    static readonly Color colorInactive = Theme.Dusk;

    readonly Image imageBackground, imageRobot;
    readonly SceneObject imageIcon, imageSelected;
    readonly Label textNumber, textPlayer;
    /// <summary>
    /// Set by Init, which must therefore run before a phone is shown as connected.
    /// </summary>
    Color colorNormal;

    public UIPlayerMobile() =>
        Plate(colorInactive, Sizes.Radius,
                Outline(Theme.Glass, 3, Sizes.Radius),
                Column(Sizes.Gap,
                        Box(Icon("cellphone", 120).Tinted(Theme.Night).Out(out imageIcon),
                                Kit.Text(96, Font.Black).Tinted(Theme.Glass).Out(out textNumber),
                                Picture().Out(out imageRobot))
                            .Tall(140),
                        Body().Out(out textPlayer))
                    .Inset(Sizes.Gap / 2),
                Badge("check-bold", Theme.Right).Out(out imageSelected))
            .Out(out imageBackground).With(this);

    public string Text { get => textPlayer.Text; set => textPlayer.Text = value; }

    /// <summary>
    /// The index counts from 0 and the shown number from 1, so index 0 reads as 1. Init also undoes
    /// SeatCPU, so one slot can serve solo and shared games in turn.
    /// </summary>
    public void Init(int index, bool isOn)
    {
        colorNormal = Theme.Player(index);
        textNumber.Text = $"{index + 1}";
        Text = StringTable.Format(Constants.IDs_Generic_Player, index + 1);
        imageRobot.Object.Active = false;
        // Comes after colorNormal is set, because a connected slot is painted with it.
        IsConnected(isOn);
        Selected(false);
    }

    /// <summary>A solo game has no place for a phone, so the slot shows who does sit there.</summary>
    public void SeatCPU(int playerID)
    {
        (imageRobot.Sprite, imageRobot.Object.Active, textNumber.Object.Active) = (Cast.RobotOf(playerID), true, false);
        // The phone icon is not touched here; it is already hidden, because UIWaiting first calls
        // Init with isOn false.
        Text = StringTable.Get(Constants.IDs_Character_CPU);
    }

    public void IsConnected(bool value)
    {
        // The icon's visibility serves as the memory of the last state, so it must be read before
        // the next line changes it. The slot pops only when a phone arrives, not at each refresh
        // of one that is already there.
        if (value && !imageIcon.Active) Object.Pop();
        (imageIcon.Active, textNumber.Object.Active) = (value, !value);
        (imageBackground.Color, textPlayer.Color) = value ? (colorNormal, Theme.Night) : (colorInactive, Theme.Peach);
    }

    /// <summary>
    /// Independent of the connection: IsConnected leaves the check badge as it is.
    /// </summary>
    public void Selected(bool isOn) => imageSelected.Active = isOn;
}
