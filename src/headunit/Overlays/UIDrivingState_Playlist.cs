/// <summary>Covers a running game while the car moves; the passengers play on with their phones.</summary>
public sealed class UIDrivingState_Playlist : HeadUnitPage
{
    public const string UIName = PageNames.DrivingPlaylist;

    readonly DrivingPlaylistLayout layout;

    public UIDrivingState_Playlist() =>
        layout = Mount<DrivingPlaylistLayout>(isVerticalLayout ? new VLDrivingState_Playlist() : new HLDrivingState_Playlist());

    /// <summary>
    /// Reads the category at each opening rather than in the constructor, so one chosen since the
    /// last time is shown.
    /// </summary>
    protected override void OnEnable()
    {
        var category = Settings.SelectedCategory;
        layout.TextCategory.Text = StringTable.GetCategoryString(category.CategoryID);
        Log.Info($"Initialization CategoryID: {category.CategoryID}");
        layout.ImageCategory.Sprite = CategoryArt.OwnIconOf(category.ImagePathIcon);
    }

    /// <summary>
    /// Clears the plate and lets go of the sprite, so the next opening cannot begin with the last
    /// game's category.
    /// </summary>
    protected override void OnDisable() => (layout.ImageCategory.Sprite, layout.TextCategory.Text) = (null, "");
}
