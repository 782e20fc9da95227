/*
 * Shows either a category or a playlist on one card. The constructor builds both rows in the same
 * panel, with the playlist row hidden, and each update method switches its own row on and the
 * other off before it fills the labels. Category values are set at once, while a playlist's cover
 * is awaited after its texts are in place.
 */
using QZ.System;

/// <summary>A card that sums up a category or a playlist. No page shows it yet.</summary>
public sealed class UISelectionButton : Component
{
    const int defaultGoal = 1500;
    const float Thumbnail = 140;

    readonly SceneObject goCategory, goPlaylist;
    readonly Image ImageCategoryThumbnail, RawImagePlaylistThumbnail;
    readonly Label TextCategoryThumbnail, TextCategoryLevel, TextPlaylistTitle, TextPlaylistDescription;
    readonly UIProgressBar CategoryProgressBar;

    public UISelectionButton() =>
        Panel(
                Row(Sizes.Gap,
                        CategoryArt.Disc(Thumbnail, out ImageCategoryThumbnail),
                        Column(Sizes.Gap / 4, Heading().Out(out TextCategoryThumbnail), Caption().Out(out TextCategoryLevel),
                            Bar(out var fill, 12)))
                    .With(CategoryProgressBar = new(fill)).Out(out goCategory),
                Row(Sizes.Gap,
                        Picture().Sized(Thumbnail).Out(out RawImagePlaylistThumbnail),
                        Column(Sizes.Gap / 4, Caption().Out(out TextPlaylistTitle),
                            Body().Wrapped().Out(out TextPlaylistDescription)))
                    .Hidden().Out(out goPlaylist))
            .Sized(520, Thumbnail + 2 * Sizes.Gap).With(this);

    public void UpdateCategoryButton(Category category)
    {
        (goCategory.Active, goPlaylist.Active) = (true, false);
        // A category without an id has no progress to read, so it is shown at level 1 with 0 XP.
        var (level, xp) = category.CategoryID is "" ? (1, 0) : (category.Level, category.XP);
        ImageCategoryThumbnail.Sprite = CategoryArt.IconOf(category.ImagePathIcon);
        TextCategoryThumbnail.Text = StringTable.GetCategoryString(category.CategoryID);
        TextCategoryLevel.Text = StringTable.Format("IDs_Generic_LevelNumber", level);
        // The goal is the same 1500 at every level; the category's own level doesn't change it.
        CategoryProgressBar.UpdateProgress(xp, defaultGoal, "XP");
    }

    public async Task UpdatePlaylistButton(Playlist playlist)
    {
        (goCategory.Active, goPlaylist.Active) = (false, true);
        // Without an id there is no cover to ask for, so the texts are emptied and the method ends
        // before the server call.
        if (playlist.playlistId is "")
        {
            (TextPlaylistTitle.Text, TextPlaylistDescription.Text) = ("", "");
            RawImagePlaylistThumbnail.Sprite = Resources.Load<Sprite>("/TestImages/green");
            return;
        }

        (TextPlaylistTitle.Text, TextPlaylistDescription.Text) =
            (StringTable.Get(Constants.IDs_Generic_Playlist), playlist.displayName);
        // The texts above are already set while this waits. If the answer holds no texture, the
        // picture stays as it was.
        if ((await ServerManager.GetImage(playlist.playlistId, playlist.artwork)).Result is Texture cover)
            RawImagePlaylistThumbnail.Sprite = cover;
    }
}
