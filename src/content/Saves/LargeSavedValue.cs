/// <summary>
/// A saved value that can grow to megabytes. It is written by a worker and can be read ahead by one, yet a read always
/// gives what was last written.
/// </summary>
/// <param name="copy">Copies as deep as the game ever changes the value in place.</param>
sealed class LargeSavedValue<T>(string key, Func<T, T> copy) where T : class
{
    (string Text, T? Value) known = ("", null);
    T? unwritten;
    Task reading = Task.CompletedTask;

    /// <returns>Null when nothing readable is saved.</returns>
    public T? Read() => (unwritten ?? Stored()) is { } value ? copy(value) : null;

    /// <summary>Parses what is saved, so that <see cref="Read"/> need not.</summary>
    public Task ReadAhead() => reading.IsCompleted ? reading = ReadOnWorker() : reading;

    public void Write(T value)
    {
        unwritten = copy(value);
        if (Application.IsQuitting) WriteNow();
        else WriteOnWorker(unwritten).Forget();
    }

    /// <summary>Calls off a write that is still under way.</summary>
    public void Discard() => unwritten = null;

    T? Stored()
    {
        var text = PlayerPrefs.GetString(key);
        if (text != known.Text) known = (text, ContentJson.TryRead<T>(text));
        return known.Value;
    }

    async Task ReadOnWorker()
    {
        var text = PlayerPrefs.GetString(key);
        if (text == known.Text) return;

        var value = await Application.Platform.Workers.Run(() => ContentJson.TryRead<T>(text));
        if (text == PlayerPrefs.GetString(key)) known = (text, value);
    }

    async Task WriteOnWorker(T value)
    {
        var lastCall = LastCallForSaves.Instance;
        lastCall.Quitting += WriteNow;
        var text = await Application.Platform.Workers.Run(() => ContentJson.Write(value));
        lastCall.Quitting -= WriteNow;
        if (ReferenceEquals(value, unwritten)) Store(text);
    }

    void WriteNow()
    {
        if (unwritten is null) return;
        Store(ContentJson.Write(unwritten));
        PlayerPrefs.Save();
    }

    void Store(string text)
    {
        PlayerPrefs.SetString(key, text);
        (known, unwritten) = ((text, unwritten), null);
    }
}
