public sealed partial class UIScrollView
{
    /// <summary>
    /// OnEnable shows or hides both keys by an option, and Update lets them be pressed only while
    /// there is something to scroll.
    /// </summary>
    readonly Button btnLeft, btnRight;
    readonly ScrollView scrollRect;
    /// <summary>
    /// The content starts with no width, and Add sets it for the whole list at once, not just for
    /// the tiles that exist. Ten upright playlist tiles, 520 wide with 40 between, make 10 * 560 -
    /// 40 = 5560. The notice is shown by Explain and hidden again by ClearScrollView.
    /// </summary>
    readonly SceneObject rtContent, notice;
    readonly Image imageNotice;
    readonly MyTextPro textNotice;

    /// <summary>It goes beside the page's area, not inside it, so that the tiles run to the edges of any window.</summary>
    public UIScrollView(PageButtonMap left, PageButtonMap right) =>
        Column(0,
                Box(Scroll(Axis.Horizontal, Box(Box().Wide(0).Out(out rtContent)))
                            .Named("Tiles").Padded((Sizes.Edge * 1.5f, 0)).Out(out scrollRect),
                        Panel(Column(Sizes.Gap,
                                Picture().Sized(120).Tinted(Theme.Gold).Out(out imageNotice),
                                Body().Wrapped().Out(out textNotice)))
                            .Padded(Sizes.Gap * 2).Sized(Sizes.Dialog, Extent.Hug).Hidden().Out(out notice))
                    .Tall(isVeritcalLayout ? 830 : 440),
                Row(Sizes.Gap,
                        RoundKey("chevron-left", () => OnClickNavigate(-1)).Named("Left").Remote(left).Out(out btnLeft),
                        RoundKey("chevron-right", () => OnClickNavigate(1)).Named("Right").Remote(right).Out(out btnRight))
                    .Tall(Sizes.RoundKey))
            .Tall(Extent.Hug).At(Align.Centre, y: 75).With(this);
}
