namespace Tunora.Engine;

/// <summary>Keeps at most one of its toggles on.</summary>
public sealed class ToggleGroup : Component
{
    internal List<Toggle> Members { get; } = [];

    public void SwitchOffAllBut(Toggle? kept)
    {
        foreach (var other in Members.FindAll(member => member != kept)) other.IsOn = false;
    }
}
