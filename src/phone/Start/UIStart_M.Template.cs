/*
 * Builds the start page's tree and keeps, through the Out calls, the parts that the other half of
 * the class drives later. The safety notice and the waiting panel both start hidden, and PlayIntro
 * brings them in one after the other. The trouble dialog is hidden too, and takes turns with the
 * button that opens it.
 */
using Corvex;
using static CTR.PhoneKit;

namespace CTR;

public sealed partial class UIStart_M
{
    readonly CanvasGroup Panel_Start, Panel_WaitBluetooth;
    /// <summary>
    /// The row of signs goes away at the first press of the connect button, and nothing in this
    /// class brings it back.
    /// </summary>
    readonly SceneObject Group_Attention, btnTrouble;
    readonly MyTextPro Text_WaitBluetooth;
    readonly Label Text_Notice;
    readonly UITrouble_M uiTrouble;
    /// <summary>
    /// OnCreate decides whether this button shows at all; after that only its Interactable state
    /// changes.
    /// </summary>
    readonly Button btnConnection;

    public UIStart_M() =>
        RoadPage(
                Masthead(top: 70),
                Notice(Icon("car", 48).Tinted(Theme.Gold), Heading("IDs_Licence_Safety_Title").Wrapped(),
                    Body("IDs_Phone_Passengers").Wrapped())
                    .At(Align.Top, 0, 230).Fading(out Panel_Start).Hidden(),
                Box(Card(Column(Sizes.Gap,
                                Row(Sizes.Gap, Sign("cellphone"), TurningRecord.Of(56), Sign("car")).Tall(56)
                                    .Out(out Group_Attention),
                                Text(22, Font.ExtraBold, Constants.IDs_Description_WaitBluetooth).Tinted(Theme.Ink).Wrapped()
                                    .Out(out Text_WaitBluetooth),
                                Text(17, Font.Bold).Tinted(Theme.QuietInk).Wrapped().Out(out Text_Notice))
                            .Inset(Sizes.Edge))
                        .Tall(250).At(Align.Top, 0, 220),
                        Column(Sizes.Gap,
                                PrimaryKey("IDs_Button_Connect", onBtnConnection, "bluetooth").Out(out btnConnection),
                                QuietKey("IDs_Button_Trouble", "help", OnClickTrouble).Out(out btnTrouble))
                            .Packed(Align.Bottom))
                    .Fading(out Panel_WaitBluetooth).Hidden(),
                new UITrouble_M(OnTroubleClose).Object.Out(out uiTrouble).Hidden())
            .With(this);

    static SceneObject Sign(string icon) => Icon(icon, 44).Tinted(Theme.Violet);
}
