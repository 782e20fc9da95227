/// <summary>
/// Builds the home page for both orientations, with the subclasses giving only the direction. The
/// constructor nests the whole scene in one expression and hands out the parts through out
/// arguments, so that the page can reach them in the public fields. Presses go straight to the
/// page's handlers, and the QR code carries the address of the platform's radio.
/// </summary>
public abstract class MainLayout : LayoutHolder
{
    /// <summary>
    /// BtnPartyMask is a plate held by the party key itself, so it goes wherever that key goes.
    /// </summary>
    public readonly SceneObject LevelProgress, TopMenu, ToolBox, QrCode, BtnPartyMask, Tagline, TextTitle, TextDescription;
    public readonly Button BtnParty, BtnSolo, BtnSettings;
    public readonly UIMainButton BtnCharacters, BtnCategories, BtnFavorites;

    /// <summary>
    /// The page's methods are only handed over here and run on a press. The four characters stand
    /// in mirrored pairs, at 335 and 515 to either side, with the outer pair smaller. The header
    /// has no title, as the masthead fills that role. Pick moves the bottom row by orientation, so
    /// the base constructor must have taken the direction first.
    /// </summary>
    protected MainLayout(UIMain page, bool upright) : base(upright) =>
        Box(new UIBackground().Object,
                Page(
                    AtRoadside(Constants.CharacterPanda, -515, 0.68f), AtRoadside(Constants.CharacterFox, -335, 0.9f),
                    AtRoadside(Constants.CharacterRabbit, 335, 0.9f), AtRoadside(Constants.ID_CPU, 515, 0.68f),
                    Brand.Masthead(Column(0,
                        Kit.Tagline().Out(out Tagline),
                        Heading("IDs_Title_Invitation").Out(out TextTitle),
                        Heading("IDs_Description_Invitation").Out(out TextDescription)).Tall(Extent.Hug)),
                    Header(
                            Row(0,
                                new UIAccountLevel().Object.Out(out LevelProgress),
                                Row(Sizes.Gap / 2,
                                        Counted("emoticon-wink", page.OnClickCharacters, out BtnCharacters)
                                            .Remote(PageButtonMap.UIMain_Button_Character),
                                        Counted("album", page.OnClickCategories, out BtnCategories)
                                            .Remote(PageButtonMap.UIMain_Button_Category),
                                        Counted("heart", page.OnClickFavorites, out BtnFavorites)
                                            .Remote(PageButtonMap.UIMain_Button_Favorites))
                                    .Wide(Extent.Hug).Out(out ToolBox)).Wide(Extent.Hug),
                            title: null,
                            RoundKey("cog", page.OnClickSettings).Named("Settings")
                                .Remote(PageButtonMap.UIMain_Button_Settings).Out(out BtnSettings))
                        .Out(out TopMenu),
                    QrPicture.Of(Application.Platform.Radio.Address).Sized(170).At(Align.TopRight, y: 100).Out(out QrCode),
                    Row(Sizes.Gap * 1.75f,
                            Key("IDs_Button_Solo", page.OnClickSoloMode, "account")
                                .Remote(PageButtonMap.UIMain_Button_Solo).Out(out BtnSolo),
                            PrimaryKey("IDs_Button_Party", page.OnClickPartyMode, "account-group")
                                .Remote(PageButtonMap.UIMain_Button_Party).Out(out BtnParty)
                                .Holding(Plate(Theme.Dusk, Sizes.Radius).Out(out BtnPartyMask)))
                        .Tall(Sizes.Key.Y).At(Align.Bottom, y: Pick(-18, -90))))
            .With(this);

    /// <summary>
    /// Returns the scene object, so that the caller can go on chaining, and gives the button itself
    /// through the out argument. No count is set here.
    /// </summary>
    static SceneObject Counted(string icon, Action onClick, out UIMainButton button) =>
        (button = new UIMainButton(icon, onClick)).Object;

    /// <summary>
    /// The scale is applied to a base size of 290, so 0.9 gives 261 and 0.68 gives about 197. The
    /// offset from the bottom depends on the orientation, which is why this isn't static like
    /// Counted.
    /// </summary>
    SceneObject AtRoadside(int characterID, float x, float scale) =>
        Greeter.Of(characterID, 290 * scale).At(Align.Bottom, x, Pick(-150, -290));
}

public sealed class HLMain(UIMain page) : MainLayout(page, upright: false);

public sealed class VLMain(UIMain page) : MainLayout(page, upright: true);
