/// <summary>The home page, where every game starts and ends.</summary>
public sealed class UIMain : HeadUnitPage
{
    public const string UIName = PageNames.Main;

    readonly MainLayout layout;

    /// <summary>
    /// The orientation is read once, here, and every later step goes through the shared MainLayout
    /// type. The page passes itself in so that the layout's keys can call its handlers.
    /// </summary>
    public UIMain() => layout = Mount<MainLayout>(isVerticalLayout ? new VLMain(this) : new HLMain(this));

    /// <summary>
    /// Shared by the solo key and the launch address. It locks the player list once the list has
    /// been refreshed for solo; ResetRoster unlocks it when the home page next opens.
    /// </summary>
    public static void BeginSolo()
    {
        Settings.IsSoloMode = true;
        Roster.CurrentPlayer = Roster.PrimaryPlayer;
        Roster.RefreshPlayerListForSolo();
        Roster.EnablePlayerListChange = false;
    }

    public void OnClickSoloMode()
    {
        BeginSolo();
        Open(Options.SkipWaitingPage ? UICharacterSelect.UIName : UIWaiting.UIName);
    }

    public void OnClickPartyMode()
    {
        Settings.IsSoloMode = false;
        if (Options.SkipWaitingPage) GatherWithoutWaitingRoom();
        Open(Options.SkipWaitingPage ? UIParty.UIName : UIWaiting.UIName);
    }

    public void OnClickCharacters() => Open(UICharacterSelect.UIName);

    public void OnClickCategories() => Open(UICategorySelect.UIName);

    public void OnClickFavorites() => Open(UIFavorites.UIName);

    public void OnClickSettings() => Open(UISettings.UIName);

    /// <summary>
    /// ResetRoster has to run before URIHandler: a solo launch sets IsSoloMode and locks the player
    /// list, and a later reset would undo both. URIHandler comes last because it may open another
    /// page.
    /// </summary>
    protected override void OnEnable()
    {
        EventManager.AddListener(GameEventType.DrivingStateChanged, OnDrivingStateChanged, UntilDisabled);
        ResetRoster();
        DataManager.LoadGameSettings();
        AudioManager.Instance.AudioStreamer.PlayBGM();
        ShowWhatIsSwitchedOn();
        GameManager.State = GameManager.GameState.STATE_GAME_START;
        if (!DataManager.IsLaunchedByDeeplink) URIHandler();
    }

    protected override void OnDisable() => DataManager.SavePlayerSettings();

    /// <summary>
    /// Takes back what a solo or party game left behind, so each new choice starts in party mode
    /// with no CPU players and the host not yet joined.
    /// </summary>
    static void ResetRoster()
    {
        Roster.EnablePlayerListChange = true;
        Settings.IsSoloMode = false;
        Roster.CurrentPlayer = Roster.PrimaryPlayer;
        Roster.NPCPlayers.Clear();
        Roster.IsIVIJoined = false;
    }

    // Only the waiting room looks for phones and lets the host join; without this the lobby would stay empty.
    static void GatherWithoutWaitingRoom()
    {
        BluetoothManager.Instance.AollowScan = true;
        // The host joins by itself only when no phone is connected and the car is parked. With one
        // phone connected this is false, and the character tiles then ignore touches on the
        // screen.
        Roster.IsIVIJoined = Roster.MobilePlayers is [] && !GamePlay.Instance.IsDriving;
    }

    /// <summary>Honours the launch address, once in a run: <c>?mode=solo</c> starts a solo game, anything else a party.</summary>
    static void URIHandler()
    {
        // Without an address the flag below stays unset, so the check runs again at the next
        // opening.
        if (Application.Platform.Launch.Address is not { Length: > 0 } address) return;

        Log.Info($"Received URI: {address}");
        DataManager.IsLaunchedByDeeplink = true;
        // An address ending in "?mode=SOLO" gives the query "mode=SOLO", then the value "SOLO",
        // which matches in any case. Without a question mark the pattern fails and the party mode
        // set by ResetRoster stands.
        if (address.Split('?', 2) is [_, var query] && query.Split('=') is [_, var mode, ..]
            && mode.Equals("solo", StringComparison.OrdinalIgnoreCase))
        {
            BeginSolo();
        }
        Open(UIWaiting.UIName);
    }

    void ShowWhatIsSwitchedOn()
    {
        layout.LevelProgress.Active = Options.EnableMainProgress;
        // Level progress and the tool box exclude each other. The tool box also needs at least one
        // of its three keys switched on.
        layout.ToolBox.Active = !Options.EnableMainProgress
            && (Options.EnableMainCharacter || Options.EnableMainCategory || Options.EnableMainFavorites);
        layout.TopMenu.Active = layout.LevelProgress.Active || layout.ToolBox.Active || Options.EnableMainSettings;
        layout.BtnPartyMask.Active = false;
        // Either the solo key with its tagline shows, or the title with its description. The font
        // sizing below handles the pair that is visible.
        layout.BtnSolo.Object.Active = layout.Tagline.Active = Options.EnableMainSoloMode;
        layout.TextTitle.Active = layout.TextDescription.Active = !Options.EnableMainSoloMode;

        layout.BtnCharacters.Show(Options.EnableMainCharacter, CharacterPool.Instance.UniqueCharacterCount - 1);
        layout.BtnCategories.Show(Options.EnableMainCategory, 0);
        layout.BtnFavorites.Show(Options.EnableMainFavorites, TunoraManager.Instance.StillOffered(DataManager.Favorites).Count);
        ShowWhatDrivingAllows();

        if (Options.EnableMainSoloMode) ShareFontSize(layout.BtnSolo.Object, layout.BtnParty.Object);
        else ShareInvitationSize();
    }

    void ShareInvitationSize()
    {
        var size = ShareFontSize(layout.TextTitle, layout.TextDescription);
        Log.Info($"title.fontSize: {size}");
        Log.Info($"description.fontSize: {size}");
    }

    // The live state, because the latch still holds the last game's while this page is opening.
    void ShowWhatDrivingAllows()
    {
        var parked = !GamePlay.Instance.IsDriving;
        layout.BtnSettings.Object.Active = parked && Options.EnableMainSettings;
        layout.QrCode.Active = parked && Options.EnableMainQRCode;
    }

    void OnDrivingStateChanged(object? obj)
    {
        // A null or non-boolean payload counts as parked.
        GamePlay.Instance._IsDriving = obj is true;
        ShowWhatDrivingAllows();
    }

    /// <summary>
    /// Sets all labels to the heading size, measures them, then gives them the smallest fit: fits
    /// of 40 and 32 make both 32. At least one label must be found, since Min throws on an empty
    /// list.
    /// </summary>
    static float ShareFontSize(params SceneObject[] texts)
    {
        var labels = texts.SelectMany(text => text.GetAllInChildren<Label>()).ToList();
        labels.ForEach(label => label.FontSize = Sizes.Heading);
        var smallest = labels.Min(label => label.FittedFontSize);
        labels.ForEach(label => label.FontSize = smallest);
        return smallest;
    }
}
