/*
 * Toggle, Resize and OnGesture each turn a request into a coroutine that moves guiRect.Bottom, the
 * panel's lower edge, over several frames. They start it through Move, which stops the running one
 * first, so that an old slide does not pull against a new one. While a touch lasts, Follow holds
 * the edge to the finger; a swipe then hands over to Open or Close through Fling.
 */
using System.Collections;

// How the panel opens, closes and follows a finger. All of it runs on real time.
public sealed partial class CommandLineUI
{
    const float SlideSeconds = 0.2f, EdgeReach = 50, AboveEdgeReach = 15;

    RoutineHandle? motion;
    bool dragged;

    /// <summary>Closes the panel, or opens it half way. Returns whether it was visible.</summary>
    public bool Toggle()
    {
        var wasVisible = visible;
        dragged = false;
        Move(wasVisible ? Close() : InNextFrame(Open(0.5f)));
        autoFocus = !wasVisible;
        return wasVisible;
    }

    public void Resize(float heightRatio) => Move(InNextFrame(Open(heightRatio)));

    static IEnumerator InNextFrame(IEnumerator steps)
    {
        yield return null;
        yield return steps;
    }

    void Move(IEnumerator steps)
    {
        motion?.Stop();
        motion = StartRoutine(steps);
    }

    void OnGesture(Swipe swipe)
    {
        if (Gui.HasModal || autoCompleteDragged || dragWatchWindow) return;
        var y = swipe.startPosition.Y / guiScale;
        var fromEdge = y - guiRect.Bottom;
        // In GUI units: at guiScale 2, a touch that starts at pixel 80 has y 40, under 50, so it
        // can pull down a closed panel.
        var isAtEdge = visible ? Math.Abs(fromEdge) < EdgeReach : y is > -AboveEdgeReach and < EdgeReach;

        if (!dragged && isAtEdge && swipe is { state: Swipe.states.touch_moved, angle: > 45 and < 135 or > -135 and < -45 })
            Move(Follow(swipe));
        else if (swipe is { swiped: true, swipeAngle: > 30 and < 150 } && (dragged || (!visible && y <= EdgeReach)))
            Fling(Open(1));
        else if (swipe is { swiped: true, swipeAngle: > -150 and < -30 }
            && (dragged || (visible && fromEdge is >= -EdgeReach and < EdgeReach)))
            Fling(Close());
    }

    /// <summary>
    /// Move may stop Follow before its last line, so dragged is cleared here; left set, it would
    /// keep the next pull from starting.
    /// </summary>
    void Fling(IEnumerator steps)
    {
        dragged = false;
        Move(steps);
    }

    IEnumerator Follow(Swipe swipe)
    {
        dragged = visible = true;
        // Keeps the finger's distance to the edge: with the edge at 300 and a touch from 310,
        // offset is -10, and a finger at 400 puts the edge at 390.
        var offset = guiRect.Bottom - swipe.startPosition.Y / guiScale;
        while (swipe.isTouching)
        {
            guiRect.Bottom = Math.Clamp(swipe.currentPosition.Y / guiScale + offset, -dragHandleHeight, MaxHeight);
            yield return null;
        }
        if (guiRect.Bottom < 2 * dragHandleHeight) Hide();
        dragged = false;
    }

    IEnumerator Open(float ratio)
    {
        visible = true;
        // On a screen 800 units high, ratio 1 gives 791, which leaves room for the handle of 9.
        yield return SlideTo(Math.Min(ScreenRect.Height * Math.Clamp(ratio, 0, 1), MaxHeight));
    }

    IEnumerator Close()
    {
        yield return null;
        Gui.Focus = null;
        yield return SlideTo(-dragHandleHeight);
        Hide();
    }

    IEnumerator SlideTo(float height)
    {
        var (from, start) = (guiRect.Bottom, Time.Real);
        while (Time.Real - start < SlideSeconds)
        {
            guiRect.Bottom = float.Lerp(from, height, (Time.Real - start) / SlideSeconds);
            yield return null;
        }
        // The loop ends without drawing the full fraction of 1, so the exact height is set here.
        guiRect.Bottom = height;
    }

    void Hide() => (guiRect.Bottom, visible) = (0, false);
}
