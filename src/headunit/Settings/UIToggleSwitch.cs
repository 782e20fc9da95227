/// <summary>An option that is on or off: its name, and a switch.</summary>
public sealed class UIToggleSwitch : Component
{
    public readonly Toggle Toggle;

    public UIToggleSwitch(string icon, string stringID) => OptionRow.Of(icon, stringID, Switch(out Toggle)).With(this);

    /// <summary>The code under which the phones hear of its state; null for an option that is no business of theirs.</summary>
    public PageButtonMap? ReportedAs { get; init; }

    public void OnSwitch(bool isOn)
    {
        Log.Info($"UIToggleSwitch OnSwitch isOn: {isOn}");
        if (ReportedAs is { } code) BluetoothManager.Instance.SendControl(code, isOn ? "1" : "0");
    }

    protected override void OnEnable()
    {
        Toggle.Changed += OnSwitch;
        if (Toggle.IsOn) OnSwitch(true);
    }

    protected override void OnDisable() => Toggle.Changed -= OnSwitch;
}
