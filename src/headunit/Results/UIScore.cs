/// <summary>What the game earned, beside the song that is playing again.</summary>
public sealed class UIScore : HeadUnitPage
{
    public const string UIName = PageNames.Score;

    readonly ScoreLayout layout;

    public UIScore() => layout = Mount<ScoreLayout>(isVerticalLayout ? new VLScore(this) : new HLScore(this));

    // While a page opens, the one being left is still the current one, and the previous is the one before that.
    static bool IsComingBack => UIManager.Instance.PreviousUI is UIScore or UIReview;

    public void OnClick_Finished() => BTMsgProcess.FinishGame();

    public void OnClick_QuizResult() => Open(UIReview.UIName);

    protected override void OnEnable()
    {
        GameManager.State = GameManager.GameState.STATE_UI_SCORE;
        // The listener is added before PlaySongs is called, so a change of song that this causes
        // can be heard.
        EventManager.AddListener(GameEventType.Change_CurrentSong, OnSongChanged, UntilDisabled);
        InitUI();

        var streamer = AudioManager.Instance.AudioStreamer;
        // Songs already started from the ranking page go on playing. They are started here only if
        // there is no current one.
        if (streamer.CurrentSong is null) streamer.PlaySongs();
        // A song that began before this page opened sends it no event, so the current one is shown
        // by hand.
        OnSongChanged(streamer.CurrentSong);

        // ShowProgressAsync adds the experience to the settings each time it runs. Coming back
        // from the review must therefore only show the result, or the same game would be awarded
        // twice.
        if (IsComingBack) layout.LevelProgress.ShowOutcome();
        else ShowProgress();
    }

    /// <summary>
    /// The note written by the award is cleared when the page closes.
    /// </summary>
    protected override void OnDisable() => DataManager.ResetExpDataThisGame();

    void InitUI()
    {
        layout.TextCategory.DisplayLoopingText(StringTable.GetCategoryString(Settings.SelectedCategory.CategoryID),
            loopText: true);
        layout.TextPlaylist.DisplayLoopingText(Settings.SelectedPlaylist.displayName, loopText: true);
    }

    void ShowProgress() => layout.LevelProgress.ShowProgressAsync().Forget();

    void OnSongChanged(object? obj)
    {
        // With no song yet this is null, and the former texts stay.
        if (obj is Song song) UpdateSongInfo(song);
    }

    void UpdateSongInfo(Song song)
    {
        Settings.CurrentSong = song;
        layout.TextSong.DisplayLoopingText(song.displayedTitle, loopText: true);
        layout.TextArtist.DisplayLoopingText(song.artist, loopText: true);
    }
}
