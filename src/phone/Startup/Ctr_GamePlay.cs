/*
 * Brings the phone up and decides when it starts to follow the head unit. Init creates the
 * characters, loads the settings and only then opens the first page, so the saved language is
 * already in force. When login data arrives, DataManager_M calls CheckDataRequestIsFinish, which
 * waits in the background for the remaining conditions. Update meanwhile drives Bluetooth sending
 * in each frame, if Bluetooth is on.
 */
using Corvex;
using Corvex.Tools;

namespace CTR;

/// <summary>Prepares the phone, opens its first page and drives its send pump.</summary>
public sealed class Ctr_GamePlay : ComponentSingletonWithoutDestroy<Ctr_GamePlay>
{
    static DataManager_M Data => DataManager_M.Instance;
    static OptionManager_M Options => OptionManager_M.Instance;

    public void Init()
    {
        Screen.sleepTimeout = SleepTimeout.NeverSleep;
        CreateCharacters();
        LoadSettings();
        StartMobile();
        LogScreenSize();
    }

    public void CreateCharacters() => CharacterPool.Instance.CreateAll();

    public void LoadSettings()
    {
        Log.Info("P LoadSettings");
        DataManager.LoadGameSettings();
        DataManager.SaveGameSettings();
        LanguageManager.Instance.ChangeLanguage(DataManager.GameSettings.Language);
        (Data.IsAlreadyPerformanceStart, Data.IsLoadDataFinish) = (false, false);
    }

    /// <summary>
    /// PagePath counts only in test mode and when it is not empty; otherwise the splash comes
    /// first.
    /// </summary>
    public void StartMobile() =>
        UIManager.Instance.NavigateTo(
            Options is { EnableTestMode: true, PagePath: not "" } ? Options.PagePath : UISplash_M.UIName);

    /// <summary>Has the phone follow the head unit as soon as it has its data and its intro is over.</summary>
    public void CheckDataRequestIsFinish() => FollowWhenReady().Forget();

    protected override void Update()
    {
        if (Options.EnableBluetooth) BluetoothManager.Instance.UpdateCheckSendMessage();
    }

    static async Task FollowWhenReady()
    {
        Log.Info(nameof(CheckDataRequestIsFinish).ColorText(Color.Yellow));
        await Poll(() => Data.IsGetLoginData);
        // With categories switched off this passes at once; otherwise it waits for the list that
        // was requested at login.
        await Poll(() => !Options.EnableGetCategories || Data.CategoriesMobile is not null);
        await Wait.Milliseconds(Constants.Second);
        await Poll(() => Data.IsAlreadyPerformanceStart);

        // Must be set before the next call, which returns without navigating while this is false.
        Data.IsLoadDataFinish = true;
        Data.NavigateToServerPage();
    }

    /// <summary>
    /// Tests before it waits, so a condition that already holds costs no delay. There is no time
    /// limit: a condition that stays false keeps the caller waiting.
    /// </summary>
    static async Task Poll(Func<bool> isDone)
    {
        while (!isDone()) await Wait.Milliseconds(Constants.Second);
    }

    static void LogScreenSize()
    {
        var size = "width: ".ColorText(Color.Blue) + Screen.width.ColorText(Color.Yellow)
            + ", height".ColorText(Color.Blue) + Screen.height.ColorText(Color.Yellow);
        Log.Info("HI");
        for (var line = 0; line < 3; line++) Log.Info(size);
    }
}
