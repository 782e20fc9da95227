/*
 * Shows the final ranking with the winner on a podium, and builds it anew when other totals
 * arrive. OnShow subscribes to TotalsArrived and calls Present, which clears the page, makes a row
 * for each player and starts the winner's entrance. OnClose unsubscribes and clears. The rows are
 * kept by PlayerID, so that arriving totals can be compared with those on show.
 */
namespace CTR;

/// <summary>The players in the order of their totals, under the winner on the podium.</summary>
public sealed class UIRanking_M : UIBase
{
    public const string UIName = "Mobile/UIRanking_M";

    readonly SceneObject RankingGrid;
    readonly Podium podium = new(width: 190, winnerScale: 1);
    readonly Button BtnNext;
    readonly Label Text_PlayerId;
    readonly Dictionary<int, UIRankingItem_M> rankingItemDict = [];
    readonly LatestJob showing = new();

    public UIRanking_M() =>
        Page(Column(Sizes.Gap,
                podium.Object.Holding(Header(left: null, Title("IDs_Page_Title_Ranking"))),
                Panel(Column(0).Out(out RankingGrid)).Padded(new(4, 6, Sizes.Gap, 6)).Tall(Extent.Hug),
                Caption().Hidden().Out(out Text_PlayerId),
                Box(PrimaryKey("IDs_Button_Next", onBtnComfirm).Named("Next").Out(out BtnNext)).Tall(Sizes.Key.Y)))
            .With(this);

    static PlayerManager_M Players => PlayerManager_M.Instance;

    public override void OnShow(object[] Objects)
    {
        Log.Info("OnShow");
        Text_PlayerId.Text = PlayerManager_M.TitleOf(Players.PlayerId);
        Players.TotalsArrived += OnTotalsArrived;
        Present();
    }

    public override void OnClose()
    {
        Log.Info("OnClose");
        // Pairs with the subscription in OnShow; left out, a closed page would go on rebuilding
        // itself, and each showing would add another handler.
        Players.TotalsArrived -= OnTotalsArrived;
        Clear();
    }

    public void onBtnComfirm()
    {
        Log.Info("onBtnComfirm");
        PhoneLink.Send(PageButtonMap.UIRanking_Button_Confirm);
    }

    // The round's end can open this page before the head unit's totals are here, and a phone that missed a reveal has others.
    void OnTotalsArrived()
    {
        // Rebuilds only for a difference, so that a repeat of the same totals does not restart the
        // animations. A player without a row yields null, which differs from every total and so
        // counts as a change.
        if (Players.PlayerList.Exists(player => rankingItemDict.GetValueOrDefault(player.PlayerID)?.Total != player.TotalScore))
            Present();
    }

    void Present()
    {
        Clear();
        // Hidden again on each rebuild, until AnimateWinner brings it back.
        BtnNext.Object.Active = false;
        var players = Players.PlayerList;
        GenerateRankings(players, Ranking.GetRankings(players));
        if (players is [var first, ..]) Log.Info($"GetWinnerCharacter {first.PlayerID} Score: {first.TotalScore}");
        AnimateWinner(Ranking.Winner(players), showing.Restart()).Forget();
    }

    void Clear()
    {
        // The entrance is stopped first, so that it does not go on working on a podium that is
        // being cleared.
        showing.Cancel();
        podium.Clear();
        Helpers.RemoveChildren(RankingGrid);
        rankingItemDict.Clear();
    }

    /// <summary>
    /// Rows stand in the order of the list as given; ranks, keyed by PlayerID, needs an entry for
    /// each player in it.
    /// </summary>
    void GenerateRankings(List<Player> players, Dictionary<int, int> ranks)
    {
        foreach (var player in players)
        {
            var row = rankingItemDict[player.PlayerID] = new UIRankingItem_M();
            // The row joins the grid before Init, which measures the bar's parent and starts the
            // animation.
            row.Object.Named($"Player{player.PlayerID}").SetParent(RankingGrid);
            row.Init(player, ranks[player.PlayerID], isWinner: player == Ranking.Winner(players));
        }
    }

    /// <summary>
    /// Without players the winner is null, and the podium is handed a null character; the button
    /// still follows the awaited entrance.
    /// </summary>
    async Task AnimateWinner(Player? winner, CancellationToken cancel)
    {
        Log.Info("MoveWinner");
        await podium.AnimateWinner(winner?.CharacterID, startScale: 0, cancel);
        BtnNext.Object.Active = true;
        BtnNext.Object.Pop();
    }
}
