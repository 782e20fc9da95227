namespace Corvex;

public static class PlayerPrefsConfig
{
    static IPlayerPrefs? _imp;

    /// <summary>The installed store; the platform's own when none was installed before its first use.</summary>
    public static IPlayerPrefs imp => _imp ??= new EnginePlayerPrefs();
}
