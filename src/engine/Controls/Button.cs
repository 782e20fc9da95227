namespace Tunora.Engine;

public sealed class Button : Control
{
    public event Action? Clicked;

    /// <summary>Runs the handlers as a touch would, whether or not a touch could.</summary>
    public void Click() => Clicked?.Invoke();

    protected override void OnClick() => Click();
}
