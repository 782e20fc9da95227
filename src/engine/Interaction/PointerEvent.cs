namespace Tunora.Engine;

/// <param name="Position">In pixels of the display.</param>
/// <param name="Delta">Pixels dragged since the last event, or notches of the wheel.</param>
public readonly record struct PointerEvent(PointerEventKind Kind, Vector2 Position, Vector2 Delta = default);
