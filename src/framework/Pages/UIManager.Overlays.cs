using System.Collections;
using Corvex.Tools;

// Overlays lie above the current page, on a canvas of their own.
public sealed partial class UIManager
{
    public const string ConnectionLost = "UIConnectionLost";
    const int ProbeMilliseconds = 1500;

    readonly List<UIBase> listOpenedSystemUI = [];

    public IReachability? Reachability { get; init; }

    public bool IsSystemUIEnabled => listOpenedSystemUI.Count > 0;

    /// <summary>The overlay that was opened last, whether or not it is still open.</summary>
    public UIBase? CurrentSystemUI { get; private set; }

    public UIBase? PreviusSystemUI { get; private set; }

    /// <summary>Shows an overlay, and closes the one that was opened two before it.</summary>
    public void OpenSystemUI(string uiName)
    {
        if (uiName is "" || TryGetSystemUIBase(KeyOf(uiName)) is not { } overlay) return;

        overlay.Object.ResetTransform();
        if (!listOpenedSystemUI.Contains(overlay)) listOpenedSystemUI.Add(overlay);
        if (overlay != CurrentSystemUI)
        {
            // Only the driving rules may take a driving overlay away.
            if (PreviusSystemUI is { } oldest && oldest != overlay && !IsDrivingOverlay(oldest)) CloseSystemUI(oldest.uiName);
            (PreviusSystemUI, CurrentSystemUI) = (CurrentSystemUI, overlay);
        }

        Log.Info($"OpenDSUI: {uiName.ColorText()}");
        SystemCanvas?.Active = true;
        if (listOpenedSystemUI.Contains(overlay)) overlay.Show();
    }

    public void CloseSystemUI(string uiName)
    {
        if (GetUIBase(KeyOf(uiName)) is not { } overlay) return;
        overlay.Hide();
        Withdraw(overlay);
    }

    void Withdraw(UIBase overlay)
    {
        listOpenedSystemUI.Remove(overlay);
        if (!IsSystemUIEnabled) SystemCanvas?.Active = false;
    }

    UIBase? TryGetSystemUIBase(string uiName) => Load(uiName, SystemCanvas);

    IEnumerator FindSystemCanvas()
    {
        while (!GameCore.hasInit) yield return null;
        SystemCanvas ??= Scenes.Find(nameof(SystemCanvas));
    }

    void OnNoInternet(object? obj) => WatchConnection().Forget();

    // The overlay closes itself.
    async Task WatchConnection()
    {
        if (Reachability is null) return;
        if (!await Reachability.IsInternetAvailable()) OpenSystemUI(ConnectionLost);
        while (!await Reachability.IsInternetAvailable()) await Wait.Milliseconds(ProbeMilliseconds);
    }
}
