using Corvex;
using Corvex.Tools;

namespace CTR;

/// <summary>Who this phone is, and who else is in the game.</summary>
public sealed class PlayerManager_M : ComponentSingleton<PlayerManager_M>
{
    /// <summary>From 1 for a player; <see cref="Player.NoPlace"/> for a phone that has to sit this game out.</summary>
    public int PlayerId = BluetoothManager.NoPlayerId;

    /// <summary>In the head unit's order. Each new list has new players.</summary>
    public List<Player> PlayerList = [];

    /// <summary>The id of whoever plays on the car's screen.</summary>
    public int PrimaryPlayerId = -1;

    public bool IsIVIjoin;
    public int TotalPlayerNum = 1, TotalCpuNum;

    /// <summary>The head unit has sent everyone's total.</summary>
    public event Action? TotalsArrived;

    public int _PlayerId { get => PlayerId; set => PlayerId = value; }

    /// <summary>On the lobby pages the head unit sends counts, but no list.</summary>
    public int _TotalPlayerNum =>
        UIManager.Instance.CurrentPageName is UIStart_M.UIName or UIMain_M.UIName or UIWaiting_M.UIName or UIParty_M.UIName
            ? TotalPlayerNum
            : PlayerList.Count;

    public bool HasPlace => PlayerId >= 0;

    /// <summary>"Player 2", or "Spectator".</summary>
    public string OwnTitle => PlayerId > 0 ? TitleOf(PlayerId) : StringTable.Get("IDs_Generic_Spectator");

    public static string TitleOf(int playerId) => StringTable.Format(Constants.IDs_Generic_Player, playerId);

    public static Color ColorOf(int playerId) => playerId > 0 ? Theme.Player(playerId - 1) : Theme.Peach;

    /// <summary>"CPU", "Host" or "P2".</summary>
    public string NameOf(Player player, string cpuTextId = Constants.IDs_Character_CPU) =>
        player.IsCPU ? StringTable.Get(cpuTextId)
        : player.PlayerID == PrimaryPlayerId ? StringTable.Get(Constants.IDs_Generic_Kelto)
        : StringTable.Format(Constants.IDs_Generic_P, player.PlayerID);

    public Player? Find(int playerId) => PlayerList.Find(player => player.PlayerID == playerId);

    public int GetCpuCount() => PlayerList.Count(player => player.IsCPU);

    public void GetPlayerList(MsgPlayerList msg)
    {
        if (!PlayerListNote.TryParse(msg.L, out var list)) return;

        (IsIVIjoin, PrimaryPlayerId) = (msg.J == 1, msg.P);
        PlayerList.Clear();
        PlayerList = [.. list.Rows.Select(row => row.ToPlayer())];
        EventManager.Notify(GameEventType.PlayerListChanged);
        Log.Info($"My playerId: {PlayerId}, Player count: {PlayerList.Count}".ColorText(Color.Green));
    }

    /// <summary>Gives everyone the character that the message names, or none. False when it cannot be read.</summary>
    public bool GetRefreshCharacter(MsgPlayerData msg)
    {
        if (!CharactersNote.TryParse(msg.D, out var note)) return false;

        foreach (var (index, player) in PlayerList.Index()) player.CharacterID = note.Characters.GetValueOrDefault(index + 1, -1);
        return true;
    }

    public void GetMsgPlayerCount(int value)
    {
        var hadPlace = HasPlace;
        (TotalPlayerNum, TotalCpuNum, PlayerId) = PlayerCount.Unpack(value);
        EventManager.Notify(GameEventType.Mobile_PlayerCount);
        if (hadPlace && !HasPlace) DataManager_M.Instance.NavigateToServerPage();
    }

    public void GetMsgEveryOneScore(MsgControl msg)
    {
        if (!ScoresNote.TryParse(msg.N, out var scores)) return;

        // The ranking page may have put the list in its own order by now.
        foreach (var (player, total) in PlayerList.OrderBy(player => player.PlayerID).Zip(scores.Totals))
            player.TotalScore = total;
        TotalsArrived?.Invoke();
    }
}
