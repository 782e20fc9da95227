namespace Tunora.Engine;

public enum PointerEventKind
{
    Enter,
    Leave,
    Down,

    /// <summary>The press is over, whether it was released, turned into a drag or cancelled.</summary>
    Up,

    Click,

    /// <summary>A press on something that can be dragged, whichever object in it takes the press itself.</summary>
    Grab,
    BeginDrag,
    Drag,
    EndDrag,
    Wheel,
}
