namespace Tunora.Engine;

/// <summary>What a pass over the overlays is for.</summary>
public readonly record struct GuiEvent(GuiEventKind Kind)
{
    /// <summary>The key that went down; none in any other event.</summary>
    public KeyCode Key { get; init; }

    public KeyModifiers Modifiers { get; init; }
    public string? Typed { get; init; }
    public Vector2 Notches { get; init; }
}
