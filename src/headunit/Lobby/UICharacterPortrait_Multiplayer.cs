/// <summary>A character's tile in the lobby. It wears the border of the player who picked it last.</summary>
public sealed class UICharacterPortrait_Multiplayer : Component
{
    const float Side = 208, horizontalScale = 0.6f;

    readonly CharacterSquare square = new(radius: Side * 0.19f, fontSize: 33);
    readonly Image imageBorder;
    /// <summary>
    /// The player whose border this tile wears, or null.
    /// </summary>
    Player? selectedPlayer;

    public UICharacterPortrait_Multiplayer() =>
        Box(square.Object, Picture().Inset(-10).Out(out imageBorder))
            .Sized(Side).Pressable(ButtonFor(OnClick)).With(this);

    public float Width => Object.Size.X;
    public int characterID { get; private set; }
    public bool IsLocked { get; private set; }

    /// <summary>
    /// The border's visibility is the state itself, so the two cannot drift apart.
    /// </summary>
    public bool isSelected { get => imageBorder.Object.Active; private set => imageBorder.Object.Active = value; }

    static PlayerManager Roster => PlayerManager.Instance;

    /// <summary>
    /// Static, because the layout needs the cell size before any tile exists. It must agree with
    /// the scale set in InitCharacter.
    /// </summary>
    public static float ShownSide(bool upright) => upright ? Side : Side * horizontalScale;

    public void InitCharacter(int id, bool isLocked)
    {
        (characterID, IsLocked, isSelected) = (id, isLocked, false);
        Object.SetScale(GameApp.IsVerticalLayout ? 1 : horizontalScale);
        square.Portrait.Sprite = Cast.PortraitOf(id);
        square.ShowLock(id, isLocked);
        // Switching off the sound along with the button keeps a locked tile silent. Select tests
        // the lock again, because picks from phones do not pass through the button.
        foreach (var touchable in Object.Components.Where(component => component is Button or UISound))
            touchable.Enabled = !isLocked;
    }

    public void OnClick()
    {
        if (!Roster.IsIVIJoined) return;
        // A phone's message may have left another player current, and a touch here counts for the
        // host.
        Roster.CurrentPlayer = Roster.PrimaryPlayer;
        Select();
    }

    /// <summary>Makes it the current player's character.</summary>
    public void Select()
    {
        if (IsLocked || Roster.CurrentPlayer is not { } player) return;

        // Set before the event, because the other tiles compare this ID in IsHeldBy to learn that
        // the player has moved on.
        player.CharacterID = characterID;
        Wear(player);
        EventManager.Notify(GameEventType.Multiplayer_Change_PlayerSelection, new CharacterState(characterID, IsLocked));
    }

    protected override void OnEnable()
    {
        EventManager.AddListener(GameEventType.Multiplayer_Change_PlayerSelection, OnSelectionChanged, UntilDisabled);
        EventManager.AddListener(GameEventType.Multiplayer_Remove_Player, OnPlayerRemoved, UntilDisabled);
        EventManager.AddListener(GameEventType.Player_Input, OnInputReceived, UntilDisabled);
    }

    void Wear(Player? player)
    {
        selectedPlayer = player;
        // A player without a seat gives -1, which hides the border; seat 0 wears border 1.
        var seat = player is null ? -1 : Roster.GetPlayerNumber(player);
        isSelected = seat >= 0;
        if (isSelected) imageBorder.Sprite = Cast.BorderOf(seat + 1);
    }

    void OnInputReceived(object? obj)
    {
        // Each tile hears each pick. All of them make the sender current, but only the tile with
        // the picked ID selects itself. Unknown senders are ignored.
        if (obj is not MsgControl { P: PageButtonMap.Character } msg || Roster.GetPlayerById(msg.I) is null) return;
        Roster.SetCurrentPlayer(msg.I);
        if (NumberNote.TryParse(msg.N, out var picked) && picked == characterID) Select();
    }

    // Two players may hold one character; when its last picker moves on or leaves, the border passes to the other.
    void OnSelectionChanged(object? obj)
    {
        if (selectedPlayer is not null && !IsHeldBy(selectedPlayer)) Wear(Roster.Players.Find(IsHeldBy));
    }

    /// <summary>
    /// CPU players never hold a tile, and neither does someone who has left the list.
    /// </summary>
    bool IsHeldBy(Player player) => !player.IsCPU && player.CharacterID == characterID && Roster.Players.Contains(player);

    void OnPlayerRemoved(object? obj)
    {
        // The removed player may still be in the list at this moment, so the border is simply
        // dropped. UIParty selects the tiles again for the remaining players when the list change
        // arrives.
        if (obj == selectedPlayer) Wear(null);
    }
}
