namespace Tunora.Engine;

/// <summary>
/// Moves its content under a drag, with inertia, and after the wheel. It goes by real time, so it works in a pause.
/// </summary>
public sealed class ScrollView(Axis axis, SceneObject content) : Component, IPointerHandler
{
    const float UnitsPerNotch = 120;

    /// <summary>
    /// A glide covers all but 1/e of its way in this time, and a fling goes on for this long at its last speed.
    /// </summary>
    const float GlideSeconds = 0.12f, FlingSeconds = 0.3f;

    float? target;
    float glideSeconds, velocity, draggedThisFrame;
    bool dragging;

    public SceneObject Content => content;

    /// <summary>How far the content can move.</summary>
    public float Range => Math.Max(0, (content.Size + content.Margin.Size + Object.Padding.Size - Object.Size)[(int)axis]);

    /// <summary>How far the content has moved from its start. Setting it ends any glide.</summary>
    public float Offset
    {
        get => -content.Position[(int)axis];
        set
        {
            target = null;
            Show(value);
        }
    }

    /// <summary>The offset at which it will come to rest.</summary>
    public float Destination => Math.Clamp(target ?? Offset, 0, Range);

    public void GlideTo(float offset) => (target, glideSeconds) = (Math.Clamp(offset, 0, Range), GlideSeconds);

    /// <summary>Brings something in the content as near to the middle as it can come.</summary>
    public void CentreOn(SceneObject item) =>
        Offset += (Object.ToLocal(item.ToScreen(item.Size / 2)) - Object.Size / 2)[(int)axis];

    public bool Handles(PointerEventKind kind) => kind >= PointerEventKind.Grab && Range > 0;

    public void OnPointer(PointerEvent pointer)
    {
        switch (pointer.Kind)
        {
            case PointerEventKind.Grab when glideSeconds == FlingSeconds:
                // A finger stops a fling, so that the tile it came down on is still under it when it lifts.
                target = null;
                break;
            case PointerEventKind.BeginDrag:
                (dragging, velocity) = (true, 0);
                break;
            case PointerEventKind.Drag:
                var step = (Object.ToLocal(pointer.Position - pointer.Delta) - Object.ToLocal(pointer.Position))[(int)axis];
                draggedThisFrame += step;
                Offset += step;
                break;
            case PointerEventKind.EndDrag:
                (dragging, target, glideSeconds) = (false, Offset + velocity * FlingSeconds, FlingSeconds);
                break;
            case PointerEventKind.Wheel:
                // Most mice have one wheel, so either direction serves.
                GlideTo((target ?? Offset) + (pointer.Delta.X + pointer.Delta.Y) * UnitsPerNotch);
                break;
        }
    }

    protected override void LateUpdate()
    {
        if (dragging && Time.RealDelta > 0) velocity = float.Lerp(velocity, draggedThisFrame / Time.RealDelta, 0.5f);
        draggedThisFrame = 0;

        if (target is not { } goal) Show(Offset);
        else if (Math.Abs(Math.Clamp(goal, 0, Range) - Offset) < 0.5f) Offset = goal;
        else Show(float.Lerp(goal, Offset, MathF.Exp(-Time.RealDelta / glideSeconds)));
    }

    protected override void OnDisable() => (dragging, target) = (false, null);

    void Show(float offset)
    {
        var position = content.Position;
        position[(int)axis] = -Math.Clamp(offset, 0, Range);
        content.Position = position;
    }
}
