/// <summary>A value that is kept in the preferences as JSON.</summary>
sealed class SavedValue<T>(string key) where T : class
{
    /// <returns>Null when nothing readable is saved.</returns>
    public T? Read() => ContentJson.TryRead<T>(PlayerPrefs.GetString(key));

    public void Write(T value) => PlayerPrefs.SetString(key, ContentJson.Write(value));
}
