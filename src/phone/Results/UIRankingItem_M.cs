/*
 * Draws one row of the ranking and plays its entrance. Init sets the starting values, borrows an
 * avatar from CharacterPool and starts PerformScore, which grows the bar and counts the score side
 * by side before the avatar reacts. Both tweens are tied to UntilDisabled, and OnDisable gives the
 * avatar back.
 */
namespace CTR;

/// <summary>A player's row of the ranking, with a bar that grows and a score that counts up.</summary>
public sealed class UIRankingItem_M : Component
{
    const float minWidth = 100;
    const int AddTimes = 100, StepMilliseconds = 10;

    readonly Image ImageBar;
    readonly Label TextName, TextScore;
    readonly SceneObject ModelRoot, Effect;
    Character? character;
    float maxWidth = 240;

    public UIRankingItem_M() =>
        RankingRow.Of(76, out ModelRoot, out TextName, out Effect, out ImageBar, out TextScore).With(this);

    /// <summary>What the score counts up to.</summary>
    public int Total { get; private set; }

    static PlayerManager_M Players => PlayerManager_M.Instance;

    /// <summary>
    /// The bar may grow as wide as its parent; without a parent the former maxWidth stays. A total
    /// of 0 starts no animation, so the bar stays at minWidth and the avatar does not react.
    /// </summary>
    public void Init(Player player, int rank, bool isWinner)
    {
        (Total, maxWidth) = (player.TotalScore, ImageBar.Object.Parent?.Size.X ?? maxWidth);
        (TextScore.Text, ImageBar.Object.Width) = ("0", minWidth);
        RankingRow.Paint(player.PlayerID, isWinner, TextName, ImageBar, TextScore);
        SetName(player);
        InitModel(player);
        if (Total != 0) PerformScore(rank, isWinner).Forget();
    }

    protected override void OnDisable()
    {
        CharacterPool.Instance.ReturnModel(character);
        character = null;
    }

    void SetName(Player player) =>
        TextName.Text = player.PlayerID == Players.PlayerId
            ? $"{Players.NameOf(player)} ({StringTable.Get(Constants.IDs_Generic_Me)})"
            : Players.NameOf(player);

    void InitModel(Player player) => character = CharacterPool.Instance.GetCharacter(player.CharacterID, ModelRoot);

    async Task PerformScore(int rank, bool isWinner)
    {
        // The share places the bar between the two widths: 0.5 between 100 and 240 gives 170.
        var target = float.Lerp(minWidth, maxWidth, Ranking.BarShare(rank, Players.PlayerList.Count));
        Log.Info($"rank: {rank}");
        Log.Info($"maxWidth: {maxWidth}, minWidth: {minWidth}, totalWidth: {target}");
        await Task.WhenAll(UpdateBar(target), UpdateScore());
        AnimateModel(isWinner);
    }

    /// <summary>
    /// The distance is cut into 100 steps of 10 ms, so a bar takes about a second whatever its
    /// length: from 100 to 170 it grows by 0.7 a step.
    /// </summary>
    Task UpdateBar(float target) =>
        Tween.Count(minWidth, target, (target - minWidth) / AddTimes, StepMilliseconds,
            width => ImageBar.Object.Width = width, UntilDisabled);

    /// <summary>
    /// Whole steps make the time vary: 385 counts by 3 in about 1.3 seconds, while 60 would give a
    /// step of 0 and is raised to 1.
    /// </summary>
    Task UpdateScore() =>
        Tween.Count(0, Total, Math.Max(1, Total / AddTimes), StepMilliseconds,
            score => TextScore.Text = $"{score}", UntilDisabled);

    void AnimateModel(bool isWinner)
    {
        character?.TakeRank(isWinner);
        Effect.Active = isWinner;
        Effect.Pop();
    }
}
