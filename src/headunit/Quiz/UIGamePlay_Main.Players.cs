// Who plays: their tiles, the CPU players' characters, and waiting for the phones.
public sealed partial class UIGamePlay_Main
{
    const int PollsBeforeRound = 90, PollsBetweenQuestions = 30;

    // By player id, in the order of the list that the phones hold.
    readonly OrderedDictionary<int, UIPlayer> playerUIDict = [];
    readonly OrderedDictionary<int, NPC> npcDict = [];

    IEnumerable<UIPlayer> Tiles => playerUIDict.Values;
    IEnumerable<Player> players => Tiles.Select(tile => tile.Player);

    /// <summary>Polls once a second until enough phones are ready, and then goes on with those that are.</summary>
    public async Task WaitPlayersReady(int maxWaitTime, bool showUI, bool playSound)
    {
        var panel = showUI ? layout.WaitingScreen : null;
        panel?.Object.Active = true;
        panel?.BeginCountdown(playSound);
        panel?.UpdateCountdown(maxWaitTime);

        var polls = 0;
        while (!Roster.CheckPlayersQuizReady() && polls < maxWaitTime)
        {
            Announce(Color.Yellow);
            await Delay(Constants.Second);
            polls++;
            panel?.UpdateCountdown(maxWaitTime - polls);
        }

        Announce(Color.Green);
        panel?.Object.Active = false;

        void Announce(Color color) => Log.Info($"WaitPlayersReady: {Roster.CheckPlayersQuizReady()} : {polls}".ColorText(color));
    }

    /// <summary>Gives each CPU player an unlocked character that nobody else has, for as long as there are any.</summary>
    static void DrawCpuCharacters()
    {
        var limit = ProgressionTable.GetAccumulatedCharacterCountByLevel(Settings.Level);
        var taken = Roster.Players.Where(player => !player.IsCPU).Select(player => player.CharacterID);
        List<int> free = [.. CharacterPool.Instance.AvailableCharacterList
            .Where(id => id != Constants.ID_CPU && id <= limit).Except(taken)];
        foreach (var cpu in Roster.Players.Where(player => player.IsCPU))
            cpu.CharacterID = free is [] ? Dice.Range(1, limit + 1) : free.GetAndRemove(Dice.Range(0, free.Count));
    }

    void CreatePlayers()
    {
        DrawCpuCharacters();
        foreach (var player in Roster.Players.OrderBy(player => player.PlayerID))
        {
            var tile = playerUIDict[player.PlayerID] = new UIPlayer(player);
            tile.Object.SetParent(layout.ContentPlayers);
            tile.Init();
            if (player.IsCPU) (npcDict[player.PlayerID] = tile.Object.Add<NPC>()).Init(player);
        }
        ClearChoices();
    }

    void ClearChoices()
    {
        foreach (var player in players) (player.Choice, player.HasAnswered) = (-1, false);
    }

    void RemovePlayers()
    {
        foreach (var tile in Tiles) tile.ReturnModel();
        Helpers.RemoveChildren(layout.ContentPlayers);
        npcDict.Clear();
        playerUIDict.Clear();
    }
}
