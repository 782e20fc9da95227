/*
 * Holds the values in memory and copies changes to disk behind the caller's back. The setter
 * updates the dictionary, notes the key as unsaved and starts the timer, whose thread runs Flush
 * to write the noted keys. Keys that fail stay in a set that joins the next flush. Two locks keep
 * a slow disk from holding up readers and setters: valuesLock guards the values and unsaved keys,
 * diskLock the writing and the failing keys. Where both are held, diskLock is taken first, and
 * that order must stay to avoid a deadlock.
 */
namespace Tunora.Desktop;

/// <summary>
/// A file for each key, so that a small change never rewrites a large value and damage costs one value at most.
/// Changes are written in the order they were made, off the caller's thread; one that fails is tried again.
/// </summary>
public sealed class PreferenceFiles : IPreferenceStore, IDisposable
{
    const string Extension = ".pref";
    static readonly TimeSpan RetryTime = TimeSpan.FromSeconds(5);

    readonly string folder;
    readonly ILogSink log;
    readonly Disk disk;
    readonly Timer timer;

    readonly Lock valuesLock = new();
    readonly Dictionary<string, object> values = [];
    readonly List<string> unsaved = [];

    readonly Lock diskLock = new();
    readonly HashSet<string> failing = [];

    /// <exception cref="LaunchException">The folder cannot be listed.</exception>
    public PreferenceFiles(string folder, ILogSink log, Disk? disk = null)
    {
        this.folder = folder;
        this.log = log;
        this.disk = disk ?? new();
        // Created without a due time, so it does nothing until FlushAfter sets one.
        timer = new(_ => Flush());
        try
        {
            foreach (var path in Directory.GetFiles(folder, "*" + Extension)) Load(path);
        }
        catch (Exception error) when (error.IsFileError)
        {
            throw new LaunchException($"Cannot use the saved data in {folder}: {error.Message}");
        }
    }

    public object? this[string key]
    {
        get
        {
            lock (valuesLock) return values.GetValueOrDefault(key);
        }
        set
        {
            // These are the kinds that PreferenceFormat can tell apart when reading; null removes
            // the key.
            if (value is not (null or int or float or string)) throw new ArgumentException($"Cannot save a {value.GetType()}.");

            lock (valuesLock)
            {
                if (Equals(values.GetValueOrDefault(key), value)) return;

                if (value is null) values.Remove(key);
                else values[key] = value;

                // A key that changes again moves to the end: A, B, A is written as B, A. Only the
                // first unsaved key starts the timer, since a flush is already due for the others
                // and will take them along.
                var isFirst = unsaved.Count == 0;
                unsaved.Remove(key);
                unsaved.Add(key);
                if (isFirst) FlushAfter(TimeSpan.Zero);
            }
        }
    }

    public void Clear()
    {
        // The lock can be entered again by the thread that holds it, so the setter works inside.
        // The keys are copied because the setter removes them from the dictionary being walked.
        lock (valuesLock)
            foreach (var key in values.Keys.ToList()) this[key] = null;
    }

    public void Flush()
    {
        lock (diskLock)
        {
            foreach (var (key, value) in TakeUnsaved()) Save(key, value);
            // With new keys waiting, the setter has already asked for a flush at once, and setting
            // the retry time here would put that off by five seconds.
            lock (valuesLock)
                if (failing.Count > 0 && unsaved.Count == 0) FlushAfter(RetryTime);
        }
    }

    public void Dispose()
    {
        // Writes what is still unsaved on the calling thread, as the timer will not run again.
        Flush();
        timer.Dispose();
    }

    void FlushAfter(TimeSpan wait) => timer.Change(wait, Timeout.InfiniteTimeSpan);

    List<(string Key, object? Value)> TakeUnsaved()
    {
        lock (valuesLock)
        {
            // Failed keys go first and duplicates drop out: failing A with unsaved B, A gives A,
            // B. Values are looked up now, so a retry writes the newest one, and null tells Save
            // to delete the file.
            var changes = failing.Union(unsaved).Select(key => (key, values.GetValueOrDefault(key))).ToList();
            unsaved.Clear();
            return changes;
        }
    }

    void Save(string key, object? value)
    {
        // Escaping keeps any separator in a key out of the path: "a/b" becomes "a%2Fb.pref", and
        // Load turns it back.
        var path = Path.Join(folder, Uri.EscapeDataString(key) + Extension);
        try
        {
            if (value is null) File.Delete(path);
            else disk.Replace(path, PreferenceFormat.Write(value));
            failing.Remove(key);
        }
        catch (Exception error) when (error.IsFileError)
        {
            // Add is true only for a key that was not failing yet, so a long outage logs one line
            // per key rather than one per retry.
            if (failing.Add(key))
                log.Write(LogKind.Error, $"[Preferences] Cannot save {key}, and will try again: {error.Message}");
        }
    }

    void Load(string path)
    {
        var key = Uri.UnescapeDataString(Path.GetFileNameWithoutExtension(path));
        if (TryRead(path) is { } value)
        {
            values[key] = value;
            return;
        }

        // Takes the first free number, so earlier damaged copies survive. The new name no longer
        // ends in the extension, so the next start does not load it.
        var aside = Enumerable.Range(1, int.MaxValue).Select(n => $"{path}.damaged-{n}").First(name => !Path.Exists(name));
        File.Move(path, aside);
        log.Write(LogKind.Error, $"[Preferences] The saved {key} cannot be read. It is kept as {aside}");
    }

    static object? TryRead(string path)
    {
        try
        {
            return PreferenceFormat.Read(File.ReadAllBytes(path));
        }
        catch (Exception error) when (error.IsFileError)
        {
            return null;
        }
    }
}
