namespace CTR;

public sealed class UICategoryItem_M : Component
{
    readonly Label ItemName;
    readonly Image ItemIcon;
    string CategoryId = "";

    public UICategoryItem_M() => Browsing.Tile(onBtnClick, Icon("music", 84).Out(out ItemIcon), out ItemName).Add(this);

    public void Init(string categoryId)
    {
        Object.Name = CategoryId = categoryId;
        ItemName.Text = LanguageManager.Instance.ToUpper(StringTable.GetCategoryString(categoryId));
        ItemIcon.ShowCategory(categoryId);
    }

    void onBtnClick()
    {
        Log.Info($"Click CategoryID: {CategoryId}");
        Browsing.Choose(PageButtonMap.Category, CategoryId);
    }
}
