/*
 * Supplies what RoleScene.Build asks for to put the head unit's scene together. Build reads
 * Screen, then runs Connect, and only then makes the managers, the link and the pages, so whatever
 * Connect sets is in place before they exist. One GamePlay serves the whole scene as driving
 * rules, silhouette source and manager.
 */
using Corvex;
using QZ.System;

namespace Tunora.Game;

sealed class HeadUnitScene : RoleScene
{
    /// <summary>
    /// Held in a field because three members hand it out; a second instance would leave the pages
    /// asking rules of an object that is not in the scene.
    /// </summary>
    readonly GamePlay gamePlay = new() { matSilhouette = Theme.Night, clickEffectTemplate = ClickEffect.Template };

    protected override Metrics Screen => Launch.Vertical ? Metrics.Upright : Metrics.Landscape;

    protected override IDrivingRules DrivingRules => gamePlay;

    /// <summary>
    /// A batch run calls this without Build, so it must not depend on anything that Connect sets.
    /// </summary>
    public override Component Options() => DeliveredOptions().Overridden(Launch.Switches);

    protected override void Connect()
    {
        // Follows the same launch flag as Screen, so that page code branching on the layout agrees
        // with the metrics.
        GameApp.IsVerticalLayout = Launch.Vertical;
        Character.SilhouetteSource = gamePlay;
        UIGamePlay_Main.AddRoundSimulator = page => page.Add<ScoreGenerator>();
        HeadUnitPages.Register();
    }

    /// <summary>
    /// Build gives each an object of its own, in this order, after the options and before the link
    /// and the pages.
    /// </summary>
    protected override IEnumerable<Component> Managers() =>
    [
        new TunoraBackgroundService(),
        new TunoraManager(),
        new EventCalendar(),
        new ProgressionManager(),
        new QuizManager(),
        new PlayerManager(),
        new RemoteInputController(),
        gamePlay,
    ];

    protected override SceneObject Link() => BluetoothManager.Create(new HeadUnitLinkRole());

    /// <summary>
    /// The base class reads the tuple by position: init, title, play.
    /// </summary>
    protected override (IState, IState, IState) States(MainProcessManager manager) =>
        (new StateInit(manager), new StateTitle(manager), new StatePlay(manager));

    static UIOptions DeliveredOptions() => new()
    {
        EnableBluetooth = true,

        EnableMainProgress = true,
        EnableMainSoloMode = true,
        EnableMainSettings = true,

        EnableCategoryRecent = true,
        EnableCategoryFavorites = true,
        EnableCategorySearch = true,
        EnablePlaylistEdit = true,
        EnableLocaleIcon = true,
        EnableScrollViewNavButtons = true,

        EnableNPCDifficulty = true,
        EnableCenterAlignment = true,
        EnableCharacterBG = true,

        FilterLongAnswers = true,
        AnimateCountdown = true,
        EnableSoundEffects = true,
        EnableRankingTextSound = true,
        EnableRankingXPSound = true,
        EnableScoreSoundEffects = true,

        EnableSettingsProfile = true,
        EnableSettingsLanguage = true,
        EnableSettingsBGM = true,
        EnableSettingsBGMVolume = true,
        EnableSettingsBGMVolumeText = true,
        EnableSettingsSFX = true,
        EnableSettingsSFXVolume = true,
        EnableSettingsSFXVolumeText = true,
        EnableSettingsEULA = true,
        EnableSettingsCopyright = true,
        EnableSettingsClearData = true,
        EnableCopyrightNotoSansCJK = true,
    };
}
