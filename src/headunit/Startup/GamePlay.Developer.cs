using SkiaSharp;

// What developers call from the console.
public sealed partial class GamePlay
{
    static readonly string[] Road =
    [
        UIMain.UIName, UIWaiting.UIName, UIParty.UIName, UICategorySelect.UIName, UIPlaylistSelect.UIName,
        UIGamePlay_Main.UIName, UIRanking.UIName, UIScore.UIName,
    ];

    public static int ToARGB(Color color) => (int)(uint)(SKColor)color;

    /// <summary>Opens the next page on the road of a game, or the one before. Off the road it hides every page.</summary>
    public void StepPage(int step)
    {
        var here = Array.IndexOf(Road, UIManager.Instance.CurrentPageName);
        var there = step > 0 ? (here + 1) % Road.Length : here - 1;
        UIManager.Instance.NavigateTo(here < 0 || there < 0 ? "" : Road[there]);
    }

    public void SetupAndroidTheme(int primaryARGB, int darkARGB, string? label = null)
    {
        if (Application.Platform.Device.Kind != DeviceKind.Android) return;
        Screen.fullScreen = false;
        Application.Platform.Host.SetTheme(primaryARGB, darkARGB, label ?? "Tunora");
    }

    public void SetDrivingState(string text)
    {
        TunoraBackgroundService.Instance.SetDrivingState(text);
        Log.Info($"CurrentPage: {UIManager.Instance.CurrentUI?.uiName}, IsDriving: {text}");
    }
}
