using Corvex.Tools;

/// <summary>The saved state, and the few values of the running game that many pages share. Main thread only.</summary>
/// <remarks>A value that is asked for before it was loaded loads itself, so a save never buries what it has not seen.</remarks>
public static partial class DataManager
{
    const string Tag = "[DataManager]";

    static readonly SavedValue<GameSettings> SavedOptions = new(Constants.Key_GameSettings);
    static readonly LargeSavedValue<Catalog> SavedCatalog = new(Constants.Key_Catalog, catalog => catalog with { });

    static GameSettings? gameSettings;
    static Catalog? catalog;

    public static GameSettings GameSettings
    {
        get => gameSettings ?? LoadGameSettings();
        set => gameSettings = value;
    }

    public static Catalog Catalog
    {
        get => catalog ?? LoadCatalog();
        set => catalog = value;
    }

    internal static bool HasGameSettings => gameSettings is not null;

    /// <summary>Parses the large values off the main thread. Loading them afterwards costs next to nothing.</summary>
    public static Task ReadAhead()
    {
        // Nothing needs the history before the first quiz, and it is by far the longest.
        SavedHistory.ReadAhead().Forget();
        ContentJson.WarmUp().Forget();
        return Task.WhenAll(SavedSettings.ReadAhead(), SavedCatalog.ReadAhead());
    }

    /// <summary>Deletes everything that is saved, and forgets it too. Only the options stay in memory.</summary>
    public static void ClearData()
    {
        Log.Info($"{Tag} ClearData");
        SavedSettings.Discard();
        SavedHistory.Discard();
        SavedCatalog.Discard();
        PlayerPrefs.DeleteAll();

        InitPlayerSettings();
        (catalog, quizHistory, favorites, recent, unlockedPlaylists) = (null, null, null, null, null);
        ProgressionManager.GetCurrentInstance()?.Init();
    }

    public static GameSettings InitGameSettings() => gameSettings = new()
    {
        Language = Application.Platform.Device.Culture.Split('-')[0] switch
        {
            "fr" => SystemLanguage.French,
            "de" => SystemLanguage.German,
            "it" => SystemLanguage.Italian,
            "es" => SystemLanguage.Spanish,
            _ => SystemLanguage.English,
        },
        EnableBGM = true,
        BGMVolume = 1,
        EnableSFX = true,
        SFXVolume = 1,
        EnableDataCollection = true,
    };

    public static GameSettings LoadGameSettings()
    {
        Log.Info($"{Tag} Load Game Settings");
        return gameSettings = SavedOptions.Read() ?? InitGameSettings();
    }

    public static void SaveGameSettings()
    {
        Announce("Save Game Settings");
        SavedOptions.Write(GameSettings);
    }

    public static Catalog InitCatalog()
    {
        Log.Info(nameof(InitCatalog));
        return catalog = new() { Timestamp = SavedTime.Now };
    }

    public static Catalog LoadCatalog()
    {
        Log.Info(nameof(LoadCatalog).ColorText());
        catalog = SavedCatalog.Read() ?? InitCatalog();
        catalog.IsCurrent = SavedTime.TryParse(catalog.Timestamp, out var fetched) && (Time.Now - fetched).TotalDays < 1;
        return catalog;
    }

    public static void SaveCatalog()
    {
        Log.Info(nameof(SaveCatalog).ColorText());
        SavedCatalog.Write(Catalog);
    }

    static void Announce(string step) => Log.Info($"{Tag} {step}".ColorText(Color.Yellow));
}
