namespace Tunora.Look;

public static class Tween
{
    /// <summary>
    /// Reports the share of the time that has passed, from 0 to 1, at once and then every frame. It goes by game time.
    /// </summary>
    public static async Task Over(float seconds, Action<float> step, CancellationToken cancel = default)
    {
        for (var elapsed = 0f; elapsed < seconds; elapsed += Time.Delta)
        {
            step(elapsed / seconds);
            await Wait.NextFrame(cancel);
        }
        step(1);
    }

    /// <summary>Shows the start at once, a step more after every wait, and at last exactly the end.</summary>
    public static async Task Count<T>(T start, T end, T step, int milliseconds, Action<T> show, CancellationToken cancel)
        where T : INumber<T>
    {
        for (var value = start; value < end; value += step)
        {
            show(value);
            await Wait.Milliseconds(milliseconds, cancel);
        }
        show(end);
    }

    public static Task FadeOut(this CanvasGroup group, float seconds, CancellationToken cancel = default) =>
        Over(seconds, passed => group.Alpha = 1 - passed, cancel);

    /// <summary>Springs an object from small to its own size, to say that it is new.</summary>
    public static void Pop(this SceneObject shown) =>
        Over(0.3f, passed => shown.SetScale(float.Lerp(0.6f, 1, Spring(passed)))).Forget();

    /// <summary>Fast at first, overshooting a little before it settles at 1.</summary>
    public static float Spring(float t) => 1 + (t - 1) * (t - 1) * (2.7f * (t - 1) + 1.7f);
}
