/// <summary>A song's row of the review. A touch plays it, or pauses it when it is playing.</summary>
public sealed class UIMusicListItem : Component
{
    const string TAG = "[UIMusicListItem]";
    /// <summary>
    /// The row is built larger by this factor and then scaled down by it in SetUI, so both places
    /// must use the same number.
    /// </summary>
    const float horizontalScale = 0.48f;

    readonly Song song;
    readonly UILoopingText textSong;
    readonly Image imgBackground, imgPlayback;
    readonly SceneObject imgResult;
    readonly Button itunesButton, spotifyButton;
    readonly Toggle toggle = new();
    readonly Sprite? spPlay = IconSprite("play"), spPause = IconSprite("pause");
    /// <summary>
    /// True only while the streamer is paused by a touch on this row. OnDisable relies on it to end
    /// that pause and to leave others alone.
    /// </summary>
    bool hasPaused;

    public UIMusicListItem(Song song)
    {
        this.song = song;
        // Dividing by the scale cancels it out: 64 / 0.48 is about 133, which SetUI's scale brings
        // back to 64 on the screen.
        var (height, type) = GameApp.IsVerticalLayout ? (98, 34) : (64 / horizontalScale, 27 / horizontalScale);
        SongRow.Of(height, type, Box().Out(out imgResult), out imgBackground, out textSong,
                Picture().Tinted(Theme.QuietInk).Scaled(0.8f).Out(out imgPlayback),
                SongRow.LinkKey("AppleMusic", OnClickAppleButton).Out(out itunesButton),
                SongRow.LinkKey("Spotify", OnClickSpotifyButton).Out(out spotifyButton))
            // The row answers every touch, also while it is selected, so its toggle only keeps the state.
            .Holding(Box().Sized(0).With(toggle))
            .Wide((Sizes.Page.X - 2 * Sizes.Edge) / ShownScale).With(ButtonFor(Play)).Clicking().With(this);
        // The handler runs on changes from any source, so a row that its group deselects is
        // repainted as well.
        toggle.Changed += _ => OnToggle();
    }

    static float ShownScale => GameApp.IsVerticalLayout ? 1 : horizontalScale;

    static AudioStreamer Streamer => AudioManager.Instance.AudioStreamer;

    /// <summary>
    /// With no current song the left side is null, so a row whose song has an ID is not current.
    /// </summary>
    bool IsCurrent => Streamer.CurrentSong?.songId == song.songId;

    public void Init(Answer answer)
    {
        SetUI();
        // The toggle has not changed yet on a new row, so its colour and text must be set once by
        // hand.
        OnToggle();
        imgResult.Holding(SongRow.Mark(answer.IsCorrect));
        // The group is looked up on the parent, so the row must be placed in its list before Init
        // is called, as UIReview does.
        toggle.Group = Object.Parent?.Get<ToggleGroup>();
    }

    public void IsSelected() => toggle.IsOn = true;

    public void IsDeselected() => toggle.IsOn = false;

    public void Play()
    {
        Log.Info($"Play: {song.displayedTitle}");
        IsSelected();
        // This is read before Pause, which would change the answer. The current song is paused if
        // it plays and resumed if not. Another song is skipped to, after a resume if the streamer
        // was paused.
        hasPaused = IsCurrent && Streamer.IsPlaying;
        if (hasPaused) Streamer.Pause();
        else if (IsCurrent || Streamer.IsPaused) Streamer.Resume();
        if (!IsCurrent) Streamer.SkipTo(song);
    }

    public void OnClickAppleButton()
    {
        Log.Info($"{TAG} OnClickAppleButton {song.itunes}");
        TunoraManager.Instance.OpenAppleMusicDeepLink(song.itunes);
    }

    public void OnClickSpotifyButton()
    {
        Log.Info($"{TAG} OnClickSpotifyButton:  {song.spotify}");
        TunoraManager.Instance.OpenSpotifyDeepLink(song.spotify);
    }

    public void MsgControlAction(MsgControl msg)
    {
        if (msg.P != PageButtonMap.Song || !SongNote.TryParse(msg.N, out var asked)) return;
        // Each enabled row receives the message, and it plays only where both title and artist
        // match.
        if (asked == new SongNote(song.title, song.artist)) Play();
    }

    protected override void OnEnable() => EventManager.AddListener(GameEventType.Player_Input, OnInputReceived, UntilDisabled);

    protected override void Update()
    {
        // This can only clear the flag. Once the playback has resumed by any means, a later pause
        // no longer counts as this row's.
        hasPaused &= Streamer.IsPaused;
        // The pause icon shows only on the selected row while the streamer is not paused. The
        // other rows keep the play icon.
        imgPlayback.Sprite = toggle.IsOn && !Streamer.IsPaused ? spPause : spPlay;
    }

    protected override void OnDisable()
    {
        // A pause freezes the whole game, and no other page has a key that would end it.
        if (hasPaused && Streamer.IsPaused) Streamer.Resume();
    }

    void SetUI()
    {
        SongRow.OfferLinks(UIOptions.Instance.EnbleExternalSongLink, itunesButton, spotifyButton);
        Object.SetScale(ShownScale);
    }

    void SetText(bool isSelected) => textSong.DisplayLoopingText(SongRow.TextOf(song.displayedTitle, song.artist), isSelected);

    void OnToggle()
    {
        imgBackground.Color = toggle.IsOn ? SongRow.colorPressed : SongRow.colorNormal;
        SetText(toggle.IsOn);
    }

    void OnInputReceived(object? obj)
    {
        if (obj is MsgControl msg) MsgControlAction(msg);
    }
}
