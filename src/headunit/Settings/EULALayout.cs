/// <summary>
/// Gives ReadingLayout the licence text and a back key with a remote code, with one sealed class
/// per orientation.
/// </summary>
public abstract class EULALayout(UIEULA page, bool upright)
    : ReadingLayout(upright, SmallPrint.Licence, BackKey(page.OnClickBack).Remote(PageButtonMap.UIEULA_Button_Back));

public sealed class HLEULA(UIEULA page) : EULALayout(page, upright: false);

public sealed class VLEULA(UIEULA page) : EULALayout(page, upright: true);
