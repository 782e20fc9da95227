using System.Globalization;

/// <summary>Fixed data that ships with the game, read once at start-up.</summary>
public abstract class Table
{
    public const string basePath = "Tables/";

    /// <summary>Loads the table.</summary>
    /// <param name="type">The table's own class.</param>
    public virtual void Init(Type type) { }

    /// <summary>Called at the end of a load that read every row.</summary>
    public virtual void Loaded() { }

    public virtual void Disposed() => TableHelper.AllTablesLoaded = false;

    /// <summary>A row. Its public fields are the table's columns.</summary>
    public abstract class Entry
    {
        readonly Dictionary<string, object?> cache = [];

        /// <summary>A public property of the row, converted once and remembered.</summary>
        public T Get<T>(string name, T defVal)
        {
            if (cache.GetValueOrDefault(name) is T cached) return cached;
            if (GetType().GetProperty(name) is not { } property) return defVal;
            return (T)(cache[name] = Convert.ChangeType(property.GetValue(this), typeof(T), CultureInfo.InvariantCulture))!;
        }
    }
}
