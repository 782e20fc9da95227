/// <summary>Starts the head unit's game, and knows whether the car counts as moving.</summary>
public sealed partial class GamePlay : ComponentSingletonWithoutDestroy<GamePlay>, IDrivingRules, ISilhouetteSource
{
    public const string TAG = "[GamePlay]";

    public Template? clickEffectTemplate;

    ClickEffect? effect;

    /// <summary>The last state that the car reported.</summary>
    public bool IsDriving { get; private set; }

    /// <summary>Set when the car moves during a game, and not cleared by a red light: only back on a front page.</summary>
    public bool IsDrivingThisGame { get; private set; }

    /// <summary>Written with the live state; read as whether the car counts as moving for the current page.</summary>
    public bool _IsDriving
    {
        get => IsOnFrontPage ? IsDrivingThisGame = IsDriving : IsDrivingThisGame;
        set
        {
            IsDriving = value;
            if (IsOnFrontPage || !IsDrivingThisGame) IsDrivingThisGame = value;
        }
    }

    public bool HasAudioFocus
    {
        get => TunoraBackgroundService.Instance.HoldsAudioFocus;
        set => TunoraBackgroundService.Instance.HoldsAudioFocus = value;
    }

    /// <summary>What a locked avatar is drawn in.</summary>
    public Color? matSilhouette { get; init; }

    bool IDrivingRules.IsDriving { get => _IsDriving; set => _IsDriving = value; }

    bool IDrivingRules.IsIVIOnly => PlayerManager.Instance.IsIVIOnly;

    static bool IsOnFrontPage => UIManager.Instance.CurrentPageName is UIStart.UIName or UIMain.UIName or UIWaiting.UIName;

    public void Init()
    {
        CharacterPool.Instance.CreateAll();
        effect ??= clickEffectTemplate?.Instantiate().Hidden().Set(instance => Scenes.Add(instance)).Get<ClickEffect>();
        if (UIOptions.Instance.ClearOldData) WipeOlderVersion();
        UIManager.Instance.NavigateTo(UISplash.UIName);
    }

    Task IDrivingRules.StopMusic() => AudioManager.Instance.AudioStreamer.StopAudioStream();

    void IDrivingRules.ResetPlayerList() => PlayerManager.Instance.ResetPlayerList();

    static void WipeOlderVersion()
    {
        var version = Application.Platform.Device.ApplicationVersion;
        Log.Info($"{Constants.Key_Version}: {version}");
        var reason = !PlayerPrefs.HasKey(Constants.Key_Version) ? "missing version key"
            : PlayerPrefs.GetString(Constants.Key_Version) != version ? "outdated version"
            : null;
        if (reason is not null)
        {
            PlayerPrefs.DeleteAll();
            Log.Info($"PlayerPrefs cleared due to {reason}.");
        }

        PlayerPrefs.SetString(Constants.Key_Version, version);
        Log.Info("PlayerPrefs updated with current version number.");
    }
}
