/// <summary>The playlists that were given a heart.</summary>
public sealed class UIFavorites : PlaylistPage
{
    public const string UIName = "UIFavorites";

    readonly FavoritesEditor editor;

    public UIFavorites()
    {
        var btnBack = BackKey(OnClick_Back).Remote(PageButtonMap.UIFavorites_Button_Back);
        // The row can be passed on here because the property's initializer runs before the
        // constructor's body.
        editor = new(scrollView, btnBack, OnClick_Edit);
        editor.Object.Remote(PageButtonMap.UIFavorites_Button_Edit);
        Box(Page(
                    Header(btnBack, Title("IDs_Page_Title_Favorites"), editor.Object),
                    editor.Hint),
                scrollView.Object.At(Align.Centre, y: Sizes.Edge))
            .With(this);
    }

    /// <summary>
    /// The template gives the tiles' heart keys this page's remote codes in place of the defaults,
    /// which belong to the playlist page.
    /// </summary>
    protected override UIScrollView scrollView { get; } =
        new(PageButtonMap.UIFavorites_Button_Left, PageButtonMap.UIFavorites_Button_Right)
        {
            buttonTemplate = () => new(PageButtonMap.UIFavorites_Button_Add, PageButtonMap.UIFavorites_Button_Remove),
        };

    public void DisplayFavoriteList()
    {
        var favorites = TunoraManager.Instance.StillOffered(DataManager.LoadFavoritePlaylists());
        // With no favourites there is nothing to edit, so the key goes away along with the row.
        editor.Object.Active = favorites is not [];
        Offer(favorites, "heart-outline", "IDs_Description_NoFavorites");
    }

    public void OnClick_Edit()
    {
        editor.Flip();
        // The list is reloaded only when editing is off again. Until then a playlist that lost its
        // heart keeps its tile, with the key to give it back.
        if (!editor.isEnabled) DisplayFavoriteList();
    }

    public void OnClick_Back() => Open(UIManager.Instance.PreviousUI?.uiName ?? UIMain.UIName);

    protected override void OnEnable() => DisplayFavoriteList();
}
