/*
 * Passes calls on to the store held by PlayerPrefsConfig, fetched anew each time. The first use
 * settles on the platform's store if none was installed, so Initialize must come before it. The
 * optional defaults exist only here; the interface requires its callers to give one.
 */
namespace Corvex;

/// <summary>The saved values, in whichever store is installed.</summary>
public abstract class PlayerPrefs
{
    public static IPlayerPrefs imp => PlayerPrefsConfig.imp;

    public static void DeleteAll() => imp.DeleteAll();

    public static void DeleteKey(string key) => imp.DeleteKey(key);

    public static float GetFloat(string key, float defaultValue = 0) => imp.GetFloat(key, defaultValue);

    public static int GetInt(string key, int defaultValue = 0) => imp.GetInt(key, defaultValue);

    public static string GetString(string key, string defaultValue = "") => imp.GetString(key, defaultValue);

    public static bool HasKey(string key) => imp.HasKey(key);

    public static void Save() => imp.Save();

    public static void SetFloat(string key, float value) => imp.SetFloat(key, value);

    public static void SetInt(string key, int value) => imp.SetInt(key, value);

    public static void SetString(string key, string? value) => imp.SetString(key, value);
}
