using QZ.System;

/// <summary>Blocks the page while the internet is out of reach, and closes itself when it is back.</summary>
public sealed class UIConnectionLost : HeadUnitPage
{
    public const string UIName = UIManager.ConnectionLost;

    const int waitTime = 5000;

    readonly ConnectionLostLayout layout;
    readonly LatestJob checking = new();

    public UIConnectionLost() =>
        layout = Mount<ConnectionLostLayout>(isVerticalLayout ? new VLConnectionLost(this) : new HLConnectionLost(this));

    public void OnClick_Retry() => Retry().Forget();

    protected override void OnEnable() => StartChecking();

    protected override void OnDisable() => checking.Cancel();

    protected override void OnApplicationFocus(bool focused)
    {
        Log.Info($"OnApplicationFocus: {focused}");
        if (focused) StartChecking();
    }

    void StartChecking() => CloseWhenConnected(checking.Restart()).Forget();

    // Two probes in a row, so that a connection that only flickers does not count.
    static async Task CloseWhenConnected(CancellationToken cancel)
    {
        await Wait.NextFrame(cancel);
        while (TunoraManager.Instance.IsWaitingForCatalog
            || !(await ServerManager.IsInternetAvailable() && await ServerManager.IsInternetAvailable()))
        {
            await Wait.Milliseconds(waitTime, cancel);
            Log.Info("CheckInternetConnection");
        }
        if (!cancel.IsCancellationRequested) UIManager.Instance.CloseSystemUI(UIName);
    }

    async Task Retry()
    {
        layout.BtnRetry.Interactable = false;
        await Wait.Milliseconds(2 * waitTime);
        layout.BtnRetry.Interactable = true;
    }
}
