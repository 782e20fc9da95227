namespace VLib;

/// <summary>Base of the objects that a <see cref="VUtTableLoader"/> makes of its rows.</summary>
public class VUtTableEntry
{
    /// <summary>Fills the entry from its row's cells, the key included.</summary>
    public virtual void Serialize(string[] sRow) { }

    public static T Convert<T>(string value) => Conversion.To<T>(value);

    public static T ConvertOrDefault<T>(string value, T defaultValue) => Conversion.ToOrDefault(value, defaultValue);
}
