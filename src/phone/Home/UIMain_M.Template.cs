/*
 * Builds the home page and fills the fields that the other half of the class updates. Level,
 * progress bar, help and settings keys sit in the header, and the bottom holds either the two play
 * keys or a notice. The handlers named here are in the other half.
 */
using Corvex;
using static CTR.PhoneKit;

namespace CTR;

public sealed partial class UIMain_M
{
    /// <summary>
    /// Panel_Normal and Panel_NotAllowControl share the bottom of the page, so exactly one should
    /// be active; ShowControls sees to that.
    /// </summary>
    readonly SceneObject Panel_Normal, Panel_NotAllowControl, Text_Prohibited, btnTrouble;
    readonly Label Text_Level;
    readonly Image Image_Fill;
    readonly MyTextPro Text_Detial;
    readonly UITrouble_M uiTrouble;

    /// <summary>
    /// The trouble view starts hidden and its key starts visible, the same state that
    /// OnTroubleClose restores.
    /// </summary>
    public UIMain_M() =>
        RoadPage(
                Header(
                    Pill(Theme.Dusk,
                            Row(10,
                                Pill(Theme.Gold, Text(20, Font.Black).Tinted(Theme.Ink).Named("Level").Out(out Text_Level))
                                    .Sized(38),
                                Column(3, Caption("IDs_Generic_Level").Aligned(Align.Left),
                                    Bar(out Image_Fill, 9).Named("LevelBar"))))
                        .Sized(190, Sizes.RoundKey).Padded(new(Left: 5, Right: 18)),
                    title: null,
                    RoundKey("help", OnClickTrouble).Out(out btnTrouble),
                    RoundKey("cog", onBtn_Settings)),
                Masthead(top: 150),
                Greeter.Of(Constants.CharacterFox, 150).At(Align.TopLeft, -4, 505),
                Greeter.Of(Constants.CharacterRabbit, 150).At(Align.TopRight, 4, 505),
                Column(Sizes.Gap,
                        PrimaryKey("IDs_Button_Party", onBtnParty, "account-group"),
                        Key("IDs_Button_Solo", onBtnSolo, "account"))
                    .Packed(Align.Bottom).Out(out Panel_Normal),
                Notice(Heading("IDs_Generic_Spectator").Out(out Text_Prohibited),
                    Text(18, Font.Bold).Wrapped().Out(out Text_Detial))
                    .Tinted(Theme.Plum).At(Align.Bottom).Out(out Panel_NotAllowControl),
                new UITrouble_M(OnTroubleClose).Object.Out(out uiTrouble).Hidden())
            .With(this);
}
