/// <summary>The level on a page of its own. No road leads here.</summary>
public sealed class UILevel : HeadUnitPage
{
    public const string UIName = "UILevel";

    public UILevel() =>
        Page(Header(new UIBackButton().Object, Title("IDs_Generic_Level")), new UIAccountLevel().Object.Scaled(2)).With(this);
}
