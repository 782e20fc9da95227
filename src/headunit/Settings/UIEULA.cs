/// <summary>The licence agreement.</summary>
public sealed class UIEULA : HeadUnitPage
{
    public const string UIName = PageNames.EULA;
    public const bool IsDistractionOptimized = false;

    /// <summary>
    /// The layout is not kept in a field, because this page changes nothing in it after building
    /// it.
    /// </summary>
    public UIEULA() => Mount<EULALayout>(isVerticalLayout ? new VLEULA(this) : new HLEULA(this));

    public void OnClickBack() => Open(UISettings.UIName);
}
