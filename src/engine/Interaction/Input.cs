namespace Tunora.Engine;

/// <summary>What the person at the device did in this frame.</summary>
public static class Input
{
    static readonly List<InputEvent> ThisFrame = [];
    static readonly HashSet<KeyCode> Held = [];
    static readonly List<Contact> Touching = [];

    /// <summary>All but those that an overlay took.</summary>
    public static IReadOnlyList<InputEvent> Events => ThisFrame;

    /// <summary>What touches the screen, on an overlay or not; the earliest comes first.</summary>
    public static IReadOnlyList<Contact> Contacts => Touching;

    /// <summary>Where the pointer was last seen, in pixels.</summary>
    public static Vector2 PointerPosition { get; private set; }

    public static bool IsHeld(KeyCode key) => Held.Contains(key);

    public static bool WasPressed(KeyCode key) => Saw(key, down: true);

    public static bool WasReleased(KeyCode key) => Saw(key, down: false);

    /// <summary>The front object at a pixel that takes or blocks touches.</summary>
    public static SceneObject? ObjectAt(Vector2 screenPoint) => PointerRouter.HitTest(screenPoint);

    /// <summary>All the objects at a pixel that take or block touches, front to back.</summary>
    public static IEnumerable<SceneObject> ObjectsAt(Vector2 screenPoint) => PointerRouter.Hits(screenPoint);

    internal static void Poll()
    {
        ThisFrame.Clear();
        Touching.RemoveAll(static contact => contact.IsOver);
        for (var i = 0; i < Touching.Count; i++) Touching[i] = Touching[i] with { Delta = default, IsNew = false };
        while (Application.Platform.Input.TryTake(out var input))
        {
            if (input is InputEvent.Pointer { Id: not InputEvent.Pointer.SecondaryButton } followed) Follow(followed);
            if (Overlays.Take(input)) continue;
            ThisFrame.Add(input);
            switch (input)
            {
                case InputEvent.Key key:
                    if (key.IsDown) Held.Add(key.Code);
                    else Held.Remove(key.Code);
                    break;
                case InputEvent.Pointer { Id: not InputEvent.Pointer.SecondaryButton } pointer:
                    PointerRouter.Route(pointer);
                    break;
                case InputEvent.Wheel wheel:
                    PointerRouter.Route(wheel);
                    break;
            }
        }
    }

    static void Follow(InputEvent.Pointer pointer)
    {
        var (phase, position, id) = pointer;
        PointerPosition = position;
        var index = Touching.FindIndex(contact => contact.Id == id);
        if (phase == PointerPhase.Down)
        {
            if (index >= 0) Touching.RemoveAt(index);
            Touching.Add(new(id, phase, position, position, default, IsNew: true));
        }
        else if (index >= 0 && Touching[index] is { IsOver: false } held)
            Touching[index] = held with { Phase = phase, Position = position, Delta = held.Delta + position - held.Position };
    }

    static bool Saw(KeyCode code, bool down)
    {
        foreach (var input in ThisFrame)
            if (input is InputEvent.Key { IsRepeat: false } key && key.Code == code && key.IsDown == down) return true;
        return false;
    }
}
