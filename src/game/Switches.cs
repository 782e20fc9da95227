/*
 * Changes a role's switches by name: Overridden finds the field by reflection, Parse converts the
 * text to the field's type, and a LaunchException reports a name or value that does not fit.
 */
using System.Globalization;
using System.Reflection;

namespace Tunora.Game;

static class Switches
{
    /// <summary>Applies the command line's <c>--option NAME=VALUE</c> pairs to a role's switches.</summary>
    public static T Overridden<T>(this T delivered, IReadOnlyDictionary<string, string> overrides) where T : Component
    {
        foreach (var (name, value) in overrides)
        {
            // Only public instance fields of T count, and the name must match in case; a property
            // is not found.
            var field = typeof(T).GetField(name, BindingFlags.Public | BindingFlags.Instance)
                ?? throw new LaunchException($"This role has no switch named '{name}'.");
            field.SetValue(delivered, Parse(field, value));
        }
        return delivered;
    }

    static object Parse(FieldInfo field, string value)
    {
        try
        {
            // For a bool, "True" and "false" pass in any case, but "1" raises a FormatException.
            return Convert.ChangeType(value, field.FieldType, CultureInfo.InvariantCulture);
        }
        catch (Exception failure) when (failure is FormatException or OverflowException)
        {
            var expected = field.FieldType == typeof(bool) ? "true or false" : "a whole number";
            throw new LaunchException($"The switch '{field.Name}' takes {expected}, not '{value}'.");
        }
    }
}
