/// <summary>
/// Builds the waiting page for both orientations and holds the parts that its owner changes later.
/// The constructor lays out the whole tree in one expression and fills the readonly fields through
/// assignments and out arguments on the way, so each is set once it returns. Presses go straight to
/// the handlers of the UIWaiting passed in; the layout decides nothing itself. HLWaiting and
/// VLWaiting differ just in the upright flag they hand to the base.
/// </summary>
public abstract class WaitingLayout : LayoutHolder
{
    public readonly UIPlayerIVI PlayerIVI;
    /// <summary>
    /// Field initializers run before the constructor body, so the slots already exist when the
    /// layout places their objects in the row. The array has a fixed length, one slot for each
    /// possible phone, whether or not a phone has joined.
    /// </summary>
    public readonly UIPlayerMobile[] PlayerMobileArray =
        [.. Enumerable.Range(0, Constants.MaxMobilePlayerCount).Select(_ => new UIPlayerMobile())];
    public readonly Button BtnConfrim;
    public readonly Label Hint;

    /// <summary>
    /// ShowSearch keeps these in step: information is active exactly when the other two are not.
    /// </summary>
    readonly SceneObject information, record, searchText;

    protected WaitingLayout(UIWaiting page, bool upright) : base(upright) =>
        Page(Column(Sizes.Gap,
                Header(BackKey(page.OnClickBack).Remote(PageButtonMap.UIWaiting_Button_Back), Title("IDs_Page_Title_Waiting")),
                Line(Flow, Sizes.Gap * 1.5f,
                    (PlayerIVI = new UIPlayerIVI(page.OnClickPlayerIVI)).Object.Sized(Pick(300, 420), 330)
                        .Remote(PageButtonMap.UIWaiting_Button_Player_IVI),
                    Row(Sizes.Gap, PlayerMobileArray.Select(slot => slot.Object)).Tall(330)),
                Panel(Row(Sizes.Gap,
                        Box(Icon("information", 56).Tinted(Theme.Peach).Out(out information),
                            Pill(Theme.Gold, TurningRecord.Of(80)).Out(out record)).Sized(88),
                        Column(4,
                                Body("IDs_Description_LookingForPhones").Tinted(Theme.Gold).Aligned(Align.Left)
                                    .Out(out searchText),
                                Body().Wrapped().Aligned(Align.Left).Out(out Hint))
                            .Tall(Extent.Hug)))
                    .Tall(Extent.Hug),
                Box(PrimaryKey(Constants.IDs_Button_Confirm, page.OnClickConfirm)
                        .Remote(PageButtonMap.UIWaiting_Button_Confirm).Out(out BtnConfrim))
                    .Tall(Sizes.Key.Y)))
            .With(this);

    /// <summary>A scan takes many seconds, during which nothing else on the page moves.</summary>
    public void ShowSearch(bool isOn) => (record.Active, searchText.Active, information.Active) = (isOn, isOn, !isOn);
}

public sealed class HLWaiting(UIWaiting page) : WaitingLayout(page, upright: false);

public sealed class VLWaiting(UIWaiting page) : WaitingLayout(page, upright: true);
