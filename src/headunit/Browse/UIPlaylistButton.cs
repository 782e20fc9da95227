/*
 * Fills one playlist tile and acts on its touches. Init takes names, colours, lock and badges from
 * the playlist and the saved player data, then returns the task that fetches the cover. OnClick
 * stores the choice in the current settings, saves it, and either goes back to the entry page or
 * starts the game. The heart keys edit the saved favourites and then swap places. OnDisable
 * cancels the fetch and frees the texture; the token source is not renewed, so a tile that was
 * disabled gets no cover again and a new one has to be made.
 */
using QZ.System;

/// <summary>A playlist's tile: its cover, and whether it is locked, new, local or a favourite.</summary>
public sealed partial class UIPlaylistButton : Tile
{
    const float horizontalScale = 0.5f;

    readonly CancellationTokenSource cts = new();
    Playlist playlist = new();
    Texture? tex;
    /// <summary>
    /// Read once in Init and cleared by the first choice, so that OnClick touches the unlocked
    /// table only for a playlist that was new.
    /// </summary>
    bool isNew;

    /// <summary>A locked tile takes no touch.</summary>
    public bool IsLocked
    {
        get;
        set => (field, ImageLock.Active, Button.Interactable) = (value, value, !value);
    }

    public bool IsFavorite => DataManager.IsFavorite(playlist);

    static PlayerSettings Settings => DataManager.CurrentSettings;

    /// <param name="isLocked">Whether the level has yet to reach it. One that was ever open stays open.</param>
    public Task Init(Playlist shown, bool isLocked)
    {
        FitLayout();
        playlist = shown;
        Object.Name = TextTitle.Text = playlist.displayName;
        uiButton.ButtonID = PageButtonMap.Playlist;
        // The tiles share their button codes, so the playlist's id in the note is what tells one
        // tile's remote buttons from another's.
        foreach (var remote in Object.GetAllInChildren<UIButton>()) remote.Note = playlist.playlistId;
        ImageDefault.Color = CategoryArt.ColorOf(playlist.categoryId);
        imageRecord.Color = CategoryArt.Deepened(ImageDefault.Color);

        // Has to come before ShowLock, which goes by the saved record and not by isLocked. A
        // playlist recorded earlier therefore shows as open even if isLocked is true now.
        if (!isLocked) DataManager.SavePlaylistToUnlocked(playlist.categoryId, playlist.playlistId);
        ShowLock();
        isNew = DataManager.IsPlaylistNew(playlist.categoryId, playlist.playlistId);
        // Comes after ShowLock, because the badge is held back while IsLocked is true.
        IsNewUnlockedPlaylist(isNew);
        ShowLocale();
        return LoadCover();
    }

    public override void OnClick()
    {
        // The choice must be in the settings before they are saved below.
        Select();
        Log.Info($"[UIPlaylistButton] OnClick: {playlist.displayName.ColorText(Color.Yellow)}");
        DataManager.SavePlayerSettings();

        // Clears the tile's flag and the stored entry together, ahead of the save. The outer
        // lookup needs the category to be in the table already.
        if (isNew) DataManager.UnlockedPlaylists[playlist.categoryId][playlist.playlistId] = isNew = false;
        DataManager.SaveUnlockedPlaylists();

        if (UIOptions.Instance.EnableCategoryButton) ReturnWithChoice();
        else StartGame();
    }

    public void OnClick_AddFavorite() => EditFavorites(nameof(OnClick_AddFavorite), DataManager.AddToFavorites);

    public void OnClick_RemoveFavorite() => EditFavorites(nameof(OnClick_RemoveFavorite), DataManager.RemoveFromFavorites);

    /// <summary>
    /// Outside bookmark mode both hearts are hidden; within it exactly one shows, depending on
    /// whether the playlist is a favourite now.
    /// </summary>
    public void IsBookmarkMode(bool isOn) =>
        (BtnFavorite.Active, BtnRemoveFavorite.Active) = (isOn && !IsFavorite, isOn && IsFavorite);

    public void IsNewUnlockedPlaylist(bool isOn) => ImageNew.Active = isOn && !IsLocked;

    protected override void OnDisable()
    {
        // Cancelling comes first, so that a cover still on its way is disposed by LoadCover and
        // not put on a closed tile. The sprite is let go before its texture is disposed, so the
        // image never holds a dead one.
        cts.Cancel();
        ImageCover.Sprite = null;
        tex?.Dispose();
        tex = null;
    }

    // The quiz page names its playlist to the phones; the page that this leads back to does not.
    void ReturnWithChoice()
    {
        BluetoothManager.Instance.SendControl(PageButtonMap.Playlist, playlist.displayName);
        UIManager.Instance.NavigateTo(UIManager.Instance.EntryPoint);
    }

    static void StartGame()
    {
        // The home page can lead straight here, and then nobody has joined: whoever touched the tile plays solo.
        if (Settings.Players is [])
        {
            UIMain.BeginSolo();
            SoloDifficulty.Restore();
            PlayerManager.Instance.IsIVIJoined = true;
        }
        UIManager.Instance.NavigateTo(UIGamePlay_Main.UIName);
    }

    void ShowLock()
    {
        IsLocked = !UIOptions.Instance.DisableLevelLock
            && !DataManager.IsPlaylistUnlocked(playlist.categoryId, playlist.playlistId);
        if (!IsLocked) return;

        // If no level is known to open the playlist, the text only says that it is locked.
        textLock.Text = TunoraManager.Instance.LevelThatOpens(playlist) is { } level
            ? StringTable.Format("IDs_Description_OpensAtLevel", level)
            : StringTable.Get("IDs_Generic_Locked");
    }

    void ShowLocale()
    {
        // Without a locale in the game settings the badge keeps the hidden state it was built
        // with.
        if (DataManager.GameSettings.Locale is not { Length: > 0 } locale) return;

        Log.Info($"playlist.locale: {playlist.locale.ColorText()}");
        ImageLocale.Active = UIOptions.Instance.EnableLocaleIcon && playlist.locale == locale;
    }

    async Task LoadCover()
    {
        // A fetch that yields no texture simply leaves the record plate showing.
        if ((await ServerManager.GetImage(playlist.playlistId, playlist.artwork, cts.Token)).Result is not Texture cover) return;

        // The tile may have been disabled during the wait. OnDisable has then already run and
        // cannot free this texture, so it is disposed here; otherwise tex keeps it for OnDisable.
        if (cts.IsCancellationRequested) cover.Dispose();
        else (ImageCover.Sprite, ImageDefault.Object.Active) = (tex = cover, false);
    }

    void Select()
    {
        // The favourites, the recent list and the search offer any category's playlists, and the results name the category.
        if (!Settings.SelectedCategory.Holds(playlist))
            Settings.SelectedCategory = TunoraManager.Instance.GetCategoryByID(playlist.categoryId) ?? new();

        Settings.SelectedPlaylist = playlist;
        // Any fieldOnly other than the two keys, null included, gives a normal quiz.
        Settings.QuizType = playlist.fieldOnly switch
        {
            Constants.Key_title => PlaylistType.OnlyTitles,
            Constants.Key_artist => PlaylistType.OnlyArtists,
            _ => PlaylistType.Normal,
        };
    }

    void EditFavorites(string step, Action<Playlist> edit)
    {
        Log.Info(step.ColorText());
        // The edit comes before the keys are refreshed, since IsFavorite asks DataManager afresh
        // each time. After an add it is true, so the remove key appears and is the one that pops.
        edit(playlist);
        IsBookmarkMode(true);
        (IsFavorite ? BtnRemoveFavorite : BtnFavorite).GetInChildren<Image>()?.Object.Pop();
    }
}
