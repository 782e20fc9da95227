using Corvex.Tools;

// The audio focus, which the car's audio system gives to one application at a time.
public sealed partial class TunoraBackgroundService
{
    const int FocusChecks = 30;

    /// <summary>Null on anything but Android, where the focus then counts as held.</summary>
    public IHostActivity? EnginePlayer { get; set; }

    /// <summary>What was last heard of the focus. <see cref="HasAudioFocus"/> asks again.</summary>
    public bool HoldsAudioFocus { get; set; }

    public void RequestAudioFocus() => Ask("requestAudioFocus")?.RequestAudioFocus();

    public void ReclaimAudioFocus()
    {
        if (!HasAudioFocus()) RequestAudioFocus();
    }

    public void AbandonAudioFocus()
    {
        if (Ask("abandonAudioFocus") is not { } host) return;

        host.AbandonAudioFocus();
        HoldsAudioFocus = false;
    }

    public bool HasAudioFocus() => Ask("hasAudioFocus") is not { } host || (HoldsAudioFocus = host.HasAudioFocus);

    public bool IsInitialized()
    {
        var answer = EnginePlayer is { IsInitialized: true };
        Log.Info($"{TAG} isInitialized {answer}");
        return answer;
    }

    /// <summary>Asks for the focus if it is gone, and gives the host half a minute to grant it.</summary>
    public async Task<bool> CheckAudioFocus()
    {
        Log.Info($"{TAG} {nameof(CheckAudioFocus)}");
        ReclaimAudioFocus();
        for (var left = FocusChecks; !HasAudioFocus() && left > 0; left--) await Wait.Milliseconds(Constants.Second);

        HoldsAudioFocus = HasAudioFocus();
        Log.Info($"{TAG} CheckAudioFocus:  {HoldsAudioFocus}");
        return HoldsAudioFocus;
    }

    protected override void OnCreate()
    {
        base.OnCreate();
        if (Application.Platform.Device.Kind == DeviceKind.Android) EnginePlayer ??= Application.Platform.Host;
    }

    protected override void OnApplicationFocus(bool focused)
    {
        if (EnginePlayer is null) return;

        Log.Info($"{TAG} OnApplicationFocus:  {focused}");
        if (!focused) HoldsAudioFocus = false;
        else if (UIManager.Instance.CurrentUI is null) LiftFreeze();
        else RestoreMusic().Forget();
    }

    async Task RestoreMusic()
    {
        await CheckAudioFocus();
        LiftFreeze();

        var page = UIManager.Instance.CurrentPageName.Split('/')[^1];
        Log.Info($"{TAG} OnApplicationFocus CurrentUI: {page}");

        // The quiz page has a pause window of its own.
        if (page is PageNames.GamePlay) return;

        if (PageNames.IsAfterRound(page)) Streamer.Resume();
        else
        {
            Log.Info($"{TAG} OnApplicationFocus default target: {page}");
            Streamer.PlayBGM();
        }
    }

    IHostActivity? Ask(string method)
    {
        if (EnginePlayer is not null) Log.Info($"{TAG.ColorText(Color.Yellow)} {method}");
        return EnginePlayer;
    }
}
