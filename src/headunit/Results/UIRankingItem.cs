/// <summary>A player's row of the ranking, with a bar that grows and a score that counts up.</summary>
public sealed class UIRankingItem : Component
{
    /// <summary>The bar of the top rank, which fills the row, and a bar at the start.</summary>
    const float MaxLength = 450, MinLength = 100;

    /// <summary>
    /// Steps comes to 30, the number of moves that the bar and the score are each divided into.
    /// </summary>
    const float CountFPS = 30, Duration = 1, Steps = Duration * CountFPS, horizontalScale = 0.56f;
    /// <summary>
    /// The delay between moves. Thirty moves take about 0.3 seconds for the bar and 0.5 seconds for
    /// the score.
    /// </summary>
    const int BarMilliseconds = 10, ScoreMilliseconds = 17;
    const string soundName = "ui_Exp";

    readonly Image imageBar;
    readonly Label textName, textScore;
    readonly SceneObject imageCrown, modelRoot;
    bool isWinner;

    /// <summary>
    /// The horizontal sizes are those before SetUI scales the row: 230 * 0.56 is about 129 high,
    /// and 1220 * 0.56 about 683 wide.
    /// </summary>
    public UIRankingItem() =>
        RankingRow.Of(height: GameApp.IsVerticalLayout ? 112 : 230,
                out modelRoot, out textName, out imageCrown, out imageBar, out textScore)
            .Wide(GameApp.IsVerticalLayout ? 1110 : 1220).With(this);

    public Character? Character { get; private set; }
    public Player? Player { get; private set; }

    static UIOptions Options => UIOptions.Instance;

    /// <summary>
    /// Everything is set up at once, and the returned task ends when both the bar and the score
    /// have finished. The bar is put at its starting length first, so that a player without points
    /// still shows one.
    /// </summary>
    public Task Init(Player player, int rank, bool isWinner)
    {
        Log.Info($"[UIRankingItem] MaxLength:  {MaxLength}");
        (Player, this.isWinner, imageCrown.Active) = (player, isWinner, isWinner);
        SetUI();
        RankingRow.Paint(player.PlayerID, isWinner, textName, imageBar, textScore);
        SetLength(MinLength);
        InitModel(player, isWinner);
        SetName(player.DisplayName ?? "");
        return PerformScore(rank, player.TotalScore);
    }

    public void SetScore(int score) => textScore.Text = score.ToString(Constants.Format_Number0);

    public void SetName(string name) => textName.Text = name;

    /// <summary>
    /// Character is null before Init, after ReturnModel, or if the pool gave none, and then nothing
    /// is animated.
    /// </summary>
    public void AnimateModel(bool isWinner) => Character?.TakeRank(isWinner);

    public void ReturnModel()
    {
        CharacterPool.Instance.ReturnModel(Character);
        // The reference is dropped so that this row can no longer animate a model it has given
        // back.
        Character = null;
    }

    // Whatever the switches say: the next page is not to hear this one.
    protected override void OnDisable() => AudioManager.GetCurrentInstance()?.soundGroup.StopSounds(soundName);

    void SetUI() => Object.SetScale(GameApp.IsVerticalLayout ? 1 : horizontalScale);

    /// <summary>
    /// The width is a share of the row and not a number of pixels: 450 fills it, and 100 takes
    /// about 0.22 of it.
    /// </summary>
    void SetLength(float length) => imageBar.Object.Width = Extent.Share(length / MaxLength);

    void InitModel(Player player, bool isWinner)
    {
        Character = CharacterPool.Instance.GetCharacter(player.CharacterID, modelRoot);
        Character?.SettleOnTile();
        AnimateModel(isWinner);
    }

    Task PerformScore(int rank, int total)
    {
        SetScore(0);
        // A total of 0 has nothing to count, so the bar stays at MinLength, no sound plays and the
        // task is already complete.
        return total == 0 ? Task.CompletedTask : Task.WhenAll(UpdateLength(rank), UpdateScore(total));
    }

    async Task UpdateLength(int rank)
    {
        // The share from Ranking moves the target between the two lengths: a share of 0.5 gives
        // 100 + 0.5 * 350 = 275, reached in steps of about 5.8.
        var target = float.Lerp(MinLength, MaxLength, Ranking.BarShare(rank, PlayerManager.Instance.Players.Count));
        PlaySound(isText: false);
        await Tween.Count(MinLength, target, (target - MinLength) / Steps, BarMilliseconds, SetLength, UntilDisabled);
        StopSound();
        Log.Info($"rank: {rank} maxLength: {target}");
    }

    async Task UpdateScore(int total)
    {
        PlaySound(isText: true);
        // The score is shown in whole numbers, so the step is rounded up: a total of 1000 gives
        // 33.3, hence 34, and still takes 30 steps.
        await Tween.Count(0, total, (int)MathF.Ceiling(total / Steps), ScoreMilliseconds, SetScore, UntilDisabled);
        StopSound();
    }

    void PlaySound(bool isText)
    {
        // Only the winner's row is heard, so the rows that animate together do not all play the
        // sound. The bar and the score have a switch each but share one sound.
        if (isWinner && (isText ? Options.EnableRankingTextSound : Options.EnableRankingXPSound))
            AudioManager.Instance.soundGroup.Play(soundName);
    }

    void StopSound()
    {
        if (Options is { EnableRankingTextSound: true, EnableRankingXPSound: true })
            AudioManager.Instance.soundGroup.StopSounds(soundName);
    }
}
