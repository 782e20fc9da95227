/*
 * Turns runtime values and reflected signatures into console text, with color tags around their
 * parts. The public Flatten starts at depth 0 and hands over to the private one, which calls
 * itself through Pair and Items for whatever a collection holds. FormatMethod builds a method's
 * signature and leaves the naming of its return and parameter types to TypeName.
 */
using System.Collections;
using System.Reflection;

// Values, methods and types as the console shows them.
public static partial class CommandLine
{
    // Enough for any data of the game, and it ends a collection that holds itself.
    const int DeepestNesting = 8;

    public static string Flatten(object? obj, bool highlight = false) => Flatten(obj, highlight && !isPlain, depth: 0);

    public static string FormatMethod(MethodInfo method)
    {
        var access = (method.IsPublic ? "public" : "private") + (method.IsStatic ? " static" : "");
        var generics = method.IsGenericMethod ? $"<{string.Join(", ", method.GetGenericArguments().AsEnumerable())}>" : "";
        var parameters = method.GetParameters()
            .Select(parameter => $"<color=cyan>{TypeName(parameter.ParameterType)}</color> {parameter.Name}");
        return $"<color=lime>{access}</color> <color=cyan>{TypeName(method.ReturnType)}</color> "
            + $"{method.Name}{generics} ({string.Join(", ", parameters)})";
    }

    /// <summary>
    /// UInt16 becomes uint16 and then ushort, since the replacement of int16 also works inside the
    /// longer word. A generic type loses its backtick suffix and names its arguments through this
    /// same method. A generic parameter has no FullName and falls back to Name.
    /// </summary>
    public static string TypeName(Type type) => type switch
    {
        { IsGenericType: true } =>
            $"{type.GetGenericTypeDefinition().FullName?.Split('`')[0]}"
            + $"<{string.Join(", ", type.GetGenericArguments().Select(TypeName))}>",
        { Namespace: "System", IsGenericParameter: false } when !type.Name.Contains("Time", StringComparison.Ordinal) =>
            type.Name.ToLowerInvariant()
                .Replace("boolean", "bool").Replace("single", "float")
                .Replace("int16", "short").Replace("int32", "int").Replace("int64", "long"),
        _ => type.FullName ?? type.Name,
    };

    static string Flatten(object? obj, bool highlight, int depth)
    {
        // The order of the arms matters: strings and dictionaries are enumerable too, so both are
        // matched before the list arm. Null, flags and text come before the depth test and so
        // print at any depth.
        return obj switch
        {
            null => Colored("lime", "null"),
            bool flag => Colored("lime", flag ? "true" : "false"),
            string or char => Quoted(obj),
            _ when depth > DeepestNesting => "...",
            DictionaryEntry entry => Pair(entry.Key, entry.Value),
            _ when obj.GetType() is { Name: "KeyValuePair`2" } pair =>
                Pair(pair.GetProperty("Key")?.GetValue(obj), pair.GetProperty("Value")?.GetValue(obj)),
            IDictionary entries => $"{{{Items(entries)}}}",
            IEnumerable items => $"[{Items(items)}]",
            _ => Colored(obj.GetType().Namespace == "System" ? "yellow" : "#ddddddff", TextConversion.ToText(obj)),
        };

        string Colored(string color, string text) => highlight ? $"<color={color}>{text}</color>" : text;
        string Quoted(object? text) => Colored("orange", $"\"{text}\"");
        // A dictionary at depth 0 has its entries at 1 and their values at 2, so each nested
        // dictionary uses up two levels.
        string Pair(object? key, object? value) => $"{Quoted(key)}: {Flatten(value, highlight, depth + 1)}";
        string Items(IEnumerable items) =>
            string.Join(", ", items.Cast<object?>().Select(item => Flatten(item, highlight, depth + 1)));
    }
}
