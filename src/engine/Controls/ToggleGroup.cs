namespace Tunora.Engine;

/// <summary>Keeps at most one of its toggles on.</summary>
public sealed class ToggleGroup : Component
{
    /// <summary>Whether a touch may switch off the one that is on.</summary>
    public bool AllowSwitchOff { get; set; }

    internal List<Toggle> Members { get; } = [];

    public void SwitchOffAllBut(Toggle? kept)
    {
        foreach (var other in Members.FindAll(member => member != kept)) other.IsOn = false;
    }
}
