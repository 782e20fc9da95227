namespace Tunora.Engine;

public enum PointerEventKind
{
    Enter,
    Leave,
    Down,

    /// <summary>The press is over, whether it was released, turned into a drag or cancelled.</summary>
    Up,

    Click,
    BeginDrag,
    Drag,
    EndDrag,
    Wheel,
}
