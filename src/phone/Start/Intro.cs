namespace CTR;

/// <summary>The fades of the first two pages.</summary>
static class Intro
{
    public static Task Appear(this CanvasGroup group, float seconds)
    {
        group.Object.Active = true;
        return Tween.Over(seconds, passed => group.Alpha = passed);
    }

    /// <summary>Fades in, stays for a while, and fades out again.</summary>
    public static async Task Flash(this CanvasGroup group, float fadeSeconds, int stayMilliseconds)
    {
        await group.Appear(fadeSeconds);
        await Wait.Milliseconds(stayMilliseconds);
        await group.FadeOut(fadeSeconds);
        group.Object.Active = false;
    }
}
