/// <summary>The waiting room, where phones connect and the head unit's user decides whether to play.</summary>
public sealed class UIWaiting : HeadUnitPage
{
    public const string UIName = PageNames.Waiting;

    readonly WaitingLayout layout;

    public UIWaiting() => layout = Mount<WaitingLayout>(isVerticalLayout ? new VLWaiting(this) : new HLWaiting(this));

    /// <summary>
    /// In such a game the confirm key depends on the head unit's user having joined, and phones do
    /// not count for OnClickPlayerIVI.
    /// </summary>
    static bool NeedsTheHost => Settings.IsSoloMode && Options.EnableSoloModeIVIOnly;

    static bool HasSomeoneJoined => Roster.MobilePlayers.Count > 0 || Roster.IsIVIJoined;

    /// <summary>
    /// The pattern also fails when there is no manager, so a missing, unready or failed radio all
    /// count as none.
    /// </summary>
    static bool HasRadio => BluetoothManager.Instance is { isInit: true, InitFailure: null };

    // A solo game that began on the move would be sent home from its first question.
    static bool IsSoloBarred => Settings.IsSoloMode && GamePlay.Instance.IsDriving;

    /// <summary>
    /// Callers say whether enough players are there; the setter adds the driving rule, so no caller
    /// can show the key for a barred solo game.
    /// </summary>
    bool CanConfirm { set => layout.BtnConfrim.Object.Active = value && !IsSoloBarred; }

    public void OnClickBack() => Open(UIMain.UIName);

    public void OnClickConfirm()
    {
        // Turned off before leaving; OnEnable turns it on again when the room reopens.
        Roster.EnablePlayerListChange = false;
        Open(Settings.IsSoloMode ? UICharacterSelect.UIName : UIParty.UIName);
    }

    public void OnClickPlayerIVI()
    {
        // This page counts as a front page, so once it is the current one this reads the live
        // state and also copies it into IsDrivingThisGame.
        if (GamePlay.Instance._IsDriving) return;

        Roster.IsIVIJoined = !Roster.IsIVIJoined;
        CanConfirm = NeedsTheHost ? Roster.IsIVIJoined : Roster.Players.Count > 0;
        layout.PlayerIVI.OnClick_Connect();
    }

    protected override void OnEnable()
    {
        GameManager.State = GameManager.GameState.STATE_UI_WAITING;
        EventManager.AddListener(GameEventType.PlayerListChanged, OnPlayerListChanged, UntilDisabled);
        EventManager.AddListener(GameEventType.DrivingStateChanged, OnDrivingStateChanged, UntilDisabled);
        Roster.EnablePlayerListChange = true;
        Roster.RefreshMobilePlayers();

        // Starting all slots as unconnected makes ShowSlots pop the phones that are already
        // connected.
        foreach (var (index, slot) in layout.PlayerMobileArray.Index()) slot.Init(index, isOn: false);
        ShowHost();
        // CurrentPageName can still name the page being left. Coming from the main page, a game
        // that needs the host starts without the confirm key until the host's tile is pressed.
        CanConfirm = Roster.Players.Count > 0 && !(NeedsTheHost && UIManager.Instance.CurrentPageName == UIMain.UIName);
        ShowSlots();
        BluetoothManager.Instance.AollowScan = true;
    }

    void ShowHost()
    {
        // The host is taken out while the car moves, before the tile reads the flag in Init.
        if (GamePlay.Instance.IsDriving) Roster.IsIVIJoined = false;
        layout.PlayerIVI.Init();
    }

    void ShowSlots()
    {
        foreach (var (index, slot) in layout.PlayerMobileArray.Index())
        {
            // In a solo game the slots get player IDs from 2 upwards: index 0 seats 2, index 1
            // seats 3. Otherwise a slot beyond the end of the phone list gets null, which shows as
            // unconnected.
            if (Settings.IsSoloMode) slot.SeatCPU(playerID: index + 2);
            else slot.IsConnected(Roster.MobilePlayers.ElementAtOrDefault(index) is { IsConnected: true });
        }

        // The search is shown only while a phone could still join: not in a solo game, not without
        // a radio, and not once the room is full.
        layout.ShowSearch(!Settings.IsSoloMode && HasRadio && Roster.GetMobilePlayerCount() < Constants.MaxMobilePlayerCount);
        layout.Hint.Text = Hint();
    }

    static string Hint() =>
        Settings.IsSoloMode ? StringTable.Get("IDs_Description_SoloWaiting")
        : HasRadio ? StringTable.Format("IDs_Description_HowToJoin", Radio.Address, Radio.PhoneCommand)
        : StringTable.Get("IDs_Description_NoRadio");

    static IRadio Radio => Application.Platform.Radio;

    void OnPlayerListChanged(object? obj)
    {
        ShowSlots();
        CanConfirm = HasSomeoneJoined;
    }

    void OnDrivingStateChanged(object? obj)
    {
        // Written first, because ShowHost and CanConfirm both read the live state. Anything but a
        // boxed true, null included, counts as standing still.
        GamePlay.Instance._IsDriving = obj is true;
        ShowHost();
        CanConfirm = HasSomeoneJoined;
    }
}
