namespace Tunora.Engine;

/// <summary>
/// A component whose object can be touched. An event goes to the nearest object, from the touched one upwards, that
/// handles its kind; entering and leaving go to all of them.
/// </summary>
public interface IPointerHandler
{
    bool Handles(PointerEventKind kind);

    void OnPointer(PointerEvent pointer);
}
