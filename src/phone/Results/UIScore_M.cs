/*
 * Plays out the experience won in the game, beside the player's avatar and the song now playing.
 * OnShow fills the page and calls RefreshExpData, which starts PerformanceGetExp; that counts
 * through the stretches of the climb and pauses for PerformanceLevelUp where a level is reached.
 * The count-up only changes what is shown. DataManager_M's level and experience are written in
 * StoreOutcome, at the end of the count-up or on closing.
 */
using Corvex;

namespace CTR;

/// <summary>The player's avatar, the song that the car is playing, and the game's experience counting up.</summary>
public sealed partial class UIScore_M : UIBase
{
    public const string UIName = PageNames.PhoneScore;

    /// <summary>
    /// The meter moves 5 points every 30 ms, so a stretch of 100 points takes 20 steps, about 0.6
    /// seconds.
    /// </summary>
    const int StartMilliseconds = 1000, StepMilliseconds = 30, Step = 5, FullBarMilliseconds = 200, LevelUpMilliseconds = 500;

    Character? character;
    /// <summary>
    /// Set when the count-up starts, not when it ends, so that later experience events do not start
    /// a second one during the same showing.
    /// </summary>
    bool IsPerformanceFinish;

    static DataManager_M Data => DataManager_M.Instance;

    /// <summary>
    /// Built from the store at each read, so it changes once StoreOutcome has run.
    /// </summary>
    static Standing Stored => new(Data.CurrentLv, Data.CurrentExp);

    public override void OnShow(object[] Objects)
    {
        EventManager.AddListener(GameEventType.Server_ExpData, RefreshExpData, UntilDisabled);
        EventManager.AddListener(GameEventType.Server_ChangeBGM, RefreshSongInfo, UntilDisabled);
        // Must be reset before RefreshExpData below, which would otherwise return at once when the
        // page is shown again.
        IsPerformanceFinish = false;
        InitCharacter();
        InitInfo();
        RefreshExpData(null);
    }

    public override void OnClose()
    {
        StoreOutcome();
        CharacterPool.Instance.ReturnModel(character);
        character = null;
        banner.Active = confetti.Active = false;
        Helpers.RemoveChildren(newcomers);
    }

    public void onBtnUISongButton() => UIManager.Instance.NavigateTo(UIReview_M.UIName);

    public void onBtnComfirm() => PhoneLink.Send(PageButtonMap.UIScore_Button_Finish);

    // Also for a count-up that is cut short: the next page shows the level from the store.
    static void StoreOutcome()
    {
        (Data.CurrentLv, Data.CurrentExp) = Stored.Plus(Data.TotalExp);
        // Cleared only after it has been added. The end of the count-up and OnClose both come
        // here, so the second call finds a gain of 0 instead of adding the same gain twice.
        Data.TotalExp = 0;
    }

    void InitCharacter()
    {
        var players = PlayerManager_M.Instance;
        // Without a valid id or an entry in the list, the stage stays without an avatar and keeps
        // its backdrop. A CharacterID below the default is raised to the default.
        if (players.PlayerId > 0 && players.Find(players.PlayerId) is { } own)
            GetCharacter(Math.Max(own.CharacterID, Constants.ID_Default_Player));
    }

    void GetCharacter(int characterID)
    {
        character = CharacterPool.Instance.GetCharacter(characterID, ModelRoot);
        SetBackgroundForCharacter(characterID);
    }

    void SetBackgroundForCharacter(int characterID) =>
        imageBackground.Sprite = Cast.BackdropOf(characterID) ?? imageBackground.Sprite;

    void InitInfo()
    {
        textCategory.DisplayLoopingText(StringTable.GetCategoryString(Data.SelectedCategoryId), loopText: true);
        textPlaylist.DisplayLoopingText(Data.SelectedPlaylistDisplayName ?? "", loopText: true);
        RefreshSongInfo(null);
    }

    void RefreshSongInfo(object? _)
    {
        Log.Info("RefreshSongInfo");
        // An empty or missing title keeps the text on show, so the line does not go blank between
        // songs.
        textSong.DisplayLoopingText(Data.PlayingBGM is { Length: > 0 } title ? title : textSong.Text, loopText: true);
        textArtist.DisplayLoopingText(Data.PlayingBGM_Artist is { Length: > 0 } artist ? artist : textArtist.Text,
            loopText: true);
        Log.Info($"InitInfo title: {Data.PlayingBGM}");
        Log.Info($"InitInfo artist: {Data.PlayingBGM_Artist}");
    }

    void RefreshExpData(object? _)
    {
        if (IsPerformanceFinish) return;

        IsPerformanceFinish = true;
        meter.Show(Stored);
        meter.ShowGain(Data.TotalExp);
        // Stored and TotalExp are passed as they are now, so the animation keeps its own start and
        // gain.
        PerformanceGetExp(Stored, Data.TotalExp).Forget();
    }

    async Task PerformanceGetExp(Standing before, int gain)
    {
        await Wait.Milliseconds(StartMilliseconds, UntilDisabled);
        foreach (var stretch in before.Climb(gain))
        {
            // Only the experience counts up; the level stays that of the stretch's start until
            // PerformanceLevelUp shows the new one.
            await Tween.Count(stretch.From.Experience, stretch.To, Step, StepMilliseconds,
                shown => meter.ShowExperience(stretch.From with { Experience = shown }), UntilDisabled);
            if (stretch.LevelsUp) await PerformanceLevelUp(stretch.Outcome);
        }
        await Wait.Milliseconds(StepMilliseconds, UntilDisabled);
        StoreOutcome();
    }

    /// <summary>
    /// The bar stands full for 200 ms, then the level text changes with the celebration; 500 ms
    /// later the bar drops to the new level's experience and rests for another 500 ms, 1.2 seconds
    /// in all.
    /// </summary>
    async Task PerformanceLevelUp(Standing reached)
    {
        await Wait.Milliseconds(FullBarMilliseconds, UntilDisabled);
        meter.UpdateLevelText(reached);
        Celebrate(reached.Level);
        await Wait.Milliseconds(LevelUpMilliseconds, UntilDisabled);
        meter.ShowExperience(reached);
        await Wait.Milliseconds(LevelUpMilliseconds, UntilDisabled);
    }

    void Celebrate(int level)
    {
        meter.Celebrate();
        character?.Cheer();
        banner.Active = confetti.Active = true;
        banner.Pop();
        // Asks for one level's unlocks at a time: reaching level 4 calls Characters(3, 4).
        newcomers.Holding(Reward.Characters(level - 1, level).Select(unlocked => Newcomer(unlocked).Set(tile => tile.Pop())));
    }
}
