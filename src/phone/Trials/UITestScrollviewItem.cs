/*
 * Shows one string on a card and names its scene object after it.
 */
namespace CTR;

public sealed class UITestScrollviewItem : Component
{
    readonly Label text;

    public UITestScrollviewItem() => Box(Card(), Title().Tinted(Theme.Ink).Out(out text)).With(this);

    public void Init(string str) => Object.Name = text.Text = str;
}
