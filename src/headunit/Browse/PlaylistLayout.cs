/// <summary>
/// Builds the playlist page's control tree once, in the constructor, and keeps the parts that
/// change later in public readonly fields. UIPlaylistSelect mounts one of the two sealed
/// subclasses, which differ only in the upright flag, and passes itself in so that the keys call
/// its handlers. On each opening the page then fills SvPlaylist, shows or hides PanelFilter and
/// sets the category's icon, text and colour through those fields.
/// </summary>
public abstract class PlaylistLayout : LayoutHolder
{
    public readonly UIScrollView SvPlaylist =
        new(PageButtonMap.UIPlaylistSelect_Button_Left, PageButtonMap.UIPlaylistSelect_Button_Right);
    public readonly Tab BtnPlaylist = new(Constants.IDs_Generic_Playlist), BtnArtist = new("IDs_Generic_Artist");
    public readonly FavoritesEditor BtnFavorite;
    public readonly SceneObject BtnBack, PanelFilter, RtCategory;
    public readonly Label TextMusicCategory;
    public readonly Image ImageCategory, ImageCategoryBackground;

    protected PlaylistLayout(UIPlaylistSelect page, bool upright) : base(upright)
    {
        BtnBack = BackKey(page.OnClick_Back).Remote(PageButtonMap.UIPlaylistSelect_Button_Back);
        // The editor is handed both the row and the back key, so BtnBack has to be assigned first;
        // SvPlaylist already exists through its field initializer.
        BtnFavorite = new(SvPlaylist, BtnBack, page.OnClick_Favorite);
        Filter(BtnPlaylist, page.OnClick_FilterByPlaylist, PageButtonMap.UIPlaylistSelect_Button_Playlist);
        Filter(BtnArtist, page.OnClick_FilterByArtist, PageButtonMap.UIPlaylistSelect_Button_Artist);

        Box(Page(
                    Header(BtnBack, Title(Constants.IDs_Description_SelectPlaylist),
                        BtnFavorite.Object.Remote(PageButtonMap.UIPlaylistSelect_Button_Favorites)),
                    Row(Sizes.Gap,
                            Row(Sizes.Gap * 0.75f,
                                    Pill(Theme.Violet,
                                        Picture().Sized(Extent.Share(0.62f)).Tinted(Theme.Cream).Out(out ImageCategory))
                                        .Sized(Sizes.RoundKey + 10).Out(out ImageCategoryBackground),
                                    Heading().Wide(Extent.Hug).Out(out TextMusicCategory))
                                .Out(out RtCategory),
                            Tab.Strip(BtnPlaylist, BtnArtist).Out(out PanelFilter))
                        .Tall(Extent.Hug).At(Align.Top, y: Pick(108, 116)),
                    BtnFavorite.Hint),
                SvPlaylist.Object)
            .With(this);
    }

    static void Filter(Tab tab, Action onClick, PageButtonMap code)
    {
        // The click only reaches the page's handler. The tab lights up when that handler calls
        // IsSelected, which lets the page ignore a touch on the tab that is already on.
        tab.button.Clicked += onClick;
        tab.Title.FontSize = Sizes.Body;
        tab.Object.Remote(code);
    }
}

public sealed class HLPlaylist(UIPlaylistSelect page) : PlaylistLayout(page, upright: false);

public sealed class VLPlaylist(UIPlaylistSelect page) : PlaylistLayout(page, upright: true);
