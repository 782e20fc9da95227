/// <summary>The players in the order of their totals, and the winner on the podium.</summary>
public sealed class UIRanking : HeadUnitPage
{
    public const string UIName = PageNames.Ranking;

    const int debugXP = 1000;
    const string Fanfare = "victory";

    readonly RankingLayout layout;
    /// <summary>
    /// The rows by PlayerID. They are kept so that their models can be handed back when the page
    /// closes.
    /// </summary>
    readonly Dictionary<int, UIRankingItem> rankingItemDict = [];

    public UIRanking() => layout = Mount<RankingLayout>(isVerticalLayout ? new VLRanking(this) : new HLRanking(this));

    public void OnClick_Next() => Open(UIScore.UIName);

    /// <summary>
    /// This changes only the stored total. Rows already on the page keep the score they were given
    /// in Init.
    /// </summary>
    public void OnClick_AddXP()
    {
        Settings.PrimaryPlayer.TotalScore += debugXP;
        Log.Info($"Add {debugXP} to PrimaryPlayer.TotalScore");
        Log.Info($"PrimaryPlayer.TotalScore: {Settings.PrimaryPlayer.TotalScore}");
    }

    protected override void OnEnable()
    {
        // The state has to be set before the playback starts: with no current song,
        // StartReviewPlayback runs straight on to its check of the state.
        GameManager.State = GameManager.GameState.STATE_UI_RANKING;
        StartReviewPlayback().Forget();
        InitUI();
        GenerateRankings(Roster.Players, Ranking.GetRankings(Roster.Players));

        var winner = Ranking.Winner(Roster.Players);
        // Without a winner the setting keeps its former value, while the podium is still given the
        // null.
        if (winner is not null) Settings.Winner = winner;
        AnimateWinner(winner).Forget();
    }

    protected override void OnDisable()
    {
        DataManager.SavePlayerSettings();
        AudioManager.GetCurrentInstance()?.soundGroup.StopSounds(Fanfare);
        // The rows hold models from a pool, so these go back first. Afterwards the rows are
        // removed, and the dictionary that leads to them is emptied.
        ReturnAllModels();
        Helpers.RemoveChildren(layout.RankingContainer);
        rankingItemDict.Clear();
    }

    // The playback belongs to the score page as well, so it starts even if this page was left during the fade.
    static async Task StartReviewPlayback()
    {
        var streamer = AudioManager.Instance.AudioStreamer;
        if (streamer.CurrentSong is not null) await streamer.StopAudioStream();
        // The state is checked after the wait, because another page may have opened during it.
        // Only the ranking and score pages let the songs start.
        if (GameManager.State is GameManager.GameState.STATE_UI_RANKING or GameManager.GameState.STATE_UI_SCORE)
            streamer.PlaySongs();
    }

    void InitUI()
    {
        // The key stays hidden until AnimateWinner has finished with the podium.
        layout.BtnNext.Object.Active = false;
        layout.BtnDebug.Object.Active = Options.EnableDebugAddXP;
        layout.HeadingGenre.SetText(StringTable.Get(Constants.IDs_Page_Category),
            StringTable.GetCategoryString(Settings.SelectedCategory.CategoryID));
        layout.HeadingPlaylist.SetText(StringTable.Get(Constants.IDs_Generic_Playlist), Settings.SelectedPlaylist.displayName);
    }

    void GenerateRankings(List<Player> players, Dictionary<int, int> ranks)
    {
        foreach (var player in players)
        {
            var row = rankingItemDict[player.PlayerID] = new UIRankingItem();
            row.Object.Named($"Player{player.PlayerID}").SetParent(layout.RankingContainer);
            // Each player needs an entry in the ranks, or this lookup throws. The task is not
            // awaited, so the rows animate side by side instead of one after the other.
            row.Init(player, ranks[player.PlayerID], isWinner: player == Ranking.Winner(players)).Forget();
        }
    }

    async Task AnimateWinner(Player? winner)
    {
        // With no winner the character is null and the fanfare is left out, but the next key still
        // appears, so the page can be left.
        await layout.Podium.AnimateWinner(winner?.CharacterID, startScale: 1, UntilDisabled);
        if (winner is not null && (Options.EnableRankingTextSound || Options.EnableRankingXPSound))
            AudioManager.Instance.soundGroup.Play(Fanfare);
        layout.BtnNext.Object.Active = true;
        layout.BtnNext.Object.Pop();
    }

    void ReturnAllModels()
    {
        foreach (var row in rankingItemDict.Values) row.ReturnModel();
        layout.Podium.Clear();
    }
}
