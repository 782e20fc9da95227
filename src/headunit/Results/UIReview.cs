/// <summary>The songs of the game just played. The selection follows the playback, and a touch moves it.</summary>
public sealed class UIReview : HeadUnitPage
{
    public const string UIName = PageNames.Review;

    readonly ReviewLayout layout;
    /// <summary>
    /// The rows by song ID, so that a change of song can be matched to its row. An answer whose
    /// song is not in the selected list has none.
    /// </summary>
    readonly Dictionary<string, UIMusicListItem> quizSongdict = [];
    List<Answer> answers = [];
    UIMusicListItem? currentItem;

    public UIReview() => layout = Mount<ReviewLayout>(isVerticalLayout ? new VLReview(this) : new HLReview(this));

    static AudioStreamer Streamer => AudioManager.Instance.AudioStreamer;

    public void OnClick_Back() => Open(UIScore.UIName);

    protected override void OnEnable()
    {
        InitUIs();
        InitData();
        EventManager.AddListener(GameEventType.Change_CurrentSong, OnSongChanged, UntilDisabled);
        EventManager.AddListener(GameEventType.Play_Store_Unavailable, OnPlayStoreUnavailable, UntilDisabled);
        // The answers must be loaded before the rows are made from them, and the rows must exist
        // before Select can find one.
        GenerateItems();
        Select(Streamer.CurrentSong);
    }

    protected override void OnDisable()
    {
        Helpers.RemoveChildren(layout.MusicList);
        quizSongdict.Clear();
        // Select falls back on this row, so it must not outlive the rows that were just removed.
        currentItem = null;
    }

    void InitUIs() => layout.ReviewRedirect.Object.Active = false;

    void InitData()
    {
        // The primary player is reviewed if IsIVIJoined is set, otherwise the player with ID 1. A
        // missing player or missing answers give an empty list.
        var reviewed = Roster.IsIVIJoined ? Roster.PrimaryPlayer : Roster.GetPlayerById(1);
        answers = (reviewed is null ? null : DataManager.GetQuizAnswersForPlayer(reviewed.PlayerID)) ?? [];
    }

    void GenerateItems()
    {
        foreach (var (index, answer) in answers.Index())
        {
            // A skipped answer still uses up its index. If the first has no song, the second keeps
            // UIReview_Song_1 + 1, so the remote numbers follow the answers and not the visible
            // rows.
            if (!Settings.SelectedSongList.TryGetValue(answer.SongID, out var song)) continue;

            var row = quizSongdict[answer.SongID] = new UIMusicListItem(song);
            // SetParent comes before Init, which looks for the toggle group on the parent.
            row.Object.Named(song.displayedTitle).Remote(PageButtonMap.UIReview_Song_1 + index).SetParent(layout.MusicList);
            row.Init(answer);
        }
        layout.NothingToReview.Active = quizSongdict.Count == 0;
        // The tally covers all the answers, including those without a row.
        layout.Tally.Text = $"{answers.Count(answer => answer.IsCorrect)}/{answers.Count}";
    }

    // The rows' toggle group lets go of the row that was selected before.
    void Select(Song? song)
    {
        // A null song, or one without a row, leaves the selection where it was.
        currentItem = quizSongdict.GetValueOrDefault(song?.songId ?? "") ?? currentItem;
        currentItem?.IsSelected();
    }

    void OnSongChanged(object? obj)
    {
        if (obj is not Song song) return;
        Select(song);
        Log.Info($"[{UIName}] OnSongChanged Song: {song.displayedTitle}");
    }

    void OnPlayStoreUnavailable(object? obj) => layout.ReviewRedirect.Object.Active = true;
}
