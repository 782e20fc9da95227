/// <summary>
/// Builds the category page in its constructor: a header with the back key, title and three round
/// keys, a tab strip, and the scroll view of categories. The keys call the handlers of the given
/// UICategorySelect, and the Out calls store the parts in the readonly fields as the tree is built.
/// The two sealed classes differ only in the orientation they pass.
/// </summary>
public abstract class CategoryLayout : LayoutHolder
{
    public readonly Label textTitle;
    /// <summary>
    /// Made by an initializer, which runs before the constructor body, so its Object is ready to go
    /// into the box.
    /// </summary>
    public readonly UIScrollView SvCategories =
        new(PageButtonMap.UICategorySelect_Button_Left, PageButtonMap.UICategorySelect_Button_Right);
    /// <summary>
    /// PanelFunctions is the whole header, so switching it off takes the back key and the title
    /// along with the three round keys.
    /// </summary>
    public readonly SceneObject BtnRecent, BtnFavorites, BtnSearch, RtSectionContent, PanelFunctions;

    protected CategoryLayout(UICategorySelect page, bool upright) : base(upright) =>
        Box(Page(
                    Header(
                            BackKey(page.OnClickBack).Remote(PageButtonMap.UICategorySelect_Button_Back),
                            Title(Constants.IDs_Description_SelectCategory).Out(out textTitle),
                            RoundKey("history", page.OnClickRecent).Named("Recent")
                                .Remote(PageButtonMap.UICategorySelect_Button_Recent).Out(out BtnRecent),
                            RoundKey("heart", page.OnClickFavorite).Named("Favorites")
                                .Remote(PageButtonMap.UICategorySelect_Button_Favorites).Out(out BtnFavorites),
                            RoundKey("magnify", page.OnClickSearch).Named("Search")
                                .Remote(PageButtonMap.UICategorySelect_Button_Search).Out(out BtnSearch))
                        .Out(out PanelFunctions),
                    Tab.Strip().At(Align.Top, y: Pick(108, 116)).Out(out RtSectionContent)),
                SvCategories.Object)
            .With(this);
}

public sealed class HLCategory(UICategorySelect page) : CategoryLayout(page, upright: false);

public sealed class VLCategory(UICategorySelect page) : CategoryLayout(page, upright: true);
