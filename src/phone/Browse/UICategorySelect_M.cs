/*
 * Lets the phone pick a category by section, or shows a notice to look at the car, depending on
 * EnableSelectPlaylist. OnShow first sorts the known categories into CategoriesListDic, then
 * builds a tab for each section and opens one of them. A tab calls back into ShowSection, which
 * marks it and hands its categories to the tile pages. Pressing a tile is left to
 * UICategoryItem_M.
 */
using static CTR.PhoneKit;

namespace CTR;

/// <summary>Offers the categories or, as delivered, says that they are chosen in the car.</summary>
public sealed class UICategorySelect_M : UIBase
{
    public const string UIName = "Mobile/UICategorySelect_M";

    const string EventSection = "Event", UsualSection = "Special";

    readonly SceneObject Panel_AllowControl, Panel_NotAllowControl, SectionsGrid;
    readonly TilePages CategoriesGrid;
    readonly Dictionary<string, List<CategoryMobile>> CategoriesListDic = [];
    readonly Dictionary<string, UISectionItem_M> SectionItemDic = [];

    public UICategorySelect_M() =>
        Page(Box(Header(BackKey(onBtnBack), Title(Constants.IDs_Page_Category)),
                    UnderHeader(Browsing.Tabs(Row(0).Out(out SectionsGrid)), View(out CategoriesGrid)))
                .Out(out Panel_AllowControl),
                Browsing.LookingOn(Icon("music", 76), caption: null, "IDs_Phone_ChoosingCategory")
                    .Holding(Header(null, Title(Constants.IDs_Page_Category))).Out(out Panel_NotAllowControl))
            .With(this);

    static string CurrentEvent => TunoraManager.Instance.CurrentEvent;

    public override void OnShow(object[] Objects)
    {
        var options = OptionManager_M.Instance;
        (Panel_AllowControl.Active, Panel_NotAllowControl.Active) = (options.EnableSelectPlaylist, !options.EnableSelectPlaylist);
        // Without permission or without the link nothing is listed, and the tabs and tiles stay as
        // they were.
        if (options is not { EnableSelectPlaylist: true, EnableBluetooth: true }) return;

        // The lists come first, since ShowSections ends by opening a section and looks it up in
        // them.
        ListCategories();
        ShowSections();
    }

    static void onBtnBack() => Browsing.Choose(PageButtonMap.UICategorySelect_Button_Back);

    /// <summary>
    /// Ordinary categories pass at once. One whose id contains Key_Event passes only while an event
    /// is running whose name is also in the id, whatever the case of the letters.
    /// </summary>
    static bool IsInSeason(string categoryId) =>
        !categoryId.Contains(Constants.Key_Event)
            || (CurrentEvent is not "" && categoryId.Contains(CurrentEvent, StringComparison.OrdinalIgnoreCase));

    static SceneObject TileOf(CategoryMobile category) =>
        new UICategoryItem_M().Object.Set<UICategoryItem_M>(tile => tile.Init(category.I));

    void ListCategories()
    {
        CategoriesListDic.Clear();
        var known = DataManager_M.Instance.CategoriesMobile ?? [];
        foreach (var section in SectionTable.Sections)
        {
            // Find gives null for an id the phone has no data for, and OfType drops it. A section
            // left with nothing gets no entry.
            var found =
                SectionTable.SectionGroups[section].Where(IsInSeason).Select(id => known.Find(category => category.I == id));
            if (found.OfType<CategoryMobile>().ToList() is [_, ..] categories) CategoriesListDic[section] = categories;
        }
    }

    void ShowSections()
    {
        Helpers.RemoveChildren(SectionsGrid);
        SectionItemDic.Clear();
        foreach (var section in SectionTable.Sections.Where(section => section != EventSection || CurrentEvent is not ""))
        {
            Log.Info($"Sections: {section}");
            var tab = SectionItemDic[section] = new();
            tab.Init(section, ShowSection);
            SectionsGrid.Holding(tab.Object.Named(section));
        }
        // The event section is opened first whenever it has a tab, which it has only during an
        // event.
        ShowSection(SectionItemDic.ContainsKey(EventSection) ? EventSection : UsualSection);
    }

    void ShowSection(string section)
    {
        // A tab can exist for a section without categories; pressing it changes neither the marked
        // tab nor the tiles.
        if (!CategoriesListDic.TryGetValue(section, out var categories))
        {
            Log.Info($"Section {section} is not find.");
            return;
        }

        DataManager_M.Instance.SelectedSection = section;
        foreach (var tab in SectionItemDic.Values) tab.IsSelected = tab.SectionId == section;
        CategoriesGrid.Show(categories.Select(TileOf));
    }
}
