/// <summary>A player's seat in the lobby: the picked character over a name in the seat's colour.</summary>
public sealed class UIPlayerPortrait_Multiplayer : Component
{
    readonly Image imageCharacter, imageTitle, ring;
    readonly Label textTitle;

    /// <summary>
    /// The circle sits at the top and the name plate at the bottom of a box 1.18 sides high. With
    /// heights of 1 and 0.28 sides they overlap by a tenth: 21.6 for a side of 216.
    /// </summary>
    public UIPlayerPortrait_Multiplayer()
    {
        // The wide layout scales a seat down, so there it is built larger.
        var side = GameApp.IsVerticalLayout ? 216f : 310f;
        Box(Pill(Theme.Dusk,
                        Outline(Theme.Cream, side * 0.045f).Out(out ring),
                        Picture().Sized(Extent.Share(0.8f)).Out(out imageCharacter))
                    .Sized(side).At(Align.Top),
                Pill(Theme.Cream, Text(side * 0.18f, Font.Black).Tinted(Theme.Night).Out(out textTitle))
                    .Padded((16, 0)).Sized(side * 0.8f, side * 0.28f).At(Align.Bottom).Out(out imageTitle))
            .Sized(side, side * 1.18f).Pressable(ButtonFor(OnClick)).With(this);
    }

    public Player? selectedPlayer { get; private set; }
    public int characterID { get; private set; }

    /// <summary>
    /// Runs again for the same seat after each list change. A CPU player's picture follows its
    /// player ID and is set directly, without the pop that SetSprite gives a new character.
    /// </summary>
    public void InitPortrait(Player player)
    {
        selectedPlayer = player;
        if (player.IsCPU)
            (characterID, imageCharacter.Sprite) = (player.CharacterID, Cast.RobotOf(player.PlayerID) ?? Cast.Unknown);
        else SetSprite(player.CharacterID, isLocked: false);
        imageTitle.Color = ring.Color = Theme.Player(PlayerManager.Instance.GetPlayerNumber(player));
        textTitle.Text = player.DisplayName ?? "";
    }

    public void SetSprite(int id, bool isLocked)
    {
        // Pops only on a real change, so repeated refreshes stay still.
        if (id != characterID) imageCharacter.Object.Pop();
        characterID = id;
        // A locked character, an ID of 0 or less, or a missing portrait all end in the unknown
        // picture.
        imageCharacter.Sprite = (isLocked || id <= 0 ? null : Cast.PortraitOf(id)) ?? Cast.Unknown;
    }

    public void OnClick()
    {
        // Only the head unit's user can touch this screen, whichever phone spoke last.
        PlayerManager.Instance.CurrentPlayer = PlayerManager.Instance.PrimaryPlayer;
        // The current player must be set first, because the window offers its remove key only when
        // the host is current.
        EventManager.Notify(GameEventType.Multiplayer_Open_Remove_Window, selectedPlayer);
    }

    protected override void OnEnable() =>
        EventManager.AddListener(GameEventType.Multiplayer_Change_PlayerSelection, OnSelectionChanged, UntilDisabled);

    void OnSelectionChanged(object? obj)
    {
        // All seats hear the event, but only the current player's reacts, so whoever sends it must
        // have set the current player beforehand.
        if (obj is CharacterState(var id, var isLocked) && selectedPlayer == PlayerManager.Instance.CurrentPlayer)
            SetSprite(id, isLocked);
    }
}
