/*
 * Builds the settings page: a language picker, a music switch, and links to the licence and the
 * credits, above a greeting figure and the version. The constructor places the parts and ties the
 * keys to their handlers. The language name and the state of the switch are filled in when the
 * page is shown.
 */
using static CTR.PhoneKit;

namespace CTR;

public sealed partial class UISettings_M
{
    readonly Label Text_Language;
    /// <summary>
    /// GoBGM is the whole music notice, which OnShow hides when the option is off. The switch gets
    /// no click handler: SetBgmBtn moves its knob to show a state.
    /// </summary>
    readonly SceneObject GoBGM, Switch_Handle;
    readonly Image switchTrack;

    public UISettings_M() =>
        Page(Header(BackKey(OnBtnReturn), Title("IDs_Page_Title_Settings")),
                UnderHeader(
                        Notice(
                            Entry("translate", "IDs_Settings_Language"),
                            Row(Sizes.Gap,
                                    RoundKey("chevron-left", OnBtnLanguageLeft).Named("PreviousLanguage"),
                                    Heading().Out(out Text_Language),
                                    RoundKey("chevron-right", OnBtnLanguageRight).Named("NextLanguage"))
                                .Tall(64)),
                        Notice(Entry("music", "IDs_Settings_Music",
                                Pill(Theme.Glass, Pill(Theme.Cream).Sized(28).Named("Knob").Out(out Switch_Handle)).Sized(76, 36)
                                    .Out(out switchTrack)))
                            .Out(out GoBGM),
                        Link("file-document", "IDs_Page_Title_Licence", OnBtnEULA),
                        Link("information", "IDs_Page_Title_Credits", OnBtnCredits))
                    .Packed(Align.Top).Padded(new(Top: Sizes.Gap)),
                Greeter.Of(Constants.CharacterBear, 170).At(Align.Bottom, 0, -90),
                Caption().Saying($"Tunora {Application.Platform.Device.ApplicationVersion}").At(Align.Bottom))
            .With(this);

    /// <summary>
    /// The links and the music notice pass something for the right end; the language entry passes
    /// nothing, so Row is handed a null there.
    /// </summary>
    static SceneObject Entry(string icon, string id, SceneObject? end = null) =>
        Row(Sizes.Gap, Icon(icon, 26).Tinted(Theme.Gold), Body(id).Aligned(Align.Left), end).Tall(36);

    static SceneObject Link(string icon, string id, Action onClick) =>
        Box(Notice(Entry(icon, id, Icon("chevron-right", 26)))).Tall(Extent.Hug).Pressable(ButtonFor(onClick));
}
