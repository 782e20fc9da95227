/// <summary>
/// Adds two paragraphs to the credits text and passes it to ReadingLayout, which builds one item
/// per name. The properties find three items by name, so that UICredits can switch them. The sealed
/// classes choose the orientation.
/// </summary>
public abstract class CreditsLayout(UICredits page, bool upright)
    : ReadingLayout(upright, WithCarMaker, BackKey(page.OnClickBack).Remote(PageButtonMap.UICredits_Button_Back))
{
    // Each holds its description and its separator too.
    public SceneObject GoNotoSansCJK => ItemList["NotoSans"];
    public SceneObject GoFerlin => ItemList["Ferlin"];
    public SceneObject GoValmere => ItemList["Valmere"];

    static SmallPrint WithCarMaker =>
        SmallPrint.Credits with { Paragraphs = [.. SmallPrint.Credits.Paragraphs, "Ferlin", "Valmere"] };
}

public sealed class HLCredits(UICredits page) : CreditsLayout(page, upright: false);

public sealed class VLCredits(UICredits page) : CreditsLayout(page, upright: true);
