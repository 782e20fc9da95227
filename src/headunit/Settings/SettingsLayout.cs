/// <summary>
/// Builds the settings page: a profile button and a panel of options, a row of foot keys under
/// them, and the window for clearing data. The constructor puts the whole tree together once, with
/// Volume and FootKey making the parts that repeat. Presses on the back and foot keys go to the
/// handlers of the UISettings page. The controls stay in public fields, where other code can reach
/// them. The two sealed classes only choose the orientation.
/// </summary>
public abstract class SettingsLayout : LayoutHolder
{
    public readonly UIToggleSwitch SwtichBGM =
        new("music", "IDs_Settings_Music") { ReportedAs = PageButtonMap.Mobile_IVI_IsBgmOn };
    public readonly UIToggleSwitch SwtichSFX = new("volume-high", "IDs_Settings_SoundEffects");
    public readonly UIToggleSwitch SwitchData = new("information", "IDs_Settings_DataCollection");
    public readonly UIToggleSwitch SwitchParent = new("shield-check", "IDs_Settings_ParentalAdvisory");
    public readonly UILanguageSelector LanguageSelector;
    public readonly UIWindow_ClearData WindowClearData;
    public readonly UIProfileButton PanelLeft;
    public readonly Slider VolumeControl, VolumeControlSFX;
    public readonly SceneObject TextVolLow, TextVolHigh, TextVolLowSFX, TextVolHighSFX;
    /// <summary>
    /// The foot keys are kept as plain scene objects, since their click handlers are already
    /// attached when they are built.
    /// </summary>
    public readonly SceneObject BtnControllers, BtnEULA, BtnClearData, BtnCopyright;

    protected SettingsLayout(UISettings page, bool upright) : base(upright)
    {
        // Field initialisers run before the constructor's body, so the switches already exist here
        // and can be named before they are placed in the tree.
        SwtichBGM.Toggle.Object.Named("MusicSwitch").Remote(PageButtonMap.UISettings_Button_BGM);
        SwtichSFX.Toggle.Object.Named("EffectsSwitch").Remote(PageButtonMap.UISettings_Button_SFX);
        SwitchData.Toggle.Object.Named("DataSwitch").Remote(PageButtonMap.UISettings_Button_Data);
        SwitchParent.Toggle.Object.Named("AdvisorySwitch");

        // The two Pick calls go together: in one orientation the profile panel is 380 wide and
        // fills the height, in the other it fills the width and is 400 high. The fields filled
        // through out parameters are null until this expression has run, so nothing above it may
        // use them.
        Page(Column(Sizes.Gap,
                    Header(BackKey(page.OnClickBack).Remote(PageButtonMap.UISettings_Button_Back),
                        Title("IDs_Page_Title_Settings")),
                    Line(Flow, Sizes.Gap,
                        View(out PanelLeft).Sized(Pick(380, Extent.Fill), Pick(Extent.Fill, 400))
                            .Remote(PageButtonMap.UISettings_Button_Character),
                        Panel(Column(0,
                                View(out LanguageSelector),
                                SwtichBGM.Object,
                                Volume("MusicVolume", out VolumeControl, out TextVolLow, out TextVolHigh),
                                SwtichSFX.Object,
                                Volume("EffectsVolume", out VolumeControlSFX, out TextVolLowSFX, out TextVolHighSFX),
                                SwitchData.Object,
                                SwitchParent.Object))
                            .Padded((Sizes.Edge, Sizes.Gap / 2))),
                    Row(Sizes.Gap,
                            FootKey("IDs_Settings_Controllers", page.OnClickControllers, "cellphone")
                                .Remote(PageButtonMap.UISettings_Button_Controller).Out(out BtnControllers),
                            FootKey("IDs_Settings_Licence", page.OnClickEULA, "file-document")
                                .Remote(PageButtonMap.UISettings_Button_EULA).Out(out BtnEULA),
                            FootKey("IDs_Page_Title_Credits", page.OnClickCopyright, "star")
                                .Remote(PageButtonMap.UISettings_Button_Credits).Out(out BtnCopyright),
                            FootKey("IDs_Button_ClearData", page.OnClickClearData, "delete").Named("ClearData")
                                .Out(out BtnClearData))
                        .Tall(Extent.Hug)),
                View(out WindowClearData))
            .With(this);

        // The character page leads on into a game, and from here none has been set up.
        PanelLeft.DisableButton = true;
    }

    /// <summary>
    /// The row has no icon of its own, so it is inset by the icon's width of 44 plus one gap, in
    /// line with the text of the option above. It takes its height from OptionRow too, so that it
    /// shrinks along with the other rows. The captions are only as wide as their text, which leaves
    /// room for the slider.
    /// </summary>
    static SceneObject Volume(string name, out Slider slider, out SceneObject low, out SceneObject high) =>
        Row(Sizes.Gap,
                Caption("IDs_Settings_VolumeLow").Wide(Extent.Hug).Out(out low),
                SliderBar(out slider).Named(name),
                Caption("IDs_Settings_VolumeHigh").Wide(Extent.Hug).Out(out high))
            .Tall(OptionRow.Height).Inset(new(Left: OptionRow.IconSize + Sizes.Gap));

    /// <summary>
    /// The keys share the width of the row but stop growing at 380, so a few of them do not stretch
    /// across a wide page. The label's size is set after Key has built it, which replaces the size
    /// it had.
    /// </summary>
    static SceneObject FootKey(string id, Action onClick, string icon) =>
        Key(id, onClick, icon).Sized(Extent.Fill.AtMost(380), 88).Set<Label>(label => label.FontSize = Sizes.Body);
}

public sealed class HLSettings(UISettings page) : SettingsLayout(page, upright: false);

public sealed class VLSettings(UISettings page) : SettingsLayout(page, upright: true);
