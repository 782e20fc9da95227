/// <summary>Loads the saved data and the catalogue, and starts the radio, while a bar fills.</summary>
public sealed class UIStart : HeadUnitPage
{
    public const string UIName = PageNames.Start;

    const string TAG = "[UIStart]";
    const int waitTime = 1500, BarStepMilliseconds = 30;
    const float fadeDuration = 1.5f, BarStep = 0.01f, RadioPatienceSeconds = 5;

    readonly StartLayout layout;

    public UIStart() => layout = Mount<StartLayout>(isVerticalLayout ? new VLStart() : new HLStart());

    static TunoraManager Catalogue => TunoraManager.Instance;

    protected override void OnEnable()
    {
        if (Options.ResetDataOnLoad) DataManager.ClearData();
        LanguageManager.Instance.ChangeLanguage(DataManager.LoadGameSettings().Language);
        AudioManager.Instance.soundGroup.SetVolume(DataManager.GameSettings.SFXVolume);
        layout.CanvasGroup.Alpha = 1;
        layout.Masthead.Pop();
        layout.Progress.SetProgress(0);
        Load().Forget();
    }

    static async Task LoadSavedData()
    {
        await DataManager.ReadAhead();
        DataManager.LoadPlayerSettings();
        DataManager.LoadFavoritePlaylists();
        DataManager.LoadRecentPlaylists();
        DataManager.LoadUnlockedPlaylists();
        if (Options.EnableMaxLevel) DataManager.SetLevelMax();
        Roster.IsIVIJoined = false;
    }

    async Task Load()
    {
        await LoadSavedData();
        await WaitForInternet();
        Catalogue.GetCatalog();
        Log.Info("Wait...Check if is categories null...");
        var began = Time.Elapsed;
        await FillBar();
        if (Options.EnableBluetooth) await StartRadio();
        Log.Info($@"Wait Categories: : time : {Time.Elapsed - began:m\:ss\.fff}");

        ProgressionManager.Instance.Load();
        AudioStreamer.LoadBGMAhead().Forget();
        UIManager.Rehearse(HeadUnitPages.OfAGame).Forget();
        await Wait.Milliseconds(waitTime);

        // All that start-up made and keeps is moved to the oldest generation now, while the full bar stands still.
        // Otherwise the first collection to move it falls into a busier frame later, such as the loading of a quiz.
        GC.Collect();
        await layout.CanvasGroup.FadeOut(fadeDuration);
        Open(UIMain.UIName);
    }

    static async Task WaitForInternet()
    {
        Log.Info("Checking internet connection");
        await Reachability.Ensure(TAG);
    }

    // The bar creeps, so that there is motion even when the catalogue comes from the cache, but never runs ahead.
    async Task FillBar()
    {
        var bar = layout.Progress;
        while (!Catalogue.HasInit || bar.Progression < 1)
        {
            bar.SetProgress(Math.Min(bar.Progression + BarStep, Catalogue.LoadingProgress));
            await Wait.Milliseconds(BarStepMilliseconds);
        }
    }

    // A radio that fails, or never answers, costs the game its phones and nothing else.
    static Task StartRadio()
    {
        var (link, deadline) = (BluetoothManager.Instance, Time.Real + RadioPatienceSeconds);
        link.Init();
        return Wait.Until(() => link.isInit || link.InitFailure is not null || Time.Real > deadline);
    }
}
