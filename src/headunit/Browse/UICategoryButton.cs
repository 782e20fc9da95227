/// <summary>A category's tile: its icon on a record.</summary>
public sealed class UICategoryButton : Tile
{
    const float horizontalScale = 0.56f;

    readonly Image imageIcon, imageRecord, imageBackground;
    readonly Label textTitle;

    public UICategoryButton() : base(horizontalScale) =>
        Build(new(440, 640), pictureHeight: 444,
            Plate(Theme.Violet, PictureRadius, CategoryArt.Disc(316, out imageIcon).Out(out imageRecord))
                .Out(out imageBackground),
            Lettering(50, Font.Black).Out(out textTitle));

    public Category category { get; private set; } = new();

    public void Init(Category shown)
    {
        FitLayout();
        category = shown;
        Object.Name = category.CategoryID;
        uiButton.ButtonID = CodeOf(category.CategoryID);
        imageBackground.Color = CategoryArt.ColorOf(category.CategoryID);
        imageRecord.Color = CategoryArt.Deepened(imageBackground.Color);
        imageIcon.Sprite = CategoryArt.IconOf(category.ImagePathIcon);
    }

    public override void OnClick()
    {
        Log.Info($"[UICategoryButton] OnClick CategoryData: {category.CategoryID}");
        var settings = DataManager.CurrentSettings;
        if (settings.SelectedCategory != category) (settings.SelectedCategory, settings.SelectedPlaylist) = (category, new());
        DataManager.SavePlayerSettings();
        UIManager.Instance.NavigateTo(UIPlaylistSelect.UIName);
    }

    // The language is changed on another page, so a tile that is shown again is in time to follow it.
    protected override void OnEnable() =>
        textTitle.Text = LanguageManager.Instance.ToUpper(StringTable.GetCategoryString(category.CategoryID));

    // The codes are named after the ids of the section table.
    static PageButtonMap CodeOf(string id) =>
        SectionTable.GetBy(id) is not null
            && Enum.TryParse($"UICategorySelect_Category_{id.Replace('-', '_').Replace('.', '_')}", out PageButtonMap code)
            ? code
            : PageButtonMap.Category;
}
