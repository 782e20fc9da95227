namespace Tunora.Engine;

public sealed class Toggle : Control
{
    bool isOn;

    public event Action<bool>? Changed;

    public bool IsOn
    {
        get => isOn;
        set
        {
            if (!Restyle(ref isOn, value)) return;
            if (value) Group?.SwitchOffAllBut(this);
            Changed?.Invoke(value);
        }
    }

    public ToggleGroup? Group
    {
        get;
        set
        {
            field?.Members.Remove(this);
            field = value;
            field?.Members.Add(this);
        }
    }

    /// <summary>Shows a state without telling the handlers.</summary>
    public void SetSilently(bool on) => Restyle(ref isOn, on);

    /// <summary>Tells the handlers of a state without taking it.</summary>
    public void Announce(bool on) => Changed?.Invoke(on);

    protected override void OnClick()
    {
        if (!IsOn || Group is not { AllowSwitchOff: false }) IsOn = !IsOn;
    }

    protected override void OnDestroy() => Group = null;
}
