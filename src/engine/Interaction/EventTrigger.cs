/*
 * Pairs event kinds with callbacks; one entry of a kind makes the object handle it, even without a
 * callback.
 */
namespace Tunora.Engine;

/// <summary>Runs actions on the pointer events of its object.</summary>
public sealed class EventTrigger : Component, IPointerHandler
{
    public List<Entry> Entries { get; } = [];

    public bool Handles(PointerEventKind kind) => Entries.Exists(entry => entry.Kind == kind);

    public void OnPointer(PointerEvent pointer)
    {
        // FindAll copies the matches, so a callback may change the entries during the loop.
        foreach (var entry in Entries.FindAll(entry => entry.Kind == pointer.Kind)) entry.Callback?.Invoke(pointer);
    }

    public sealed class Entry(PointerEventKind kind)
    {
        public PointerEventKind Kind { get; set; } = kind;
        public Action<PointerEvent>? Callback { get; set; }
    }
}
