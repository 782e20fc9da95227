/*
 * Shows which category and playlist the round is drawn from, as a coloured disc with the
 * category's picture beside two lines of text. The constructor builds the row, and Init fills it
 * from DataManager_M, so a changed selection shows only once Init runs again.
 */
namespace CTR;

/// <summary>Names the round's category and playlist.</summary>
public sealed class UIHeading_M : Component
{
    readonly Label ItemCategory, ItemPlaylist;
    readonly Image ImgCategory, disc;

    public UIHeading_M() =>
        Row(Sizes.Gap,
                Pill(Theme.Violet, Icon("music", 30).Out(out ImgCategory)).Sized(Sizes.RoundKey).Out(out disc),
                Column(0,
                    Caption().Aligned(Align.Left).Out(out ItemCategory),
                    Text(20, Font.ExtraBold).Aligned(Align.Left).Wrapped().Tall(30).Out(out ItemPlaylist)))
            .With(this);

    public void Init()
    {
        var data = DataManager_M.Instance;
        (ItemCategory.Text, ItemPlaylist.Text) =
            (StringTable.GetCategoryString(data.SelectedCategoryId), data.SelectedPlaylistDisplayName ?? "");
        ImgCategory.ShowCategory(data.SelectedCategoryId);
        // ColorOf gets an empty string for a missing category, never a null.
        disc.Color = CategoryArt.ColorOf(data.SelectedCategoryId ?? "");
    }
}
