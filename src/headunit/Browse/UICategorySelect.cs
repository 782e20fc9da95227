/// <summary>Where the next game's category is chosen.</summary>
public sealed class UICategorySelect : HeadUnitPage
{
    public const string UIName = PageNames.CategorySelect;
    public const bool IsDistractionOptimized = true;

    const StringComparison comparisonType = StringComparison.OrdinalIgnoreCase;

    readonly CategoryLayout layout;
    /// <summary>
    /// Tabs by section id, filled by AddTab. It stays empty until Build has passed its waits, so
    /// code that runs earlier finds no tab and does nothing.
    /// </summary>
    readonly Dictionary<string, UISectionButton> SectionButtons = [];

    /// <summary>The row, tile by tile.</summary>
    List<(string Section, Category Category)> row = [];

    /// <summary>
    /// Empty until Build reads it, and afterwards if there is no current event; both the tab loop
    /// and GatherCategories test for that.
    /// </summary>
    string currentEvent = "";

    public UICategorySelect() => layout = Mount<CategoryLayout>(isVerticalLayout ? new VLCategory(this) : new HLCategory(this));

    UIScrollView svCategories => layout.SvCategories;

    public void OnClickBack()
    {
        // Outside solo mode, going back drops the chosen category; in solo mode it is kept.
        if (!Settings.IsSoloMode) Settings.SelectedCategory = new();
        Open(UIManager.Instance.EntryPoint);
    }

    public void OnClickRecent() => Open(UIRecent.UIName);

    public void OnClickFavorite() => Open(UIFavorites.UIName);

    public void OnClickSearch() => Open(UISearch.UIName);

    public void OnSectionButtonClicked(object? obj)
    {
        var section = $"{obj}";
        Log.Info($"OnSectionButtonClicked: {section}");
        // The event tab leads to the tile whose id is the current event, any other tab to the
        // first tile of its section. FindIndex gives -1 if there is no such tile, and then the row
        // stays where it is.
        var place = section.Equals(Constants.Key_Event, comparisonType)
            ? row.FindIndex(tile => tile.Category.CategoryID == currentEvent)
            : row.FindIndex(tile => tile.Section == section);
        if (place >= 0) svCategories.ScrollTo(place);
    }

    public override void OnStart() => Build().Forget();

    // A tab stays on for as long as its section is in view, wherever the row is dragged.
    public override void OnUpdate()
    {
        // With tiles 2 to 4 in view and the tab of tile 3's section on, nothing changes. Once none
        // of the three has its tab on, the tab of tile 2 is selected. InView counts from where a
        // glide will end, so the tabs do not flicker through the sections passed on the way.
        var (first, last) = svCategories.InView;
        for (var place = first; place <= last; place++)
            if (TabAt(place) is { IsOn: true }) return;
        TabAt(first)?.IsSelected();
    }

    protected override void OnEnable()
    {
        EventManager.AddListener(GameEventType.UI_SectionButton_Clicked, OnSectionButtonClicked, UntilDisabled);
        layout.BtnRecent.Active = Options.EnableCategoryRecent;
        layout.BtnFavorites.Active = Options.EnableCategoryFavorites;
        layout.BtnSearch.Active = Options.EnableCategorySearch;
        // Matches OnDisable, which rewinds the row to its first tile. On an opening before Build
        // is done there are no tabs yet, which is why Build makes the same call.
        SelectFirstTab();
        foreach (var (place, tile) in svCategories.ItemList) tile.SpringUp(place);
        GameManager.State = GameManager.GameState.STATE_UI_CATEGORY_SELECT;
    }

    protected override void OnDisable() => svCategories.ScrollToTop();

    static bool IsEvent(string id) => id.Contains(Constants.Key_Event, comparisonType);

    async Task Build()
    {
        // The frame in which the page itself is built is long enough.
        await Wait.NextFrame();
        // The current event and the categories are both read from this manager, so neither may be
        // asked for before it is ready.
        await Wait.Until(() => TunoraManager.Instance.HasInit);
        currentEvent = TunoraManager.Instance.CurrentEvent;
        // Set before the tabs and tiles are made, because place n in the scroll view has to mean
        // row[n]; TabAt and the section jump rely on it.
        row = [.. GatherCategories()];

        // Without a current event the event section gets no tab, though tiles of it may still be
        // in the row; TabAt gives null for those.
        foreach (var section in row.Select(tile => tile.Section).Distinct())
            if (currentEvent is not "" || !section.Equals(Constants.Key_Event, comparisonType)) AddTab(section);
        layout.RtSectionContent.Active = SectionButtons.Count > 0;
        SelectFirstTab();

        svCategories.InitCategories(row.ConvertAll(tile => tile.Category));
        if (row is []) svCategories.Explain("music-note", "IDs_Description_NoMusic");
    }

    /// <summary>
    /// Follows the order of the section table. An event category passes if the calendar is enabled
    /// or its id contains the current event, and a category that is unknown or has no playlists in
    /// either dictionary is left out.
    /// </summary>
    IEnumerable<(string, Category)> GatherCategories() =>
        from section in SectionTable.Sections
        where !(Options.DisableEventCalendar && IsEvent(section))
        from id in SectionTable.SectionGroups[section]
        where Options.EnableEventCalendar || !IsEvent(id) || (currentEvent is not "" && id.Contains(currentEvent, comparisonType))
        let category = TunoraManager.Instance.GetCategoryByID(id)
        where category is { PlaylistDict.Count: > 0 } or { LocalizedPlaylistDict.Count: > 0 }
        select (section, category);

    void AddTab(string section)
    {
        var tab = SectionButtons[section] = new();
        tab.Init(section);
        tab.Join(layout.RtSectionContent);
    }

    void SelectFirstTab() => SectionButtons.Values.FirstOrDefault()?.IsSelected();

    /// <summary>
    /// The bounds check also covers an empty row, for which InView gives (0, -1) and OnUpdate still
    /// asks for place 0.
    /// </summary>
    UISectionButton? TabAt(int place) => place < row.Count ? SectionButtons.GetValueOrDefault(row[place].Section) : null;
}
