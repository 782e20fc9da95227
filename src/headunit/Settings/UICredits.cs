/// <summary>Who made the game, and whose work it uses.</summary>
public sealed class UICredits : HeadUnitPage
{
    public const string UIName = PageNames.Credits;
    public const bool IsDistractionOptimized = false;

    readonly CreditsLayout layout;

    public UICredits() => layout = Mount<CreditsLayout>(isVerticalLayout ? new VLCredits(this) : new HLCredits(this));

    public void OnClickBack() => Open(UISettings.UIName);

    /// <summary>
    /// The options are read at each opening, so a change shows on the next visit. A hidden
    /// paragraph takes no room, as the column is only as tall as those that show.
    /// </summary>
    protected override void OnEnable()
    {
        layout.GoNotoSansCJK.Active = Options.EnableCopyrightNotoSansCJK;
        layout.GoFerlin.Active = Options.EnableCopyrightFerlin;
        layout.GoValmere.Active = Options.EnableCopyrightValmere;
    }
}
