/// <summary>A player's tile in the round: the avatar in its timer ring, the name, the total and the last result.</summary>
public sealed partial class UIPlayer : Component
{
    public const float AnswerSeconds = 10;

    const float horizontalScale = 0.45f, FullAbove = 9.9f, EmptyFrom = 0.1f;

    static readonly Color ColorDefault = Color.White, ColorPending = Theme.Gold;
    static readonly Color ColorCorrect = Theme.Right, ColorWrong = Theme.Wrong;

    readonly SceneObject modelRoot, imageWinner, totalScore;
    readonly Image imageProgress;
    readonly Label TextName;
    readonly Toggle toggle = new() { Interactable = false };

    public Player Player { get; }
    public Character? PlayerCharacter { get; private set; }
    public Question? question { get; private set; }

    /// <summary>One for each question played.</summary>
    public List<Answer> Answers { get; } = [];

    public Answer? CurrentAnswer => Answers.LastOrDefault();

    /// <summary>Whether the timer runs for this player.</summary>
    public bool IsCounting { get; private set; }

    /// <summary>The last tick that the timer was given.</summary>
    public float TimeRemaining { get; private set; }

    /// <summary>The seconds credited to the player's latest answer, which may be to an earlier question.</summary>
    public float RemainingTime { get; private set; }

    public bool IsCorrect { get; private set; }

    public bool IsLeader { get => toggle.IsOn; set => toggle.IsOn = value; }

    public bool IsWinner
    {
        get => imageWinner.Active;
        set
        {
            imageWinner.Active = value;
            if (value) imageWinner.Pop();
        }
    }

    public Color SeatColor => Theme.Player(Player.PlayerID - 1);

    /// <summary>Starts the player's round. The tile must be in its row, whose toggle group hands the crown on.</summary>
    public void Init()
    {
        InitPlayerAvatar(Player.CharacterID);
        Player.TotalScore = 0;
        (TextName.Text, TextScore.Text) = (Player.DisplayName ?? "", Written(TotalScore));
        toggle.Group = Object.Parent?.Get<ToggleGroup>();
        toggle.Changed += isOn => IsWinner = isOn;
    }

    public void ShowTotalScore(bool show) => totalScore.Active = show;

    /// <summary>The timer is full from here on, so that an answer which beats the first tick is not short-changed.</summary>
    public void Begin(Question next)
    {
        (question, IsCounting) = (next, true);
        UpdateProgress(AnswerSeconds);
    }

    public void UpdateProgress(float secondsLeft) => SetTimerImage(secondsLeft, AnswerSeconds);

    public void SetTimerImage(float secondsLeft, float total)
    {
        if (!IsCounting) return;
        TimeRemaining = secondsLeft;
        imageProgress.FillAmount = RingFill(secondsLeft, total);
    }

    public float StopTimer()
    {
        IsCounting = false;
        return TimeRemaining;
    }

    /// <summary>Takes the player's answer, and shows no more than that there is one.</summary>
    /// <param name="remainingTime">0 or less for the timer's last tick.</param>
    public void StopProgress(bool isCorrect, float remainingTime)
    {
        var lastTick = StopTimer();
        (IsCorrect, RemainingTime) = (isCorrect, remainingTime > 0 ? remainingTime : lastTick);
        currentScore = isCorrect ? GetScore() : 0;
        imageProgress.Color = ColorPending;
        modelRoot.Pop();
    }

    public void UpdateAnswer() => Answers.Add(new()
    {
        SongID = question?.SelectedSong.songId ?? "",
        LastPlayedTime = SavedTime.Now,
        IsCorrect = IsCorrect,
        TimeRemaining = RemainingTime,
        Score = currentScore,
    });

    public void Reset()
    {
        (currentScore, IsCorrect, IsCounting) = (0, false, false);
        (Result.Object.Active, textGain.Text) = (false, "");
        (imageProgress.FillAmount, imageProgress.Color) = (1, ColorDefault);
    }

    public void PlayAnimation(bool isCorrect) => PlayerCharacter?.React(isCorrect);

    public void ReturnModel()
    {
        CharacterPool.Instance.ReturnModel(PlayerCharacter);
        PlayerCharacter = null;
    }

    internal static float RingFill(float secondsLeft, float total) =>
        secondsLeft switch { > FullAbove => 1, <= EmptyFrom => 0, _ => secondsLeft / total };

    void InitPlayerAvatar(int characterID)
    {
        PlayerCharacter = CharacterPool.Instance.GetCharacter(characterID, modelRoot);
        PlayerCharacter?.Listen();
        PlayerCharacter?.SettleOnTile();
    }
}
