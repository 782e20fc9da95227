using System.Globalization;

namespace VLib;

/// <summary>How every format of the library turns what it stores into the type that a caller asks for.</summary>
static class Conversion
{
    /// <summary>Numbers are read in the current culture's format: existing files are written in it.</summary>
    public static T To<T>(object value) => (T)Convert.ChangeType(value, typeof(T), CultureInfo.CurrentCulture);

    public static T ToOrDefault<T>(object value, T fallback)
    {
        try
        {
            return To<T>(value);
        }
        catch (Exception e) when (e is FormatException or InvalidCastException or OverflowException or ArgumentException)
        {
            return fallback;
        }
    }

    public static bool IsText<T>() => typeof(T) == typeof(string);

    /// <summary>What stands for a missing value: the empty text, or the default of any other type.</summary>
    public static T? Blank<T>() => IsText<T>() ? To<T>("") : default;
}
