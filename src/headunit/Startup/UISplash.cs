/// <summary>The logo, for a moment.</summary>
public sealed class UISplash : HeadUnitPage
{
    public const string UIName = "UISplash";

    const int ShownMilliseconds = 1500;
    const float fadeDuration = 1.5f;

    readonly CanvasGroup canvasGroup;

    public UISplash() => Box(new UIBackground().Object, Page(Brand.Masthead()).Fading(out canvasGroup)).With(this);

    protected override void OnCreate()
    {
        base.OnCreate();
        DataManager.IsLaunchedByDeeplink = false;
        Log.Info($"[UISplash] DisableSplashScreen: {Options.DisableSplashScreen}");
        // Neither task is awaited, so the fonts load while the logo is shown, and the page change
        // does not wait for them.
        Font.LoadAhead().Forget();
        LeadOn().Forget();
    }

    async Task LeadOn()
    {
        // With the splash disabled nothing is awaited, so the start page is opened from within
        // OnCreate.
        if (!Options.DisableSplashScreen)
        {
            await Wait.Milliseconds(ShownMilliseconds);
            await canvasGroup.FadeOut(fadeDuration);
        }
        Open(UIStart.UIName);
    }
}
