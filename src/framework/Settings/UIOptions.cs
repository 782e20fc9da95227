using Corvex;

/// <summary>
/// The head unit's feature and developer switches. All are off until its scene, or the command line, sets them.
/// </summary>
public sealed class UIOptions : ComponentSingletonWithoutDestroy<UIOptions>
{
    // Web services
    public bool UseAlternateTestSite;
    public string AlternateTestSite = "";
    public bool EnableTestCatalogURL;
    public bool EnableTestReportURL;

    /// <summary>Names the game in its listen-count reports.</summary>
    public string AppKey = "QVZ";

    // Start-up and development
    public bool ClearOldData;
    public bool ResetDataOnLoad;
    public bool EnableMaxLevel;
    public bool EnableBluetooth;
    public bool DisableSplashScreen;
    public bool SkipGameplay;
    public bool EnableDebugAddXP;
    public bool DisableLevelLock;
    public bool DisableFontChange;
    public bool IsDebug;
    public int Level;
    public bool EnableDrivingState;

    // The road of a game
    public bool SkipWaitingPage;
    public bool EnableSoloModeIVIOnly;
    public bool EnableCPUCount;
    public bool EnableSinglePlayInPartyMode;
    public bool EnableCategoryButton;
    public bool EnableCharacterPreview;

    // Home page
    public bool EnableMainProgress;
    public bool EnableMainSoloMode;
    public bool EnableMainSettings;
    public bool EnableMainQRCode;
    public bool EnableMainCharacter;
    public bool EnableMainCategory;
    public bool EnableMainFavorites;

    // Categories and playlists
    public bool EnableEventCalendar;
    public bool DisableEventCalendar;
    public bool EnableCategoryRecent;
    public bool EnableCategoryFavorites;
    public bool EnableCategorySearch;
    public bool EnablePlaylistEdit;
    public bool EnableLocaleIcon;
    public bool EnableScrollViewNavButtons;

    // Character page
    public bool EnableNPCDifficulty;
    public bool EnableCenterAlignment;
    public bool EnableCharacterBG;

    // Quiz and results
    public bool FilterLongAnswers;
    public bool EnableSoundEffects;
    public bool AnimateCountdown;
    public bool EnableRankingTextSound;
    public bool EnableRankingXPSound;
    public bool EnableScoreSoundEffects;

    // Settings page
    public bool EnableSettingsProfile;
    public bool EnableSettingsLanguage;
    public bool EnableLanguageLimit;
    public bool EnableSettingsBGM;
    public bool EnableSettingsBGMVolume;
    public bool EnableSettingsBGMVolumeText;
    public bool EnableSettingsSFX;
    public bool EnableSettingsSFXVolume;
    public bool EnableSettingsSFXVolumeText;
    public bool EnableSettingsData;
    public bool EnableSettingsControllers;
    public bool EnableSettingsEULA;
    public bool EnableSettingsCopyright;
    public bool EnableSettingsClearData;
    public bool EnableSettingsPAL;

    // Credits page
    public bool EnableCopyrightValmere;
    public bool EnableCopyrightNotoSansCJK;
    public bool EnableCopyrightFerlin;

    // Song review
    public bool EnbleExternalSongLink;
}
