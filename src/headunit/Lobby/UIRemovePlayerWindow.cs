/// <summary>Asks whether to take a player out of the game.</summary>
public sealed class UIRemovePlayerWindow : Component
{
    readonly Image imagePortrait;
    readonly Label textPlayer, textBtn;
    readonly SceneObject btnRemove;
    Player? player;

    /// <summary>
    /// Starts hidden until OpenWindow fills it. The remove key is kept twice, as a label to rename
    /// and as an object to hide.
    /// </summary>
    public UIRemovePlayerWindow() =>
        Dialog(
                Pill(Theme.Cream, Picture().Sized(Extent.Share(0.8f)).Out(out imagePortrait)).Sized(200),
                Title().Out(out textPlayer),
                Row(Sizes.Gap,
                        Key("IDs_Button_Cancel", OnClick_Cancel).Remote(PageButtonMap.UIParty_Button_Cancel),
                        WarningKey("", OnClick_Remove).Remote(PageButtonMap.UIParty_Button_Remove)
                            .Out(out textBtn).Out(out btnRemove))
                    .Tall(Sizes.Key.Y))
            .Hidden().With(this);

    static PlayerManager Roster => PlayerManager.Instance;

    public void OpenWindow(Player player)
    {
        this.player = player;
        var position = Roster.GetPlayerNumber(player);
        imagePortrait.Sprite = Cast.PortraitOf(player.CharacterID);
        // A player at position 0 is shown as number 1; one no longer in the list gets no number.
        textPlayer.Text = position < 0 ? "" : StringTable.Format(Constants.IDs_Generic_P, position + 1);
        textBtn.Text = StringTable.Format(Constants.IDs_Button_Remove, player.DisplayName);
        // The key shows only while the host is the current player, and not for the host's own
        // seat.
        btnRemove.Active = Roster.CurrentPlayer == Roster.PrimaryPlayer && player != Roster.PrimaryPlayer;
        Object.Active = true;
    }

    /// <summary>A phone can take a CPU player away meanwhile, and its seat may then be someone else's.</summary>
    public void CloseIfGone() => Object.Active &= player is not null && Roster.Players.Contains(player);

    public void OnClick_Cancel() => Object.Active = false;

    public void OnClick_Remove()
    {
        // Closed before the removal, so the list change that follows finds nothing left to close.
        Object.Active = false;
        if (player is null) return;
        // Announced before the list changes: tiles drop the player's border while the seat still
        // exists.
        EventManager.Notify(GameEventType.Multiplayer_Remove_Player, player);
        Roster.RemovePlayer(player);
    }
}
