using System.Collections;

// Colours over the whole screen. They go by real time and outlive scene loads; no colour means black.
public static partial class Util
{
    const float FadeSeconds = 0.5f;

    public static Texture pixel => field ??= Pixel(Color.White);
    public static Texture blackPixel => field ??= Pixel(Color.Black);
    public static Texture transparentPixel => field ??= Pixel(Color.White.Faded(0));

    public static void FadeOut(Color? color = null, float duration = FadeSeconds, Action? complete = null) =>
        Play(_Fade(color ?? Color.Black, duration, 0, 1, complete));

    public static void FadeIn(Color? color = null, float duration = FadeSeconds, Action? complete = null) =>
        Play(_Fade(color ?? Color.Black, duration, 1, 0, complete));

    /// <summary>Holds the colour at its own opacity.</summary>
    public static void SolidColor(Color? color = null, float duration = FadeSeconds, Action? complete = null)
    {
        var held = color ?? Color.Black;
        Play(_Fade(held, duration, held.A, held.A, complete));
    }

    /// <summary>Fades out, waits, and fades in again.</summary>
    public static void Fade(
        Color? color = null, float duration = FadeSeconds, float wait = 0, Action? fadedOut = null, Action? fadedIn = null) =>
        FadeOut(color, duration, () =>
        {
            fadedOut?.Invoke();
            SolidColor(color, wait, () => FadeIn(color, duration, fadedIn));
        });

    public static void DrawSolidColor(Color? color = null, int frames = 1) => Play(Hold(color ?? Color.Black, frames));

    public static void LoadSceneWithFading(
        int index, SceneLoadMode mode = default, Color? color = null, float duration = FadeSeconds)
    {
        if (Scenes.Names.ElementAtOrDefault(index) is { } name) LoadSceneWithFading(name, mode, color, duration);
        else Log.Error($"Scene index {index} out of range");
    }

    public static void LoadSceneWithFading(
        string scene, SceneLoadMode mode = default, Color? color = null, float duration = FadeSeconds)
    {
        if (Scenes.Names.Contains(scene)) Fade(color, duration, fadedOut: () => Scenes.Load(scene, mode));
        else Log.Error($"Scene \"{scene}\" not found");
    }

    static void Play(IEnumerator routine) => CDaemon.Instance?.StartRoutine(routine);

    static IEnumerator _Fade(Color color, float duration, float fromAlpha, float toAlpha, Action? complete)
    {
        var veil = Veil(color);
        for (var elapsed = 0f; ; elapsed += Time.RealDelta)
        {
            veil.Color = color with { A = float.Lerp(fromAlpha, toAlpha, duration > 0 ? Math.Min(elapsed / duration, 1) : 1) };
            if (elapsed > duration) break;
            yield return null;
        }
        Log.Guard(complete, static complete => complete?.Invoke());
        // One frame more, so that no page flashes through between two stages.
        yield return null;
        veil.Object.DestroyNow();
    }

    static IEnumerator Hold(Color color, int frames)
    {
        var veil = Veil(color);
        for (var frame = 0; frame < frames; frame++) yield return RoutineWait.EndOfFrame;
        veil.Object.DestroyNow();
    }

    static Image Veil(Color color)
    {
        var veil = new Image { Sprite = RoundedBox.Square, Color = color };
        Scenes.Keep(Scenes.Add(Box().Named("Fade").With(new Canvas { SortingOrder = int.MaxValue }).With(veil)));
        return veil;
    }

    static Texture Pixel(Color color) => Texture.Painted("pixel", 1, 1, canvas => canvas.Clear(color));
}
