/*
 * Builds a listing with one indented line per member: fields, then properties, then either the
 * methods or the type and a dump. Line receives each read as a delegate and runs it inside its own
 * try block, so a getter that throws costs only its own line.
 */
using System.Reflection;
using static CommandLine;

/// <summary>A type's fields and properties with their values in one object.</summary>
static class TypeListing
{
    /// <param name="listsMethods">Whether it ends with the type's methods, or else with the object as a whole.</param>
    public static string Of(Type type, object? listed, bool listsMethods)
    {
        // Special names are left out because property accessors carry them, and the properties are
        // listed already.
        IEnumerable<string> ending = listsMethods
            ? type.GetMethods(bindingFlags).Where(method => !method.IsSpecialName).Select(FormatMethod)
            : [$"[Type]  ==> {type}", $"[Dump] ==> {Flatten(listed)}"];
        string[] lines =
        [
            .. type.GetFields(bindingFlags).Select(field => Line(field, () => field.GetValue(listed))),
            .. type.GetProperties(bindingFlags).Select(property => Line(property, () => Read(property, listed))),
            .. ending,
        ];
        var header = $"<b>{type.FullName}</b> {(type.IsClass ? "class" : "type")}:\n";
        return header + string.Concat(lines.Select(line => $"\t{line}\n"));
    }

    /// <summary>
    /// An indexer has no value without arguments, so its parameters are shown instead.
    /// DoNotWrapExceptions lets Line print the getter's own message.
    /// </summary>
    static object? Read(PropertyInfo property, object? listed) => property.GetIndexParameters() is [_, ..] indices
        ? indices
        : property.GetValue(listed, BindingFlags.DoNotWrapExceptions, null, null, null);

    static string Line(MemberInfo member, Func<object?> read)
    {
        try
        {
            return $"{member.Name} = {Flatten(read(), highlight: true)}";
        }
        catch (Exception failure)
        {
            return $"{member.Name} = <color=yellow>{failure.Message}</color>";
        }
    }
}
