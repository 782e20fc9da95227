using Corvex;

// What the phones are told of the roster. An empty address means all of them.
public sealed partial class PlayerManager
{
    const int LoginDelayMilliseconds = 500;

    /// <summary>The game's level and experience, with nothing to count up.</summary>
    internal static string LevelNote =>
        new ExperienceNote(DataManager.CurrentSettings.Level, DataManager.CurrentSettings.XP, Gain: 0).ToString();

    static BluetoothManager Link => BluetoothManager.Instance;

    // The ranking page reorders the list, but totals and rows must always line up on the phones.
    IEnumerable<Player> InOrderOfIds => Players.OrderBy(player => player.PlayerID);

    /// <summary>Phones that have not been sent their login data, without which they never leave their start page.</summary>
    readonly HashSet<string> awaitingLogin = [];

    /// <summary>Welcomes a phone that is new in the link's table.</summary>
    public void OnPlayerConnected(string ctrToken)
    {
        RefreshMobilePlayers();
        var wasRebuilt = EnablePlayerListChange && !DataManager.CurrentSettings.IsSoloMode;
        if (!wasRebuilt && KnownPhones.TryGetValue(ctrToken, out var phone)) NotifyPlayerCount(phone.Address);
        SendLoginDataSoon(ctrToken).Forget();
    }

    /// <summary>Tells each phone the counts and its own id, which is -1 when it has no place.</summary>
    public void NotifyPlayerCount(string address = "")
    {
        var count = new PlayerCount(Players.Count(player => player.IsConnected), NPCPlayers.Count, Player.NoPlace);
        foreach (var phone in KnownPhones.Values.Where(phone => address is "" ? phone.IsConnected : phone.Address == address))
            Link.SendMsgAction(new MsgPlayerCount((count with { OwnId = phone.PlayerID }).Pack()), phone.Address);
    }

    public void NotifyPlayerList(string address = "")
    {
        SendPlayerList(address);
        if (address is "") EventManager.Notify(GameEventType.PlayerListChanged);
    }

    public void SendAllPlayerScore(string address = "")
    {
        var totals = new ScoresNote([.. InOrderOfIds.Select(player => player.TotalScore)]);
        Link.SendControl(PageButtonMap.Mobile_EveryOne_Score, totals.ToString(), address);
    }

    internal void SendPlayerList(string address)
    {
        // The phones' lobby pages make do with the counts.
        var page = UIManager.Instance.CurrentPageName;
        if (page is PageNames.Start or PageNames.Main or PageNames.Waiting or PageNames.Party) return;

        var rows = new PlayerListNote([.. InOrderOfIds.Select(PlayerData_Mobile.Of)]);
        Link.SendMsgAction(new MsgPlayerList(isIVIjoin, PrimaryPlayer.PlayerID, rows.ToString()), address);
    }

    internal bool IsAwaitingLogin(Player phone) => awaitingLogin.Contains(phone.CtrToken);

    internal void OnPhonesRemoved()
    {
        awaitingLogin.IntersectWith(KnownPhones.Keys);
        Reseat(RefreshMobilePlayers);
    }

    /// <summary>A phone that wins or loses its place between two page changes has to be told where it now belongs.</summary>
    static void Reseat(Action change)
    {
        var hadPlace = KnownPhones.Values.Where(HasPlace).ToHashSet();
        change();
        foreach (var phone in KnownPhones.Values.Where(phone => phone.IsConnected && HasPlace(phone) != hadPlace.Contains(phone)))
            GameManager.SendNowPage(phone.Address);

        static bool HasPlace(Player phone) => phone.PlayerID != Player.NoPlace;
    }

    async Task SendLoginDataSoon(string ctrToken)
    {
        awaitingLogin.Add(ctrToken);
        await Wait.Milliseconds(LoginDelayMilliseconds);
        SendLoginData(ctrToken);
    }

    internal void SendLoginData(string ctrToken)
    {
        var phone = KnownPhones.GetValueOrDefault(ctrToken);
        if (phone is not { IsConnected: false }) awaitingLogin.Remove(ctrToken);

        var page = UIManager.Instance.CurrentPageName;
        Link.SendMsgAction(new MsgLoginData(ctrToken, phone?.PlayerID ?? 0, page, LevelNote));
    }
}
