/// <summary>The tile with which the head unit's user joins and leaves.</summary>
public sealed class UIPlayerIVI : Component
{
    static readonly Color colorNormal = Theme.Gold, colorInactive = Theme.Cream;

    readonly Image imageBackground;
    readonly SceneObject imageSelected, imageDisabled;
    readonly MyTextPro textState;
    readonly Button button;
    /// <summary>
    /// The tile's own copy of the roster's IsIVIJoined: read in Init, then flipped on each accepted
    /// click.
    /// </summary>
    bool isConnected;

    public UIPlayerIVI(Action onClick) =>
        Box(Plate(colorInactive, Sizes.Radius,
                    Column(Sizes.Gap / 2,
                        Icon("car", 130).Tinted(Theme.Ink),
                        Heading(Constants.IDs_Generic_Kelto).Tinted(Theme.Ink),
                        Caption().Wrapped().Tall(64).Tinted(Theme.QuietInk).Out(out textState)))
                    .Padded(Sizes.Gap).Out(out imageBackground),
                Badge("check-bold", Theme.Right).Out(out imageSelected),
                Badge("lock", Theme.Wrong).Out(out imageDisabled))
            .Pressable(button = ButtonFor(onClick)).With(this);

    /// <summary>
    /// Setting it shows the lock, blocks the button and redraws the tile, even if the value is
    /// unchanged.
    /// </summary>
    public bool IsDisabled
    {
        get;
        set
        {
            (field, imageDisabled.Active, button.Interactable) = (value, value, !value);
            ShowState();
        }
    }

    public bool IsSelected { get => imageSelected.Active; set => imageSelected.Active = value; }

    // The live state, because the latch still holds the lobby's while the waiting room is opening.
    public void Init()
    {
        // Has to precede IsDisabled, whose setter calls ShowState, which reads isConnected.
        IsSelected = isConnected = PlayerManager.Instance.IsIVIJoined;
        IsDisabled = GamePlay.Instance.IsDriving;
    }

    public void OnClick_Connect()
    {
        if (IsDisabled) return;
        // Does not touch the roster. UIWaiting.OnClickPlayerIVI flips the roster's flag in the
        // same click, and the two agree only as long as both are flipped together.
        IsSelected = isConnected = !isConnected;
        ShowState();
    }

    /// <summary>
    /// Being disabled outranks being joined: a joined but locked tile takes the inactive colour and
    /// the text about driving. The check badge is not handled here but by IsSelected.
    /// </summary>
    void ShowState()
    {
        imageBackground.Color = isConnected && !IsDisabled ? colorNormal : colorInactive;
        textState.SetText(
            IsDisabled ? "IDs_Description_NotWhileDriving"
            : isConnected ? "IDs_Description_Joined"
            : "IDs_Description_TouchToJoin");
    }
}
