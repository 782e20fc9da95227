/*
 * Keeps one player's tile in step with the quiz: Init binds the player, SetStartNewQuiz readies
 * the tile for a question, and PerformanceScore judges the answer. The player's TotalScore takes
 * its new value at once, while ShowScore climbs to it in CountUp. That climb is held by countUp,
 * which is cancelled before the tile is reset, scored again or disabled. The avatar is borrowed
 * from CharacterPool and goes back on a change of character and on disable.
 */
using Corvex;

namespace CTR;

/// <summary>A player's tile on the quiz page. The head unit sends no points: the tile works them out by the same rule.</summary>
public sealed partial class UIPlayer_M : Component
{
    const int CountSteps = 10, CountStepMilliseconds = 100;

    /// <summary>
    /// Starts as a blank player, so that members which run before Init have something to read.
    /// </summary>
    Player player = new(isCPU: false, "", "");
    Character? PlayerCharacter;
    readonly LatestJob countUp = new();

    static PlayerManager_M Players => PlayerManager_M.Instance;

    bool IsOwn => player.PlayerID == Players.PlayerId;

    /// <summary>The total on screen, which trails the player's during a count-up.</summary>
    int ShowScore
    {
        get;
        set => ScoreText.Text = $"{field = value}";
    }

    public static int GetScore(float secondsLeft) => Scoring.Points(secondsLeft);

    public void Init(Player bound)
    {
        countUp.Cancel();
        player = bound;
        // This clears the totals on the player object itself, not just on the tile, so a call in
        // mid-game loses that player's points.
        player.Score = player.TotalScore = ShowScore = 0;
        WinnerImg.Active = PlayerResult.Active = false;
        SetCharacter();
        SetPlayerName();
        SetState(UIGamePlay_M.ShowState.Wait);
    }

    public void SetCharacter()
    {
        // The old avatar goes back before the field is overwritten, or the pool would not get it
        // again.
        ReturnAvatar();
        PlayerCharacter = CharacterPool.Instance.GetCharacter(player.CharacterID, ModelRoot);
        PlayerCharacter?.Object.SetScale(AvatarScale);
        PlayerCharacter?.Listen();
    }

    public void SetPlayerName() => (PlayerNameText.Text, ownFrame.Active) = (Players.NameOf(player, "IDs_Generic_CPU"), IsOwn);

    public void SetState(UIGamePlay_M.ShowState state) => Score.Active = state == UIGamePlay_M.ShowState.Game;

    public void SetStartNewQuiz()
    {
        countUp.Cancel();
        ShowScore = player.TotalScore;
        (PlayerResult.Active, MsgBoxImg.Color, SpendTimeText.Text) = (false, MsgBox_Normal, "0 s");
    }

    public void SetSpendTime(float seconds) => PlayerResult.Active = false;

    public void SetProcessBar(float fill) => ProgressImg.FillAmount = fill;

    /// <summary>
    /// Compared by PlayerID, because a new list replaces the player objects. Without a leader the
    /// comparison with null is false and the crown is hidden.
    /// </summary>
    public void SetTopScoreImg() => WinnerImg.Active = Scoring.Leader(Players.PlayerList)?.PlayerID == player.PlayerID;

    public void ChangeScore(object? _)
    {
        Log.Info($"Player:{player.PlayerID}, Score:{player.TotalScore}");
        // Jumps straight to the total; a running CountUp then finds nothing left to add and ends.
        ShowScore = player.TotalScore;
    }

    public void PlayAnimation(bool isRight) => PlayerCharacter?.React(isRight);

    /// <summary>Scores the player's answer, and lets the count-up run on by itself.</summary>
    public void PerformanceScore(int questionIdx, int choice, float secondsLeft, int totalBefore)
    {
        Log.Info($"PerformanceScore : {questionIdx}, {choice}, {secondsLeft}, {totalBefore}");
        var isRight = DataManager_M.Instance.IsRight(questionIdx, choice);
        // The new total is built on totalBefore, not on the total held here, so scoring an answer
        // twice does not add it twice. If GetScore gives 85 and totalBefore is 300, ShowScore
        // starts at 300 and TotalScore is 385.
        player.Score = isRight ? GetScore(secondsLeft) : 0;
        (ShowScore, player.TotalScore) = (totalBefore, totalBefore + player.Score);
        // Only this phone's own answers are stored; the review page reads them back.
        if (IsOwn) DataManager_M.Instance.SetAnswerData(questionIdx, isRight);

        PlayAnimation(isRight);
        (PlayerResult.Active, SpendTimeText.Object.Active, tick.Active) = (true, true, isRight);
        MsgBoxImg.Color = isRight ? MsgBox_Win : MsgBox_Lose;
        // Cancelled for a wrong answer too, as an older count-up would write over the "X".
        countUp.Cancel();
        if (isRight) CountUp(countUp.Restart()).Forget();
        else SpendTimeText.Text = "X";
    }

    protected override void OnEnable() =>
        EventManager.AddListener(GameEventType.PlayerListChanged, OnPlayerListChanged, UntilDisabled);

    protected override void OnDisable()
    {
        countUp.Cancel();
        ReturnAvatar();
    }

    // Every list brings new players, who know no totals.
    void OnPlayerListChanged(object? _)
    {
        // The old total is read before player is replaced, so it carries over to the new object. A
        // player who is not in the list stays bound as before.
        if (Players.Find(player.PlayerID) is { } successor)
            (successor.TotalScore, player) = (player.TotalScore, successor);
        SetCharacter();
    }

    async Task CountUp(CancellationToken cancel)
    {
        // For 85 points the step is 8: ten steps reach 80 and an eleventh is capped at 85. Below
        // 10 points the division gives 0, and without the Max the loop would never end.
        var step = Math.Max(1, player.Score / CountSteps);
        while (ShowScore < player.TotalScore)
        {
            ShowScore = Math.Min(ShowScore + step, player.TotalScore);
            SpendTimeText.Text = $"{player.TotalScore - ShowScore}";
            await Wait.Milliseconds(CountStepMilliseconds, cancel);
        }

        // A nought left standing would read as no points.
        SpendTimeText.Object.Active = player.Score == 0;
    }

    void ReturnAvatar()
    {
        CharacterPool.Instance.ReturnModel(PlayerCharacter);
        PlayerCharacter = null;
    }
}
