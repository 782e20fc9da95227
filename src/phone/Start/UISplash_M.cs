/*
 * Plays the logo page once and then hands over to the start page. OnStart launches Play without
 * awaiting it, and Play lowers the shared intro flag, flashes the panel, raises the flag and
 * navigates.
 */
namespace CTR;

public sealed class UISplash_M : UIBase
{
    public const string UIName = "Mobile/UISplash_M";

    const float fadeDuration = 1.5f;
    const int waitTime = 1500;

    readonly CanvasGroup Panel_Splash;

    public UISplash_M() =>
        Page(Column(Sizes.Edge * 1.5f, TurningRecord.Of(200), Logo().Sized(260, 70))
                .Inset(new(Bottom: 160)).Fading(out Panel_Splash).Hidden())
            .With(this);

    public override void OnStart() => Play().Forget();

    async Task Play()
    {
        DataManager_M.Instance.IsAlreadyPerformanceStart = false;
        await Panel_Splash.Flash(fadeDuration, waitTime);
        // Ctr_GamePlay polls this flag before it lets the phone follow the head unit.
        DataManager_M.Instance.IsAlreadyPerformanceStart = true;
        UIManager.Instance.NavigateTo(UIStart_M.UIName);
    }
}
