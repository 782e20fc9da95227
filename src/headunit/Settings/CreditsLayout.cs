public abstract class CreditsLayout(UICredits page, bool upright) : ReadingLayout(
    upright, "IDs_Page_Title_Credits", BackKey(page.OnClickBack).Remote(PageButtonMap.UICredits_Button_Back), [.. SmallPrint.Credits, Ferlin, Valmere])
{
    const string Ferlin = "IDs_Credits_Ferlin", Valmere = "IDs_Credits_Valmere";

    // Each holds its description and its separator too.
    public SceneObject GoNotoSansCJK => ItemList[SmallPrint.NotoSans];
    public SceneObject GoFerlin => ItemList[Ferlin];
    public SceneObject GoValmere => ItemList[Valmere];
}

public sealed class HLCredits(UICredits page) : CreditsLayout(page, upright: false);

public sealed class VLCredits(UICredits page) : CreditsLayout(page, upright: true);
