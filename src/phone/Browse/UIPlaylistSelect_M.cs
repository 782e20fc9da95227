/*
 * Lets the phone pick a playlist of the selected category, or shows that category while the choice
 * is made in the car. OnShow picks the panel from EnableSelectPlaylist and fills it. The choosing
 * panel splits the playlists by their A flag into two tabs, and ShowPlaylists refills the one
 * TilePages for the tab in use. A message that the category changed redraws only the picture and
 * title of the looking-on panel.
 */
using Corvex;
using static CTR.PhoneKit;

namespace CTR;

/// <summary>Offers a category's playlists or, as delivered, shows the category while they are chosen in the car.</summary>
public sealed class UIPlaylistSelect_M : UIBase
{
    public const string UIName = "Mobile/UIPlaylistSelect_M";

    /// <summary>
    /// The two SectionToggle marks are the highlight of the tabs and also the record of which tab
    /// is open.
    /// </summary>
    readonly SceneObject Panel_AllowControl, Panel_NotAllowControl, Panel_Filter, SectionToggle_Playlist, SectionToggle_Artist;
    readonly Image Image_Category;
    readonly Label Text_Title, Text_Content;
    readonly TilePages PlaylistGrid;

    public UIPlaylistSelect_M() =>
        Page(Box(Header(BackKey(onBtnBack), Title().Out(out Text_Content)),
                    UnderHeader(
                        Browsing.Tabs(Row(0,
                                Browsing.Tab(ButtonFor(OnToggleSection_Playlist), Body(Constants.IDs_Generic_Playlist),
                                    out SectionToggle_Playlist),
                                Browsing.Tab(ButtonFor(OnToggleSection_Artist), Body("IDs_Generic_Artist"),
                                    out SectionToggle_Artist)))
                            .Hidden().Out(out Panel_Filter),
                        View(out PlaylistGrid)))
                .Out(out Panel_AllowControl),
                Browsing.LookingOn(Icon("music", 76).Out(out Image_Category), Title().Out(out Text_Title),
                    "IDs_Phone_ChoosingPlaylist")
                    .Holding(Header(null, Title(Constants.IDs_Generic_Playlist))).Out(out Panel_NotAllowControl))
            .With(this);

    static DataManager_M Data => DataManager_M.Instance;

    public override void OnShow(object[] Objects)
    {
        // Listens until the page is disabled, so each showing registers afresh.
        EventManager.AddListener(GameEventType.Mobile_CategoryChanged, ShowCategory, UntilDisabled);
        var mayChoose = OptionManager_M.Instance.EnableSelectPlaylist;
        (Panel_AllowControl.Active, Panel_NotAllowControl.Active) = (mayChoose, !mayChoose);
        if (mayChoose) ShowContent();
        else ShowCategory();
    }

    static void onBtnBack() => Browsing.Choose(PageButtonMap.UIPlaylistSelect_Button_Back);

    void ShowCategory(object? _ = null)
    {
        Image_Category.ShowCategory(Data.SelectedCategoryId);
        Text_Title.Text = StringTable.GetCategoryString(Data.SelectedCategoryId);
    }

    void ShowContent()
    {
        // With no selected category the panel keeps its former content.
        if (Data.SelectedCategory is not { I: var category }) return;

        Text_Content.Text = StringTable.GetCategoryString(category);
        // The tabs appear only for a category whose section entry has Artist set; otherwise the
        // list below is the only choice.
        Panel_Filter.Active = SectionTable.GetBy(category) is { Artist: true };
        // The artist category opens on its artist playlists, every other one on the ordinary
        // playlists.
        ShowPlaylists(ofArtists: category == Constants.Key_ArtistCategory);
    }

    void OnToggleSection_Playlist()
    {
        // A second press on the open tab is ignored; refilling the tiles would throw the user back
        // to the first page.
        if (!SectionToggle_Playlist.Active) ShowPlaylists(ofArtists: false);
    }

    void OnToggleSection_Artist()
    {
        if (!SectionToggle_Artist.Active) ShowPlaylists(ofArtists: true);
    }

    void ShowPlaylists(bool ofArtists)
    {
        (SectionToggle_Playlist.Active, SectionToggle_Artist.Active) = (!ofArtists, ofArtists);
        // A missing category or a missing list counts as empty and leaves no tiles.
        PlaylistGrid.Show((Data.SelectedCategory?.D ?? [])
            .Where(playlist => playlist.Value.A == ofArtists)
            .Select(playlist => new UIPlaylistItem_M().Object
                .Set<UIPlaylistItem_M>(tile => tile.Init(playlist.Key, playlist.Value))));
    }
}
