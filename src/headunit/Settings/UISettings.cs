/// <summary>The game's options. They act at once, and are saved when the page closes.</summary>
public sealed class UISettings : HeadUnitPage
{
    public const string UIName = PageNames.Settings;
    public const bool IsDistractionOptimized = false;

    readonly SettingsLayout layout;

    public UISettings()
    {
        layout = Mount<SettingsLayout>(isVerticalLayout ? new VLSettings(this) : new HLSettings(this));
        // Subscribed once here and not in OnEnable, so reopening the page does not add it again.
        // Cleared is raised after the erasing, so the left panel refreshes from what remains.
        layout.WindowClearData.Cleared += layout.PanelLeft.Refresh;
    }

    /// <summary>
    /// Fetched from DataManager at each use, so the handlers do not write to an object kept from
    /// before LoadGameSettings ran.
    /// </summary>
    static GameSettings Saved => DataManager.GameSettings;
    static AudioManager Audio => AudioManager.Instance;

    public static void OnEnabledBGM(bool isOn)
    {
        // Only the settings object in memory changes here; it reaches storage through
        // SaveGameSettings in OnDisable.
        Saved.EnableBGM = isOn;
        if (isOn) Audio.AudioStreamer.PlayBGM();
        else Audio.AudioStreamer.StopBGM();
    }

    public static void OnEnabledSFX(bool isOn)
    {
        Saved.EnableSFX = isOn;
        // Switching on is answered with a click sound, while switching off cuts short the effects
        // that are still playing.
        if (isOn) Audio.soundGroup.Play(Constants.SoundButtonClick);
        else Audio.soundGroup.StopAll();
    }

    public static void OnDataCollectionTurnedOn(bool isOn) => Saved.EnableDataCollection = isOn;

    public static void OnParentalAdvisoryOn(bool isOn) => Saved.EnableParentalAdvisory = isOn;

    /// <summary>
    /// The assignments run from right to left: the audio source gets the volume, then the setting.
    /// The setting receives the slider's own value, not one read back from the source.
    /// </summary>
    public static void OnBGMSliderChanged(float volume) => Saved.BGMVolume = Audio.CurrentAudioSource.Volume = volume;

    public static void OnSFXSliderChanged(float volume) => Audio.soundGroup.SetVolume(Saved.SFXVolume = volume);

    public void OnClickBack() => Open(UIMain.UIName);

    public void OnClickEULA() => Open(UIEULA.UIName);

    public void OnClickCopyright() => Open(UICredits.UIName);

    public void OnClickControllers() => Log.Info(nameof(OnClickControllers).ColorText());

    /// <summary>
    /// Erases nothing yet: the data goes only when the window's confirm key calls OnClickConfirm.
    /// </summary>
    public void OnClickClearData() => layout.WindowClearData.Open();

    public override void OnStart() => layout.LanguageSelector.Init();

    protected override void OnEnable()
    {
        // Has to come before ShowSavedValues, which copies the loaded settings into the controls.
        DataManager.LoadGameSettings();
        // The page may have been left with the question still open.
        layout.WindowClearData.Close();
        ShowWhatIsSwitchedOn();
        ShowSavedValues();

        // Only now, so that showing the values does not act on them.
        foreach (var (toggle, handler) in SwitchHandlers()) toggle.Changed += handler;
        layout.VolumeControl.Changed += OnBGMSliderChanged;
        layout.VolumeControlSFX.Changed += OnSFXSliderChanged;
    }

    protected override void OnDisable()
    {
        DataManager.SaveGameSettings();
        // SwitchHandlers builds a new array here, yet the removal works, because delegates for the
        // same method and target compare equal. Without it, the next opening would attach the
        // handlers a second time, and ShowSavedValues would set off the old ones.
        foreach (var (toggle, handler) in SwitchHandlers()) toggle.Changed -= handler;
        layout.VolumeControl.Changed -= OnBGMSliderChanged;
        layout.VolumeControlSFX.Changed -= OnSFXSliderChanged;
    }

    (Toggle, Action<bool>)[] SwitchHandlers() =>
    [
        (layout.SwtichBGM.Toggle, OnEnabledBGM),
        (layout.SwtichSFX.Toggle, OnEnabledSFX),
        (layout.SwitchData.Toggle, OnDataCollectionTurnedOn),
        (layout.SwitchParent.Toggle, OnParentalAdvisoryOn),
    ];

    /// <summary>
    /// Options decides only what can be seen. Hidden controls still get their values and handlers
    /// in OnEnable.
    /// </summary>
    void ShowWhatIsSwitchedOn()
    {
        layout.PanelLeft.Object.Active = Options.EnableSettingsProfile;
        layout.LanguageSelector.Object.Active = Options.EnableSettingsLanguage;
        layout.SwtichBGM.Object.Active = Options.EnableSettingsBGM;
        // The slider's parent is switched, which takes along whatever else it holds. A slider
        // without a parent is left as it is.
        layout.VolumeControl.Object.Parent?.Active = Options.EnableSettingsBGMVolume;
        layout.TextVolLow.Active = layout.TextVolHigh.Active = Options.EnableSettingsBGMVolumeText;
        layout.SwtichSFX.Object.Active = Options.EnableSettingsSFX;
        layout.VolumeControlSFX.Object.Parent?.Active = Options.EnableSettingsSFXVolume;
        layout.TextVolLowSFX.Active = layout.TextVolHighSFX.Active = Options.EnableSettingsSFXVolumeText;
        layout.SwitchData.Object.Active = Options.EnableSettingsData;
        layout.SwitchParent.Object.Active = Options.EnableSettingsPAL;
        layout.BtnControllers.Active = Options.EnableSettingsControllers;
        layout.BtnEULA.Active = Options.EnableSettingsEULA;
        layout.BtnClearData.Active = Options.EnableSettingsClearData;
        layout.BtnCopyright.Active = Options.EnableSettingsCopyright;
    }

    void ShowSavedValues()
    {
        layout.SwtichBGM.Toggle.IsOn = Saved.EnableBGM;
        layout.SwtichSFX.Toggle.IsOn = Saved.EnableSFX;
        layout.SwitchData.Toggle.IsOn = Saved.EnableDataCollection;
        layout.SwitchParent.Toggle.IsOn = Saved.EnableParentalAdvisory;
        layout.VolumeControl.Value = Saved.BGMVolume;
        layout.VolumeControlSFX.Value = Saved.SFXVolume;
    }
}
