public abstract class WaitingLayout : LayoutHolder
{
    public readonly UIPlayerIVI PlayerIVI;
    public readonly UIPlayerMobile[] PlayerMobileArray = [.. Enumerable.Range(0, Constants.MaxMobilePlayerCount).Select(_ => new UIPlayerMobile())];
    public readonly Button BtnConfrim;
    public readonly Label Hint;

    protected WaitingLayout(UIWaiting page, bool upright) : base(upright) =>
        Page(Column(Sizes.Gap,
                Header(BackKey(page.OnClickBack).Remote(PageButtonMap.UIWaiting_Button_Back), Title("IDs_Page_Title_Waiting")),
                Line(Flow, Sizes.Gap * 1.5f,
                    (PlayerIVI = new UIPlayerIVI(page.OnClickPlayerIVI)).Object.Sized(Pick(300, 420), 340).Remote(PageButtonMap.UIWaiting_Button_Player_IVI),
                    Row(Sizes.Gap, PlayerMobileArray.Select(slot => slot.Object)).Tall(340)),
                Panel(Row(Sizes.Gap, Icon("information", 56).Tinted(Theme.Peach), Body().Wrapped().Wide(Extent.Hug).Aligned(Align.Left).Out(out Hint)))
                    .Tall(Extent.Hug),
                Box(PrimaryKey(Constants.IDs_Button_Confirm, page.OnClickConfirm).Remote(PageButtonMap.UIWaiting_Button_Confirm).Out(out BtnConfrim))
                    .Tall(Sizes.Key.Y)))
            .With(this);
}

public sealed class HLWaiting(UIWaiting page) : WaitingLayout(page, upright: false);

public sealed class VLWaiting(UIWaiting page) : WaitingLayout(page, upright: true);
