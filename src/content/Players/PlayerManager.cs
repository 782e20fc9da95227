using Corvex;

/// <summary>
/// The head unit's roster. From the phones, the head-unit user and the CPU opponents it makes the game's list:
/// at most five, in that order, numbered from 1.
/// </summary>
public sealed partial class PlayerManager : ComponentSingleton<PlayerManager>
{
    const int MaxPlayerNum = Constants.MaxPlayerCount;

    bool isIVIjoin;

    /// <summary>Whether phones that come and go change the roster.</summary>
    public bool EnablePlayerListChange { get; set; } = true;

    /// <summary>In the order in which they came. Those after the fourth wait for a place.</summary>
    public List<Player> MobilePlayers { get; } = [];

    public List<Player> NPCPlayers { get; } = [];

    public List<Player> Players => DataManager.CurrentSettings.Players;

    /// <summary>The head-unit user.</summary>
    public Player PrimaryPlayer
    {
        get => DataManager.CurrentSettings.PrimaryPlayer;
        set => DataManager.CurrentSettings.PrimaryPlayer = value;
    }

    /// <summary>The player on whose behalf the pages act.</summary>
    public Player? CurrentPlayer
    {
        get => DataManager.CurrentPlayer;
        set => DataManager.CurrentPlayer = value;
    }

    /// <summary>Whether the head-unit user takes part. Writing it rebuilds the party list.</summary>
    public bool IsIVIJoined
    {
        get => isIVIjoin;
        set
        {
            isIVIjoin = value;
            RefreshPlayerList();
        }
    }

    public bool IsIVIOnly
    {
        get
        {
            var alone = isIVIjoin && MobilePlayers is [];
            Log.Info($"IsIVIOnly : {alone}, MobilePlayers: {MobilePlayers.Count}, NPCPlayers: {NPCPlayers.Count}");
            return alone;
        }
    }

    static OrderedDictionary<string, Player> KnownPhones => BluetoothManager.Instance.ConnectDeviceDic;

    /// <summary>Rebuilds the party list. CPU players for whom there is no room are gone for good.</summary>
    public void RefreshPlayerList()
    {
        if (DataManager.CurrentSettings.IsSoloMode) return;

        List<Player> humans = [.. MobilePlayers.Take(Constants.MaxMobilePlayerCount)];
        if (isIVIjoin) humans.Add(PrimaryPlayer);
        while (humans.Count + NPCPlayers.Count > MaxPlayerNum) NPCPlayers.RemoveAt(NPCPlayers.Count - 1);
        Seat([.. humans, .. NPCPlayers]);
    }

    public void RefreshPlayerListForSolo()
    {
        while (NPCPlayers.Count < Constants.MaxSoloCPUCount) NPCPlayers.Add(NewCpu());
        Seat([CurrentPlayer ?? PrimaryPlayer, .. NPCPlayers]);
    }

    /// <summary>Brings the phones in line with the link's table, while that is allowed.</summary>
    public void RefreshMobilePlayers()
    {
        if (!EnablePlayerListChange) return;

        foreach (var departed in MobilePlayers.FindAll(phone => !KnownPhones.ContainsKey(phone.CtrToken))) Dismiss(departed);
        MobilePlayers.AddRange([.. KnownPhones.Values.Except(MobilePlayers)]);
        RefreshPlayerList();
    }

    /// <summary>Leaves the head-unit user alone in the list.</summary>
    public void ResetPlayerList()
    {
        Players.Clear();
        Players.Add(PrimaryPlayer);
        CurrentPlayer = PrimaryPlayer;
    }

    public static Player NewCpu(int playerID = Player.NoPlace) =>
        new(isCPU: true, "", "") { PlayerID = playerID, DisplayName = Constants.Key_CPU, CharacterID = Constants.ID_CPU };

    public bool AddCPU()
    {
        if (GetMobilePlayerCount() + NPCPlayers.Count >= MaxPlayerNum) return false;
        NPCPlayers.Add(NewCpu());
        RefreshPlayerList();
        return true;
    }

    public bool SubCPU()
    {
        if (NPCPlayers is []) return false;
        NPCPlayers.RemoveAt(NPCPlayers.Count - 1);
        RefreshPlayerList();
        return true;
    }

    public void AddPlayer(Player player)
    {
        if (GetPlayerById(player.PlayerID) is null) Players.Add(player);
    }

    /// <summary>Takes anyone but the head-unit user out of the game. A phone is back at the next waiting room.</summary>
    public void RemovePlayer(Player player)
    {
        if (player.PlayerID == PrimaryPlayer.PlayerID || GetPlayerById(player.PlayerID) is not { } listed) return;
        Reseat(() =>
        {
            Players.Remove(listed);
            Dismiss(listed);
            RefreshPlayerList();
        });
    }

    public Player? GetPlayerById(int id) => Players.Find(player => player.PlayerID == id);

    /// <summary>The player's position in the list from 0, or -1.</summary>
    public int GetPlayerNumber(Player player) => Players.FindIndex(listed => listed.PlayerID == player.PlayerID);

    public int CheckPlayerListIdx(string ctrToken) => Players.FindLastIndex(player => player.CtrToken == ctrToken);

    public void SetCurrentPlayer(int playerID)
    {
        if (playerID <= Players.Count) CurrentPlayer = GetPlayerById(playerID);
    }

    /// <summary>The connected phones in the list.</summary>
    public int GetMobilePlayerCount() => Players.Count(player => IsPhone(player) && player.IsConnected);

    public void ResetPlayersQuizReady() => Players.ForEach(player => player.IsGetQuizReady = false);

    /// <summary>Whether half of the connected phones, rounded down, are ready.</summary>
    public bool CheckPlayersQuizReady() =>
        Players.Count(player => IsPhone(player) && player.IsGetQuizReady) >= GetMobilePlayerCount() / 2;

    public void ValidatePlayerListForSolo()
    {
        const string Label = nameof(ValidatePlayerListForSolo);
        Log.Info(Label);
        Players.RemoveAll(player => !player.IsCPU && (player == PrimaryPlayer) != isIVIjoin);
        foreach (var player in Players)
            Log.Info($"{Label} player.PlayerID: {player.PlayerID} player.DisplayName: {player.DisplayName}");
    }

    static bool IsPhone(Player player) => player is { IsCPU: false, IsIVIorCPU: false };

    void Seat(List<Player> players)
    {
        DataManager.CurrentSettings.Players = players;
        DataManager.ResetPlayerId();
        NotifyPlayerCount();
        NotifyPlayerList();
    }

    void Dismiss(Player player)
    {
        MobilePlayers.Remove(player);
        NPCPlayers.Remove(player);
        player.PlayerID = Player.NoPlace;
        if (CurrentPlayer == player) CurrentPlayer = PrimaryPlayer;
    }
}
