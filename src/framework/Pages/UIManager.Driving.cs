/*
 * Covers the current page with a driving overlay, or sends the player home, as the driving rules
 * decide. A driving event stores its state in the rules and calls SetDrivingStateUI; Open calls it
 * too after showing a page. Without rules nothing is covered.
 */
using Corvex.Tools;

// Pages that are not approved for driving are covered while the car moves.
public sealed partial class UIManager
{
    const string SettingsCover = PageNames.DrivingCategory, PlayCover = PageNames.DrivingPlaylist;

    /// <summary>
    /// Counts how often Open ended with the main page current, so that ReturnHome can notice an
    /// arrival during its wait.
    /// </summary>
    int timesHome;

    /// <summary>Null in a role that does not drive.</summary>
    public IDrivingRules? DrivingRules { get; init; }

    public static void QuitToMainPage(bool isPlaying) => Instance.ReturnHome(isPlaying).Forget();

    public void SetDrivingStateUI()
    {
        var cover = DrivingRules is { IsDriving: true } ? CoverOf(CurrentPageName) : null;
        // FindAll returns a new list, so closing an overlay may change the original during the
        // loop. The cover still wanted stays open.
        foreach (var open in listOpenedSystemUI.FindAll(IsDrivingOverlay))
            if (cover is null || open.uiName != KeyOf(cover)) CloseSystemUI(open.uiName);

        if (cover is null) return;
        if (DrivingRules is { IsIVIOnly: true }) QuitToMainPage(isPlaying: cover == PlayCover);
        else OpenSystemUI(cover);
    }

    static string? CoverOf(string page) => page switch
    {
        PageNames.Credits or PageNames.EULA or PageNames.Party or PageNames.Settings => SettingsCover,
        PageNames.GamePlay or PageNames.Ranking or PageNames.Score => PlayCover,
        _ => null,
    };

    static bool IsDrivingOverlay(UIBase overlay) => overlay.uiName.Contains(Constants.Key_DrivingState);

    void OnDrivingStateChanged(object? obj)
    {
        Log.Info($"[UIManager] {nameof(OnDrivingStateChanged).ColorText(Color.Yellow)} {obj}");
        DrivingRules?.IsDriving = obj is true;
        SetDrivingStateUI();
    }

    async Task ReturnHome(bool isPlaying)
    {
        Log.Info("QuitToMainPage");
        if (isPlaying && DrivingRules is not null)
        {
            var before = timesHome;
            await DrivingRules.StopMusic();
            await Wait.Milliseconds(Constants.Second);
            // Somebody got there first, and the next game may be under way by now.
            if (timesHome != before) return;
        }
        DrivingRules?.ResetPlayerList();
        // When Open itself led here, as with Settings opened while driving alone, this request is
        // queued and the main page follows once Open returns.
        NavigateTo(PageNames.Main);
    }
}
