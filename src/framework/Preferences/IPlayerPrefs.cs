namespace Corvex;

/// <summary>Saved values by key. A missing key, or a value of another kind, reads as the caller's default.</summary>
public interface IPlayerPrefs
{
    void DeleteAll();
    void DeleteKey(string key);
    float GetFloat(string key, float defaultValue);
    int GetInt(string key, int defaultValue);
    string GetString(string key, string defaultValue);
    bool HasKey(string key);
    void Save();
    void SetFloat(string key, float value);
    void SetInt(string key, int value);
    void SetString(string key, string? value);
}
