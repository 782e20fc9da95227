/*
 * Builds the lobby page: a scrolling grid for the characters, a panel for the number and strength
 * of CPU players, and the confirm key. The grid starts empty, and its fields let the rest of the
 * class fill it. The difficulty key looks after itself, while the other keys call handlers of this
 * class.
 */
using static CTR.PhoneKit;

namespace CTR;

public sealed partial class UIParty_M
{
    // Room round the grid for the frame of the picked tile.
    const float FrameRoom = 6;

    readonly Label Text_PlayerId, CpuCount;
    readonly ScrollView CharaScrollview;
    readonly SceneObject CharaGrid;

    /// <summary>
    /// The grid is padded by FrameRoom and the scroll area widened by the same amount, so the tiles
    /// stay in line with the page. A picked tile's frame reaches 4 beyond the tile, which fits in
    /// the 6 given.
    /// </summary>
    public UIParty_M() =>
        Page(Header(BackKey(onBtnReturn), Title().Out(out Text_PlayerId), RoundKey("cog", OnBtnSettings)),
                UnderHeader(
                    Body("IDs_Description_SelectCharacter").Tinted(Theme.Peach),
                    Scroll(Axis.Vertical, Grid(3, new(116), Sizes.Gap).Padded(FrameRoom).Named("Characters").Out(out CharaGrid))
                        .Inset(-FrameRoom).Out(out CharaScrollview),
                    Panel(Row(Sizes.Edge,
                            Setting("IDs_Generic_CPU",
                                Row(0, Step("minus", onBtnCPU_Sub), Title().Named("CpuCount").Out(out CpuCount),
                                    Step("plus", onBtnCPU_Add))),
                            Setting("IDs_Generic_Difficulty", new UICPUDifficulty_M().Object)))
                        .Tall(104).Inset(new(Top: FrameRoom)),
                    PrimaryKey(Constants.IDs_Button_Confirm, onBtnConfirm).Named("Confirm")))
            .With(this);

    static SceneObject Setting(string id, SceneObject control) => Column(4, Caption(id), control);

    /// <summary>
    /// The icon name also names the object, which tells the two step keys apart.
    /// </summary>
    static SceneObject Step(string icon, Action onClick) =>
        Box(Pill(Theme.Cream, Icon(icon, 26).Tinted(Theme.Ink))).Sized(Sizes.RoundKey).Named(icon).Pressable(ButtonFor(onClick));
}
