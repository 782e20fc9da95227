/// <summary>The playlists of the chosen category.</summary>
public sealed class UIPlaylistSelect : PlaylistPage
{
    public const string UIName = PageNames.PlaylistSelect;
    public const bool IsDistractionOptimized = true;

    readonly PlaylistLayout layout;
    Category currentCategory = new();

    /// <summary>
    /// The row lives in the layout, so scrollView can be used only once this assignment is done.
    /// </summary>
    public UIPlaylistSelect() => layout = Mount<PlaylistLayout>(isVerticalLayout ? new VLPlaylist(this) : new HLPlaylist(this));

    protected override UIScrollView scrollView => layout.SvPlaylist;

    public void OnClick_Back() => Open(UICategorySelect.UIName);

    public void OnClick_FilterByPlaylist() => FilterBy(layout.BtnPlaylist, isArtist: false);

    public void OnClick_FilterByArtist() => FilterBy(layout.BtnArtist, isArtist: true);

    public void OnClick_Favorite()
    {
        Log.Info("Add playlist to favorite?".ColorText(Color.Yellow));
        layout.BtnFavorite.Flip();
    }

    public void InitScrollView(bool isArtist)
    {
        // The two filters split the category's playlists by their artist flag: each playlist is in
        // one list or the other, never in both.
        var playlists = TunoraManager.Instance.GetLocalizedPlaylists(currentCategory)
            .Values.Where(playlist => playlist.artist == isArtist).ToList();
        Log.Info($"InitScrollView playlists.Count: {playlists.Count.ToString().ColorText(Color.Yellow)}");
        Offer(playlists, "playlist-music", "IDs_Description_NoPlaylists");
    }

    public void SetCenterAlign(bool isOn) => layout.RtCategory.Packed(isOn ? Align.Centre : Align.Left);

    protected override void OnEnable()
    {
        // The row was emptied when the page last closed, so each opening sets up the category and
        // fills the list again.
        InitUIs();
        GameManager.State = GameManager.GameState.STATE_UI_PLAYLIST_SELECT;
    }

    void InitUIs()
    {
        var id = Settings.SelectedCategory.CategoryID;
        Log.Info($"Initialization CategoryID: {id.ColorText(Color.Yellow)}");
        // A category that was saved in an earlier run may list playlists that are gone.
        currentCategory = TunoraManager.Instance.GetCategoryByID(id) ?? new();

        layout.BtnFavorite.Object.Active = Options.EnablePlaylistEdit;
        // The heading and the colour go by the saved id, while the icon and the playlists come
        // from the category that was looked up. If the lookup fails, the page still names what was
        // chosen.
        layout.TextMusicCategory.Text = StringTable.GetCategoryString(id);
        layout.ImageCategory.Sprite = CategoryArt.IconOf(currentCategory.ImagePathIcon);
        layout.ImageCategoryBackground.Color = CategoryArt.ColorOf(id);
        layout.PanelFilter.Active = SectionTable.GetBy(id) is { Artist: true };
        // Without the filter strip the category heading has the row to itself and is centred;
        // beside the strip it is packed to the left.
        SetCenterAlign(!layout.PanelFilter.Active);

        // Selects the tab directly, not through FilterBy, which returns early when the tab is
        // already on and would leave the row empty.
        layout.BtnPlaylist.IsSelected();
        // The artist category opens on its artist playlists, every other one on the playlists that
        // are not marked as such.
        InitScrollView(isArtist: id == Constants.Key_ArtistCategory);
    }

    void FilterBy(Tab filter, bool isArtist)
    {
        // A second touch on the lit tab must not rebuild the tiles and throw the row back to its
        // start.
        if (filter.IsOn) return;
        filter.IsSelected();
        InitScrollView(isArtist);
    }
}
