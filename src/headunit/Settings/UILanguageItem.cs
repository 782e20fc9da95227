/// <summary>A language in the carousel, named in its own words.</summary>
public sealed class UILanguageItem : Component
{
    const float HorizontalHeight = 50, HorizontalFontSize = 25;

    readonly Label Title;

    public UILanguageItem() => Text(Sizes.Body, Font.ExtraBold).Tinted(Theme.Ink).Tall(Extent.Fill).Out(out Title).With(this);

    public void SetLanguage(SystemLanguage language)
    {
        // Only the horizontal layout replaces the sizes set in the constructor.
        if (!GameApp.IsVerticalLayout) (Object.Height, Title.FontSize) = (HorizontalHeight, HorizontalFontSize);
        // A null or empty text does not match the pattern, and the item then shows the name of
        // English instead.
        Title.Text = StringTable.Get($"IDs_Language_{language}") is { Length: > 0 } name
            ? name
            : StringTable.Get(Constants.IDs_Language_English);
    }
}
