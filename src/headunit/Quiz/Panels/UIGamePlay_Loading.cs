/*
 * Drives the loading panel from the set-up of a round to its first question. Init rewinds the
 * panel, fills in the playlist and the portraits, and starts fetching the artwork without waiting
 * for it. While the quiz loads, the page moves the bar through EnableProgressionBar and
 * Progression. BeginCountdown then counts in plain or growing digits and hides the panel, which
 * drops the portraits, so another round needs Init again.
 */
using QZ.System;

/// <summary>Shows the playlist and the players while a round is prepared, and then counts it in.</summary>
public sealed partial class UIGamePlay_Loading : Component
{
    const string Tag = "[UIGamePlay_Loading]";
    /// <summary>
    /// Growing and holding take 0.7 + 0.3 seconds, which makes one pop as long as one beat of the
    /// countdown.
    /// </summary>
    const float duration = 0.7f, delay = 0.3f, scaleFactor = 1, horizontalScale = 0.5f;
    const float FillSeconds = 0.5f, SmallestScale = 0.1f;

    readonly SceneObject imageDefault, rtContent, UILoadingAnimation;
    readonly Image imagePlaylist;
    readonly Label textCategory, textPlaylist, textCountdown, textStatus;
    readonly UIProgressBar Progress;

    public bool EnableProgressionBar { get => Progress.Object.Active; set => Progress.Object.Active = value; }

    public float Progression { get => Progress.Progression; set => Progress.Progression = value; }

    static PlayerSettings Settings => DataManager.CurrentSettings;

    /// <summary>
    /// Rewind must come first: it clears the artwork, and would wipe out a picture that had already
    /// arrived.
    /// </summary>
    public void Init(CancellationToken round)
    {
        Rewind();
        SetPlaylistInfo();
        SetCharacterPortraits();
        SetPlaylistImage(round).Forget();
    }

    /// <summary>
    /// Rewinds the panel and sets the loading state, but does not fill in the playlist or the
    /// portraits; that is left to Init.
    /// </summary>
    public void Reset()
    {
        Log.Info($"{Tag} Reset");
        Rewind();
        GameManager.State = GameManager.GameState.STATE_UI_GAME_PLAY_LOADING;
    }

    /// <summary>Says that the quiz is there, and only the phones are missing.</summary>
    public void ShowWaitingForPlayers() => textStatus.Text = StringTable.Get("IDs_Description_WaitingForPlayers");

    /// <summary>Counts down to the ready text, and then hides the panel.</summary>
    public async Task BeginCountdown(int seconds, CancellationToken round)
    {
        Log.Info($"{Tag} BeginCountdown");
        (UILoadingAnimation.Active, textCountdown.Object.Active, textStatus.Text) = (false, true, "");
        // Counting from 3 takes about four seconds in all when plain, and five when animated,
        // because the animated ready text has a pop of its own before the last second.
        await (UIOptions.Instance.AnimateCountdown ? AnimatedCountdown(seconds, round) : Countdown(seconds, round));
        await Wait.Milliseconds(Constants.Second, round);
        Object.Active = false;
    }

    /// <summary>
    /// SetCharacterPortraits adds new portraits at each Init, so the old ones have to go or they
    /// would pile up.
    /// </summary>
    protected override void OnDisable() => Helpers.RemoveChildren(rtContent);

    void Rewind()
    {
        (Object.Active, UILoadingAnimation.Active, textCountdown.Object.Active) = (true, true, false);
        (EnableProgressionBar, Progression, textStatus.Text) = (false, 0, StringTable.Get("IDs_Generic_Loading"));
        // A pop that was cut short can leave the label at any size down to a tenth.
        textCountdown.Object.SetScale(scaleFactor);
        ShowArtwork(null);
    }

    void SetPlaylistInfo() =>
        (textCategory.Text, textPlaylist.Text) =
            (StringTable.GetCategoryString(Settings.SelectedCategory.CategoryID), Settings.SelectedPlaylist.displayName);

    void SetCharacterPortraits()
    {
        // In the horizontal layout a portrait is built at 270 and scaled by half, so it shows at
        // 135; the name tag is told the scale.
        var (size, scale) = GameApp.IsVerticalLayout ? (190, 1) : (270, horizontalScale);
        foreach (var player in PlayerManager.Instance.Players.OrderBy(player => player.PlayerID))
        {
            var portrait = new UICharacterPortrait();
            portrait.Object.Sized(size).Scaled(scale).SetParent(rtContent);
            portrait.Init(player.CharacterID, player.DisplayName, isMultiplayer: false);
            // Player ids count from one and the theme's colours from zero, so player 1 takes
            // colour 0.
            portrait.SetNameTag(Theme.Player(player.PlayerID - 1), scale);
        }
    }

    async Task SetPlaylistImage(CancellationToken round)
    {
        var playlist = Settings.SelectedPlaylist;
        var response = await ServerManager.GetImage(playlist.playlistId, playlist.artwork, round);
        // The fetch runs beside the round and may finish after it, when the panel could already
        // belong to another.
        if (!round.IsCancellationRequested) ShowArtwork(response.Result as Texture);
    }

    /// <summary>
    /// Null brings the blank sleeve back, so the plate shows exactly when there is no artwork.
    /// </summary>
    void ShowArtwork(Sprite? artwork) => (imagePlaylist.Sprite, imageDefault.Active) = (artwork, artwork is null);

    /// <summary>
    /// Shows 3, 2, 1 for a second each and leaves the ready text standing; the caller gives it its
    /// time. Zero goes straight to the ready text.
    /// </summary>
    async Task Countdown(int seconds, CancellationToken round)
    {
        for (; seconds > 0; seconds--)
        {
            Log.Info($"Countdown: {seconds}");
            textCountdown.Text = $"{seconds}";
            QuizSounds.PlayEffect(QuizSounds.CountdownTick);
            await Wait.Milliseconds(Constants.Second, round);
        }

        QuizSounds.Play(QuizSounds.CountdownGo);
        textCountdown.Text = StringTable.Get(Constants.IDs_Description_Ready);
    }

    async Task AnimatedCountdown(int seconds, CancellationToken round)
    {
        for (; seconds > 0; seconds--)
        {
            Log.Info($"Countdown: {seconds}");
            // The pop runs beside a full second, so a beat is not shortened if the pop ends early.
            // The tick sounds halfway through, while the digit is still growing.
            var beat = Task.WhenAll(ExpandAndPop($"{seconds}", round), Wait.Milliseconds(Constants.Second, round));
            await Wait.Milliseconds(Constants.Second / 2, round);
            QuizSounds.PlayEffect(QuizSounds.CountdownTick);
            await beat;
        }

        QuizSounds.Play(QuizSounds.CountdownGo);
        await ExpandAndPop(StringTable.Get(Constants.IDs_Description_Ready), round);
    }

    async Task ExpandAndPop(string message, CancellationToken round)
    {
        textCountdown.Text = message;
        // The cube makes the text grow slowly and then burst out: halfway through, the scale is
        // 0.1 + 0.9 * 0.125, about 0.21.
        await Tween.Over(
            duration, t => textCountdown.Object.SetScale(float.Lerp(SmallestScale, 1, t * t * t) * scaleFactor), round);
        await Wait.Milliseconds((int)(delay * Constants.Second), round);
    }
}
