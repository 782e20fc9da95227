/*
 * A tile for one category, which reports its id through Browsing.Choose when pressed. The
 * constructor builds an unnamed tile, and Init must follow to give it the id, name, icon and
 * colour.
 */
namespace CTR;

public sealed class UICategoryItem_M : Component
{
    readonly Label ItemName;
    readonly Image ItemIcon, backdrop;
    string CategoryId = "";

    public UICategoryItem_M() =>
        Browsing.Tile(onBtnClick, Plate(Theme.Violet, Browsing.ArtRadius, CategoryArt.Disc(120, out ItemIcon)).Out(out backdrop),
            out ItemName)
            .With(this);

    public void Init(string categoryId)
    {
        // The id also becomes the name of the scene object.
        Object.Name = CategoryId = categoryId;
        ItemName.Text = LanguageManager.Instance.ToUpper(StringTable.GetCategoryString(categoryId));
        ItemIcon.ShowCategory(categoryId);
        backdrop.Color = CategoryArt.ColorOf(categoryId);
    }

    void onBtnClick()
    {
        Log.Info($"Click CategoryID: {CategoryId}");
        Browsing.Choose(PageButtonMap.Category, CategoryId);
    }
}
