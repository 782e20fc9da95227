namespace Tunora.Engine;

/// <summary>
/// A finger or the mouse's main button, from its press until the frame of its release. Positions are in pixels.
/// </summary>
/// <param name="Phase">Of its latest event.</param>
/// <param name="Delta">How far it moved in this frame.</param>
/// <param name="IsNew">Whether it was pressed in this frame.</param>
public readonly record struct Contact(int Id, PointerPhase Phase, Vector2 Start, Vector2 Position, Vector2 Delta, bool IsNew)
{
    public bool IsOver => Phase is PointerPhase.Up or PointerPhase.Cancel;
}
