namespace Corvex;

public static class PlayerPrefsConfig
{
    static IPlayerPrefs? _imp;

    /// <summary>The installed store; the platform's own when none was installed before its first use.</summary>
    public static IPlayerPrefs imp => _imp ??= new EnginePlayerPrefs();

    /// <summary>
    /// Installs a store, and has it saved at every pause and at the end. It is refused once any store is in use.
    /// </summary>
    public static void Initialize(IPlayerPrefs imp)
    {
        if (!Assert.Test(_imp is null, "PlayerPrefsConfig initialized repeatedly")) return;
        _imp = imp;
        CDaemon.onApplicationQuit += PlayerPrefs.Save;
        CDaemon.onApplicationPause += SaveOnPause;
        // Only its component raises those two, and perhaps nothing else has needed it yet.
        CDaemon.Create();
    }

    static void SaveOnPause(bool paused)
    {
        if (paused) PlayerPrefs.Save();
    }
}
