/// <summary>
/// Builds the party lobby's widgets, while the two sealed subclasses fix only the orientation. The
/// constructor stacks a header, a row of seats, a character grid and a bottom row of CPU and
/// confirm keys, and adds the removal window to the page. Key presses go to the UIParty passed in,
/// which in turn works through the read-only fields set here. The seat row and the grid start
/// empty: UIParty fills them when enabled and empties them when disabled.
/// </summary>
public abstract class PartyLayout : LayoutHolder
{
    public readonly UIRemovePlayerWindow RemovePlayerWindow;
    public readonly SceneObject RtPlayers, RtCharacters, CPUCount;
    public readonly Label TextCPUCount;
    public readonly Button BtnSubCPU, BtnAddCPU, BtnConfirm;

    /// <summary>
    /// Grid cells take their side from ShownSide, so they match the scale each tile gets in
    /// InitCharacter: 208 upright, 124.8 wide.
    /// </summary>
    protected PartyLayout(UIParty page, bool upright) : base(upright) =>
        Page(Column(Pick(Sizes.Gap, 16),
                    Header(BackKey(page.OnClick_Back).Remote(PageButtonMap.UIParty_Button_Back),
                        Title("IDs_Description_SelectCharacter")),
                    Row(Pick(Sizes.Gap * 2, Sizes.Gap)).Set<LineLayout>(row => row.CountsScale = true).Out(out RtPlayers),
                    Grid(columns: Pick(8, 5), new(UICharacterPortrait_Multiplayer.ShownSide(upright)), 18)
                        .Tall(Extent.Hug).Out(out RtCharacters),
                    Row(Sizes.Gap,
                            Counter(page, out BtnSubCPU, out TextCPUCount, out BtnAddCPU).Out(out CPUCount),
                            new UICPUDifficulty().Object,
                            Spacer(),
                            PrimaryKey(Constants.IDs_Button_Confirm, page.OnClick_Confirm).Wide(Sizes.Key.X)
                                .Remote(PageButtonMap.UIParty_Button_Confirm).Out(out BtnConfirm))
                        .Tall(Sizes.Key.Y)),
                View(out RemovePlayerWindow))
            .With(this);

    /// <summary>
    /// Both keys share one handler and differ only in the sign they pass.
    /// </summary>
    static SceneObject Counter(UIParty page, out Button sub, out Label count, out Button add) =>
        Plate(Theme.Dusk, Sizes.Radius, Row(Sizes.Gap / 2,
                Body("IDs_Generic_CPU"),
                Slot(RoundKey("minus", () => page.OnClick_AddNPC(-1)).Remote(PageButtonMap.UIParty_Button_CPU_Sub).Out(out sub)),
                Title().Wide(48).Out(out count),
                Slot(RoundKey("plus", () => page.OnClick_AddNPC(1)).Remote(PageButtonMap.UIParty_Button_CPU_Add).Out(out add))))
            .Padded((Sizes.Gap * 0.75f, 0)).Wide(380);

    // The count stays in its place when a key is hidden.
    static SceneObject Slot(SceneObject key) => Box(Outline(Theme.Glass.Faded(0.5f), 2), key).Sized(Sizes.RoundKey);
}

public sealed class HLParty(UIParty page) : PartyLayout(page, upright: false);

public sealed class VLParty(UIParty page) : PartyLayout(page, upright: true);
