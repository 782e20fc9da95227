/// <summary>The party lobby, where everyone picks a character and CPU players are added.</summary>
public sealed class UIParty : HeadUnitPage
{
    public const string UIName = PageNames.Party;

    readonly PartyLayout layout;
    /// <summary>
    /// Keyed by player ID, while characterDict is keyed by character ID. Both mirror objects in the
    /// layout and must be emptied together with them.
    /// </summary>
    readonly Dictionary<int, UIPlayerPortrait_Multiplayer> playerPortraits = [];
    readonly Dictionary<int, UICharacterPortrait_Multiplayer> characterDict = [];

    public UIParty() => layout = Mount<PartyLayout>(isVerticalLayout ? new VLParty(this) : new HLParty(this));

    public void OnClick_Back() => Open(UIWaiting.UIName);

    public void OnClick_Confirm()
    {
        Log.Info("OnClick_Confirm");
        DataManager.SavePlayerSettings();
        Open(UICategorySelect.UIName);
    }

    public void OnClick_AddNPC(int amount)
    {
        Log.Info("OnClick_AddNPC");
        // Only the sign of the amount counts: one call adds or removes at most one CPU player. The
        // count and keys are redrawn in OnPlayerListChanged, not here.
        var done = amount > 0 ? Roster.AddCPU() : Roster.SubCPU();
        Log.Info($"{(done ? "CPU added/removed." : "Can't add/remove CPUs.")} Current count: {Roster.Players.Count}");
    }

    protected override void OnEnable()
    {
        EventManager.AddListener(GameEventType.Multiplayer_Open_Remove_Window, OnOpenWindow, UntilDisabled);
        EventManager.AddListener(GameEventType.PlayerListChanged, OnPlayerListChanged, UntilDisabled);
        // The window may have been open when the page was last left.
        layout.RemovePlayerWindow.Object.Active = false;
        AudioManager.Instance.AudioStreamer.PlayBGM();
        Log.Info("InitData");
        // Tiles must exist before the players are set up, because that step looks up each player's
        // tile and selects it.
        GenerateCharacters();
        SetupPlayersByPlayerList();
        GameManager.State = GameManager.GameState.STATE_UI_PARTY;
    }

    /// <summary>
    /// The dictionaries are cleared along with the widgets; otherwise PortraitFor would hand back
    /// portraits that have left the page at the next opening.
    /// </summary>
    protected override void OnDisable()
    {
        Helpers.RemoveChildren(layout.RtCharacters);
        Helpers.RemoveChildren(layout.RtPlayers);
        characterDict.Clear();
        playerPortraits.Clear();
    }

    /// <summary>
    /// The host's test comes first. Positions count from 0, so a phone player at position 1 is
    /// shown as number 2.
    /// </summary>
    static string NameOf(Player player, int position) =>
        player == Roster.PrimaryPlayer ? StringTable.Get(Constants.IDs_Generic_Me)
        : player.IsCPU ? StringTable.Get(Constants.IDs_Character_CPU)
        : StringTable.Format(Constants.IDs_Generic_P, position + 1);

    void GenerateCharacters()
    {
        Log.Info("GenerateCharacters");
        foreach (var (id, isLocked) in CharacterState.Choices())
        {
            var tile = characterDict[id] = new UICharacterPortrait_Multiplayer();
            // The remote tag carries the character's ID, which the tile's OnInputReceived compares
            // with the number in a phone's message.
            tile.Object.Named(Cast.NameOf(id)).Remote(PageButtonMap.Character, $"{id}").SetParent(layout.RtCharacters);
            tile.InitCharacter(id, isLocked);
        }
    }

    void SetupPlayersByPlayerList()
    {
        Log.Info("SetupPlayersByPlayerList");
        // Relies on player IDs running from 1 to the count: with three players left, portrait 4
        // goes and 1 to 3 stay. ToArray fixes the list of keys before any is removed.
        foreach (var id in playerPortraits.Keys.Where(id => id > Roster.Players.Count).ToArray())
            if (playerPortraits.Remove(id, out var left)) left.Object.DestroyNow();

        // Seats are numbered afresh whenever someone leaves, so every portrait is told again whose it is.
        foreach (var (position, player) in Roster.Players.Index())
        {
            // The name must be set before InitPortrait, which copies it into the seat's label.
            player.DisplayName = NameOf(player, position);
            PortraitFor(player.PlayerID).InitPortrait(player);
            // CPU players put no border on a tile, and a character without a tile has nothing to
            // select.
            if (player.IsCPU || characterDict.GetValueOrDefault(player.CharacterID) is not { } tile) continue;
            // Select acts for whoever is current, so each player is made current first. Its event
            // also reaches that player's seat.
            Roster.SetCurrentPlayer(player.PlayerID);
            tile.Select();
        }
        UpdateCPUButtonUI();
        UpdateConfirmButton();
    }

    /// <summary>
    /// Reuses a seat that already exists, so a list change does not rebuild the whole row. The
    /// caller fills in the player.
    /// </summary>
    UIPlayerPortrait_Multiplayer PortraitFor(int playerID)
    {
        if (playerPortraits.TryGetValue(playerID, out var portrait)) return portrait;

        portrait = playerPortraits[playerID] = new UIPlayerPortrait_Multiplayer();
        portrait.Object.Named($"Seat{playerID}").Scaled(isVerticalLayout ? 1 : Constants.PortraitScale_Horizontal)
            .SetParent(layout.RtPlayers);
        return portrait;
    }

    void UpdateCPUButtonUI()
    {
        Log.Info("UpdateCPUButtonUI");
        layout.TextCPUCount.Text = $"{Roster.NPCPlayers.Count}";
        // A full party hides the plus key; it returns as soon as a seat is free.
        layout.BtnAddCPU.Object.Active = Roster.Players.Count < Constants.MaxPlayerCount;
        layout.BtnSubCPU.Object.Active = Roster.Players.Count == Constants.MaxPlayerCount || Roster.NPCPlayers.Count > 0;
    }

    // Removing players can leave the CPU players on their own, and they cannot hold a party.
    void UpdateConfirmButton()
    {
        Log.Info($"Players.Count: {Roster.Players.Count}");
        layout.BtnConfirm.Interactable = Roster.Players.Exists(player => !player.IsCPU);
    }

    void OnPlayerListChanged(object? obj)
    {
        Log.Info("OnPlayerListChanged");
        SetupPlayersByPlayerList();
        layout.RemovePlayerWindow.CloseIfGone();
    }

    void OnOpenWindow(object? obj)
    {
        Log.Info("OnOpenWindow");
        // Any payload that is not a player, null included, leaves the window as it was.
        if (obj is Player player) layout.RemovePlayerWindow.OpenWindow(player);
    }
}
