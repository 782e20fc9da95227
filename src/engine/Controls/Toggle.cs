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

    /// <summary>Tells the handlers of a state without taking it.</summary>
    public void Announce(bool on) => Changed?.Invoke(on);

    protected override void OnClick()
    {
        // In a group, only switching another one on switches this one off.
        if (!IsOn || Group is null) IsOn = !IsOn;
    }

    protected override void OnDestroy() => Group = null;
}
