public abstract class EULALayout(UIEULA page, bool upright)
    : ReadingLayout(upright, "IDs_Page_Title_Licence", BackKey(page.OnClickBack).Remote(PageButtonMap.UIEULA_Button_Back), SmallPrint.Licence);

public sealed class HLEULA(UIEULA page) : EULALayout(page, upright: false);

public sealed class VLEULA(UIEULA page) : EULALayout(page, upright: true);
