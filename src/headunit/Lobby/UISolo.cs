/// <summary>A whole solo game's set-up on one page. No road leads here.</summary>
public sealed class UISolo : HeadUnitPage
{
    public const string UIName = PageNames.Solo;

    /// <summary>Whether the QR code shows.</summary>
    public bool IsReady;

    readonly SceneObject qrCode;
    readonly Label textCategory, textPlaylist, textDifficulty;

    public UISolo() =>
        Page(Column(Sizes.Gap,
                Header(BackKey(OnClickBack).Remote(PageButtonMap.UISolo_Button_Back), Title("IDs_Button_Solo")),
                Row(Sizes.Gap * 2,
                    new UIProfileButton().Object.Sized(400, 520).Remote(PageButtonMap.UISolo_Button_Character),
                    Column(Sizes.Gap,
                        Choice(Constants.IDs_Page_Category, OnClickCategory, out textCategory)
                            .Remote(PageButtonMap.UISolo_Button_Category),
                        Choice(Constants.IDs_Generic_Playlist, OnClickPlaylist, out textPlaylist)
                            .Remote(PageButtonMap.UISolo_Button_Playlist),
                        Choice("IDs_Generic_Difficulty", OnClickDifficulty, out textDifficulty)
                            .Remote(PageButtonMap.UISolo_Button_Difficulty)),
                    QrPicture.Of(Application.Platform.Radio.Address).Sized(170).Out(out qrCode)),
                PrimaryKey("IDs_Button_Start", OnClickStart).Remote(PageButtonMap.UISolo_Button_Start)))
            .With(this);

    static bool HasCategory => Settings.SelectedCategory.CategoryID is not "";

    public void OnClickBack() => Open(UIMain.UIName);

    public void OnClickCategory() => Open(UICategorySelect.UIName);

    /// <summary>
    /// Without a category there are no playlists to choose from, so the key leads to the categories
    /// first.
    /// </summary>
    public void OnClickPlaylist() => Open(HasCategory ? UIPlaylistSelect.UIName : UICategorySelect.UIName);

    public void OnClickDifficulty() => textDifficulty.Text = SoloDifficulty.Cycle();

    public void OnClickStart()
    {
        // Start does nothing until both a category and a playlist are chosen.
        if (!HasCategory || string.IsNullOrEmpty(Settings.SelectedPlaylist.playlistId)) return;

        // The difficulty's number is how many CPU players join, as far as seats allow. A value of
        // 2 with one player present makes three; a full list gets none.
        for (var step = 0; step < (int)Settings.Difficulty && Roster.Players.Count < Constants.MaxPlayerCount; step++)
            Roster.AddPlayer(PlayerManager.NewCpu(FreePlayerID()));
        Open(UIGamePlay_Main.UIName);
        QuizSounds.Play(QuizSounds.CountdownGo);
    }

    protected override void OnEnable()
    {
        // Read only when the page is enabled, so a later change to IsReady shows at the next
        // opening.
        qrCode.Active = IsReady;
        textCategory.Text = HasCategory ? StringTable.GetCategoryString(Settings.SelectedCategory.CategoryID) : "";
        textPlaylist.Text = Settings.SelectedPlaylist.displayName;
        textDifficulty.Text = SoloDifficulty.Restore();
        AudioManager.Instance.AudioStreamer.PlayBGM();
    }

    /// <summary>
    /// Saves on whichever way the page is left, by Back, Start or a choice key.
    /// </summary>
    protected override void OnDisable() => DataManager.SavePlayerSettings();

    /// <summary>
    /// Tries IDs from the player count upwards. With a single player whose ID is 1, it starts at 1,
    /// finds it taken and returns 2. The range has one more ID than the party has seats, so a list
    /// within the limit leaves at least one free and First finds it.
    /// </summary>
    static int FreePlayerID() =>
        Enumerable.Range(Roster.Players.Count, Constants.MaxPlayerCount + 1).First(id => Roster.GetPlayerById(id) is null);

    /// <summary>
    /// Puts the caption above an empty label and hands that label back. OnEnable fills it with the
    /// present choice.
    /// </summary>
    static SceneObject Choice(string id, Action onClick, out Label chosen) =>
        KeyOf(ButtonFor(onClick), KeyColors.Plain, Column(0, Caption(id), Heading().Out(out chosen)).Inset((Sizes.Gap, 0)))
            .Tall(130);
}
