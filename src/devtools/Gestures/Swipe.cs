/// <summary>Follows the first finger, or the mouse, and tells what it is doing. Lengths are in pixels; y points down.</summary>
public sealed partial class Swipe : CDaemon<Swipe>
{
    const int VelocitiesAveraged = 5;
    const float SecondsToRest = 0.5f;

    readonly Queue<Vector2> velocities = new();
    Vector2 stayPosition;
    float lastMovedTime;

    /// <summary>In inches a second.</summary>
    float minSwipeSpeed = 2;

    /// <summary>In inches.</summary>
    float minMoveDist = 0.1f;

    /// <summary>Raised at every change to a state other than <see cref="states.none"/>.</summary>
    public event Action<Swipe>? eventHandler;

    public enum states
    {
        none,
        touch_began,
        touch_moved,
        touch_stationary,
        swipe_up,
        swipe_down,
        swipe_left,
        swipe_right,
        touch_ended,
    }

    public states state { get; set; }
    public Vector2 startPosition { get; set; }
    public Vector2 currentPosition { get; set; }
    public Vector2 delta { get; set; }
    public Vector2 velocity { get; set; }
    public Vector2 averageVelocity { get; set; }
    public Vector2 swipeVelocity { get; set; }
    public float startTime { get; set; }

    public Vector2 offset => currentPosition - startPosition;
    public float angle => AngleOf(averageVelocity);
    public float swipeAngle => AngleOf(swipeVelocity);
    public bool swiped => state is >= states.swipe_up and <= states.swipe_right;
    public bool isTouching => state is states.touch_began or states.touch_moved or states.touch_stationary;
    public float duration => Time.Real - startTime;
    public float dpi => Screen.logicalDpi;

    internal static Swipe Current => Running;

    /// <summary>Of length 1, or zero for a vector too short to point anywhere.</summary>
    internal static Vector2 DirectionOf(Vector2 vector) => vector.Length() > 0.00001f ? Vector2.Normalize(vector) : Vector2.Zero;

    protected override void LateUpdate()
    {
        var contact = Input.Contacts is [var first, ..] ? first : (Contact?)null;
        Measure(contact?.Position ?? Input.PointerPosition);

        // A quick click is pressed and released within one frame; its release is then noticed in the next.
        var before = state;
        if (contact is { IsNew: true } pressed) Begin(pressed.Start);
        else if (isTouching && contact is not { IsOver: false }) state = Release(maySwipe: contact?.Phase == PointerPhase.Up);
        else state = Continue();

        if (state == states.none) startTime = Time.Real;
        else if (state != before) eventHandler?.Invoke(this);
    }

    static float AngleOf(Vector2 vector) => float.RadiansToDegrees(MathF.Atan2(vector.Y, vector.X));

    void Measure(Vector2 position)
    {
        (delta, currentPosition) = (position - currentPosition, position);
        velocity = Time.RealDelta > 0 ? delta / Time.RealDelta : Vector2.Zero;
        velocities.Enqueue(velocity);
        if (velocities.Count > VelocitiesAveraged) velocities.Dequeue();

        var sum = Vector2.Zero;
        foreach (var recent in velocities) sum += recent;
        averageVelocity = sum / velocities.Count;
    }

    void Begin(Vector2 position)
    {
        (state, startTime) = (states.touch_began, Time.Real);
        stayPosition = startPosition = position;
        velocity = swipeVelocity = Vector2.Zero;
        velocities.Clear();
    }

    states Release(bool maySwipe)
    {
        // A finger slows down as it lifts, so the last few frames say more than the very last.
        swipeVelocity = averageVelocity.Length() <= velocity.Length() ? velocity
            : velocity == Vector2.Zero ? averageVelocity
            : DirectionOf(velocity) * averageVelocity.Length();

        if (!maySwipe || swipeVelocity.Length() <= minSwipeSpeed * dpi) return states.touch_ended;
        if (Math.Abs(swipeVelocity.X) > Math.Abs(swipeVelocity.Y))
            return swipeVelocity.X > 0 ? states.swipe_right : states.swipe_left;
        return swipeVelocity.Y > 0 ? states.swipe_down : states.swipe_up;
    }

    states Continue()
    {
        if (!isTouching) return swiped ? states.touch_ended : states.none;
        if (state != states.touch_moved)
        {
            lastMovedTime = Time.Real;
            var hasLeft = Vector2.Distance(stayPosition, currentPosition) > minMoveDist * dpi;
            return hasLeft ? states.touch_moved : states.touch_stationary;
        }

        if (delta != Vector2.Zero) lastMovedTime = Time.Real;
        if (Time.Real - lastMovedTime <= SecondsToRest) return states.touch_moved;
        stayPosition = currentPosition;
        return states.touch_stationary;
    }
}
