/*
 * Implements IPlayerPrefs directly on the platform's store, which is asked for anew at each
 * access.
 */
namespace Corvex;

/// <summary>The platform's preference store, which keeps its values without being asked to.</summary>
public sealed class EnginePlayerPrefs : IPlayerPrefs
{
    static IPreferenceStore Store => Application.Platform.Preferences;

    public void DeleteAll() => Store.Clear();

    /// <summary>
    /// Null stands for absence, as HasKey shows; SetString with null therefore does the same as
    /// this.
    /// </summary>
    public void DeleteKey(string key) => Store[key] = null;

    /// <summary>
    /// The cast yields null for a missing key and for another type, so a stored int gives the
    /// default and is not converted.
    /// </summary>
    public float GetFloat(string key, float defaultValue) => Store[key] as float? ?? defaultValue;

    public int GetInt(string key, int defaultValue) => Store[key] as int? ?? defaultValue;

    public string GetString(string key, string defaultValue) => Store[key] as string ?? defaultValue;

    public bool HasKey(string key) => Store[key] is not null;

    public void Save() => Store.Flush();

    public void SetFloat(string key, float value) => Store[key] = value;

    public void SetInt(string key, int value) => Store[key] = value;

    public void SetString(string key, string? value) => Store[key] = value;
}
