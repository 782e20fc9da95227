/*
 * Holds preferences in a dictionary that lasts as long as the object, which leaves Flush nothing
 * to do.
 */
namespace Tunora.Simulator;

public sealed class MemoryPreferences : IPreferenceStore
{
    readonly Dictionary<string, object> values = [];

    public IReadOnlyCollection<string> Keys => values.Keys;

    public object? this[string key]
    {
        get => values.GetValueOrDefault(key);
        set
        {
            // Null deletes the key, so the dictionary holds no null and Keys lists only set
            // values.
            if (value is null) values.Remove(key);
            else if (value is int or float or string) values[key] = value;
            else throw new ArgumentException($"A {value.GetType().Name} cannot be saved.", nameof(value));
        }
    }

    public void Clear() => values.Clear();

    public void Flush() { }
}
