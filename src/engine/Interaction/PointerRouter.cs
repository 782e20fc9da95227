/*
 * Sends pointer events to scene objects and keeps one Touch per pointer id from its press to its
 * release. Route finds the front object through HitTest, then the search goes up its parents to
 * one whose components handle the event. Press fixes the targets of press and drag; Move and
 * Release keep to them wherever the pointer has gone, and Send calls the handlers. Hovering is
 * tracked apart, for pointer 0 alone.
 */
using static Tunora.Engine.PointerEventKind;

namespace Tunora.Engine;

/// <summary>Turns the platform's pointers into presses, clicks, drags and hovers of objects.</summary>
static class PointerRouter
{
    // A finger wobbles, and in a moving car it wobbles more.
    const float DragThresholdUnits = 12;

    static readonly Dictionary<int, Touch> Touches = [];
    static SceneObject[] hovered = [];

    public static void Route(InputEvent.Pointer pointer)
    {
        if (pointer.Id == 0) Hover(pointer);

        if (pointer.Phase == PointerPhase.Move)
        {
            if (Touches.TryGetValue(pointer.Id, out var moving)) Move(moving, pointer.Position);
            return;
        }

        // Whatever is not a move ends the touch of that id, even a second Down with no Up in
        // between, but only an Up may click.
        if (Touches.Remove(pointer.Id, out var ended))
            Release(ended, pointer.Position, mayClick: pointer.Phase == PointerPhase.Up);
        if (pointer.Phase == PointerPhase.Down) Press(pointer);
    }

    public static void Route(InputEvent.Wheel wheel) =>
        Send(Nearest(HitTest(wheel.Position), Wheel), new(Wheel, wheel.Position, wheel.Notches));

    public static SceneObject? HitTest(Vector2 point) => Hits(point).FirstOrDefault();

    /// <summary>Front to back.</summary>
    public static IEnumerable<SceneObject> Hits(Vector2 point)
    {
        if (GuiSheet.Covers(point)) yield break;
        // Hits are tested against laid-out rectangles, so the layout has to be up to date first.
        Stage.Arrange();
        for (var i = Stage.Objects.Count - 1; i >= 0; i--)
            if (TakesTouches(Stage.Objects[i]) && Covers(Stage.Objects[i], point)) yield return Stage.Objects[i];
    }

    /// <summary>The object that a press there would go to. A disabled control swallows it.</summary>
    public static SceneObject? PressTargetAt(Vector2 point)
    {
        // Both kinds are looked for at once, so a child that handles only Down keeps the press
        // from a parent that handles Click.
        var target =
            Ancestry(HitTest(point)).FirstOrDefault(above => Handlers(above, Down).Length + Handlers(above, Click).Length > 0);
        return target?.Get<Control>() is { Interactable: false } ? null : target;
    }

    static void Press(InputEvent.Pointer pointer)
    {
        var touch = Touches[pointer.Id] = new Touch
        {
            Last = pointer.Position,
            Pressed = PressTargetAt(pointer.Position),
            Dragged = Nearest(HitTest(pointer.Position), Drag),
        };
        Send(touch.Dragged, new(Grab, pointer.Position));
        Send(touch.Pressed, new(Down, pointer.Position));
    }

    static void Move(Touch touch, Vector2 position)
    {
        if (touch.Dragged is not { IsActiveInScene: true } dragged) return;

        if (!touch.IsDragging)
        {
            // Last stays at the point of the press until the threshold is passed, so small moves
            // add up. At one pixel to the unit, a move to 5 sends nothing, and a move on to 13
            // sends BeginDrag and a Drag with the whole 13.
            if (Vector2.Distance(dragged.ToLocal(touch.Last), dragged.ToLocal(position)) < DragThresholdUnits) return;
            touch.IsDragging = true;
            if (touch.Pressed != dragged)
            {
                // The press ends here, and clearing Pressed keeps Release from sending a second
                // Up.
                Send(touch.Pressed, new(Up, position));
                touch.Pressed = null;
            }
            Send(dragged, new(BeginDrag, position));
        }
        Send(dragged, new(Drag, position, position - touch.Last));
        touch.Last = position;
    }

    static void Release(Touch touch, Vector2 position, bool mayClick)
    {
        // Decided before Up is sent, since a handler of Up may move or disable what lies under the
        // pointer. Two nulls match as well, but Send drops a null target.
        var clicks = mayClick && touch.Pressed == PressTargetAt(position);
        Send(touch.Pressed, new(Up, position));
        if (touch.IsDragging) Send(touch.Dragged, new(EndDrag, position));
        else if (clicks) Send(touch.Pressed, new(Click, position));
    }

    static void Hover(InputEvent.Pointer mouse)
    {
        var before = hovered;
        // Holds the hit object and its parents, so going from a child to its sibling sends their
        // parent neither Leave nor Enter.
        hovered = mouse.Phase == PointerPhase.Cancel ? [] : [.. Ancestry(HitTest(mouse.Position))];
        foreach (var left in before.Except(hovered)) Send(left, new(Leave, mouse.Position));
        foreach (var entered in hovered.Except(before)) Send(entered, new(Enter, mouse.Position));
    }

    // The control goes last, so that a key's sound has begun before its click closes the page.
    static void Send(SceneObject? target, PointerEvent pointer)
    {
        if (target is null) return;
        foreach (var handler in Handlers(target, pointer.Kind).OrderBy(handler => handler is Control))
            Log.Guard(pointer, handler.OnPointer);
    }

    static IPointerHandler[] Handlers(SceneObject target, PointerEventKind kind) =>
        [.. target.Components.Where(part => part.IsLive).OfType<IPointerHandler>().Where(handler => handler.Handles(kind))];

    static SceneObject? Nearest(SceneObject? touched, PointerEventKind kind) =>
        Ancestry(touched).FirstOrDefault(above => Handlers(above, kind).Length > 0);

    static IEnumerable<SceneObject> Ancestry(SceneObject? target)
    {
        for (; target is not null; target = target.Parent) yield return target;
    }

    /// <summary>
    /// A graphic that blocks the pointer hides what lies behind it even without a handler; the
    /// event can then still reach a parent.
    /// </summary>
    static bool TakesTouches(SceneObject shown)
    {
        for (var i = 0; i < shown.Components.Count; i++)
            if (shown.Components[i] is { IsLive: true } and (IPointerHandler or Graphic { BlocksPointer: true })) return true;
        return false;
    }

    static bool Covers(SceneObject shown, Vector2 point)
    {
        var local = shown.ToLocal(point);
        return shown.Placement.Window.Contains(point.X, point.Y)
            && SKRect.Create(shown.LaidOutSize.X, shown.LaidOutSize.Y).Contains(local.X, local.Y);
    }

    sealed class Touch
    {
        public Vector2 Last;
        public SceneObject? Pressed, Dragged;
        public bool IsDragging;
    }
}
