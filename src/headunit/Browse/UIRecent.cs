/// <summary>The playlists that were played last.</summary>
public sealed class UIRecent : PlaylistPage
{
    public const string UIName = "UIRecent";

    public UIRecent() =>
        Box(Page(Header(BackKey(OnClick_Back).Remote(PageButtonMap.UIRecent_Button_Back), Title("IDs_Page_Title_Recent"))),
                scrollView.Object.At(Align.Centre, y: Sizes.Edge))
            .With(this);

    /// <summary>
    /// No template is given, so the tiles carry the default codes of UIPlaylistButton.
    /// </summary>
    protected override UIScrollView scrollView { get; } =
        new(PageButtonMap.UIRecent_Button_Left, PageButtonMap.UIRecent_Button_Right);

    /// <summary>
    /// Reads the list anew on each opening, as closing the page has emptied the row.
    /// </summary>
    public void DisplayRecentList() =>
        Offer(TunoraManager.Instance.StillOffered(DataManager.Recent), "history", "IDs_Description_NoRecent");

    /// <summary>
    /// Leads to the category page whichever page was open before, unlike the back key of the
    /// favourites.
    /// </summary>
    public void OnClick_Back() => Open(UICategorySelect.UIName);

    protected override void OnEnable() => DisplayRecentList();
}
