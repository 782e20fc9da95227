/*
 * Calls the method named by the last segment of a typed path and returns the text to print. Run
 * collects the candidate overloads by reflection, Choose converts the typed words for each until
 * one fits, and the chosen one is invoked on the path's value. A failed conversion only rules out
 * that overload; when none is left, callWasRefused is set and the overloads are listed instead.
 * The word "t" passes the shared target as an argument, and a saved result replaces that target,
 * so one call can feed the next.
 */
using System.Reflection;
using static CommandLine;

/// <summary>The call of the method that a path ends in, with the overload that fits the typed values.</summary>
/// <param name="targetText">The path as typed, perhaps with parameter types in parentheses.</param>
sealed class MethodCall(MemberPath path, string targetText)
{
    const string SavedNote =
        "\nThe return value has been saved. "
        + "You can use \"{call | dump} CommandLine.target[....]\" or \"{c | d} t[....]\" to access it.";

    /// <summary>
    /// Only keywords that differ from their type's name by more than case need an entry;
    /// ParameterType looks up other words in systemTypes, ignoring case.
    /// </summary>
    static readonly Dictionary<string, string> Keywords = new()
    {
        ["bool"] = "Boolean",
        ["short"] = "Int16",
        ["ushort"] = "UInt16",
        ["int"] = "Int32",
        ["uint"] = "UInt32",
        ["long"] = "Int64",
        ["ulong"] = "UInt64",
        ["float"] = "Single",
    };

    readonly string name = path.Text.Split('.')[^1];

    /// <summary>Returns what is to be printed.</summary>
    public string Run(string[] words, bool savesResult)
    {
        var candidates = Candidates();
        if (Choose(candidates, words) is not var (method, values))
        {
            callWasRefused = true;
            return $"<color=red>\"{path.Text}\" was called with bad parameters.</color>\n"
                + $"<b>{path.Type.FullName}.{name}</b> method overloads:\n"
                + string.Concat(candidates.Select(candidate => $"\t{FormatMethod(candidate)}\n"));
        }

        // With DoNotWrapExceptions the called method's own exception reaches the caller, not a
        // TargetInvocationException around it.
        var result = method.Invoke(path.Value, BindingFlags.DoNotWrapExceptions, null, values, null);
        // The arguments are formatted after the call, so an object that the method changed is
        // printed in its changed state.
        var output = $"{path.Text}({string.Join(", ", values.Select(value => Flatten(value, highlight: true)))})";
        if (method.ReturnType != typeof(void)) output += $" ==> {Flatten(result, highlight: true)}";
        if (!savesResult || !IsWorthSaving(method.ReturnType)) return output;
        target = result;
        return output + SavedNote;
    }

    /// <summary>
    /// Judges the declared return type, not the object returned: a method declared to return an
    /// interface or a struct saves nothing.
    /// </summary>
    static bool IsWorthSaving(Type type) => type.IsClass && (type == typeof(object) || !systemTypes.Contains(type.Name));

    List<MethodInfo> Candidates()
    {
        // "Move(int,string)" splits into Move, int and string, and the range drops the name.
        // "Move()" leaves no words, which asks for the overload without parameters.
        var typeWords = targetText.Split(['(', ',', ')'], StringSplitOptions.RemoveEmptyEntries)[1..];
        // ExactBinding keeps a typed int from matching an overload that takes long. Without
        // parentheses the overloads are sorted by parameter count, and Choose depends on that
        // order.
        List<MethodInfo> candidates = targetText.Contains('(')
            ? path.Type.GetMethod(name, bindingFlags | BindingFlags.ExactBinding, [.. typeWords.Select(ParameterType)])
                is { } exact ? [exact] : []
            : [.. path.Type.GetMethods(bindingFlags).Where(method => method.Name == name)
                .OrderBy(method => method.GetParameters().Length)];
        return candidates is []
            ? throw new CommandException($"method [{path.Text}({string.Join(", ", typeWords)})] not found")
            : candidates;
    }

    static Type ParameterType(string word)
    {
        var element = word.Split('[')[0];
        var system = Keywords.GetValueOrDefault(element)
            ?? systemTypes.FirstOrDefault(it => it.Equals(element, StringComparison.OrdinalIgnoreCase));
        // The suffix after the element name is put back: "int[]" has the element "int", which
        // becomes Int32, and "System.Int32[]" is looked up. Words that are no system type go to
        // _GetType whole.
        return (system is null ? _GetType(word) : GameTypes.Find($"System.{system}{word[element.Length..]}"))
            ?? throw new CommandException($"invalid parameter type: {word}");
    }

    /// <summary>The first overload that takes exactly so many values, or else the last that can be called at all.</summary>
    static (MethodInfo Method, object?[] Values)? Choose(List<MethodInfo> candidates, string[] words)
    {
        (MethodInfo, object?[])? chosen = null;
        foreach (var method in candidates)
        {
            // A method with open type parameters cannot be invoked, so it is passed over before
            // any conversion.
            if (method.ContainsGenericParameters || ValuesFor(method, words) is not { } values) continue;
            chosen = (method, values);
            // Given two words, overloads with one parameter and with three, the last optional, can
            // both fit; neither takes exactly two, so the later one stays chosen.
            if (values.Length == words.Length) break;
        }
        return chosen;
    }

    static object?[]? ValuesFor(MethodInfo method, string[] words)
    {
        try
        {
            // A parameter beyond the typed words gets a null word, which ValueFor tells apart from
            // the typed text "null".
            return [.. method.GetParameters()
                .Select(parameter => ValueFor(parameter, words.ElementAtOrDefault(parameter.Position)))];
        }
        catch (Exception)
        {
            // Converters fail in many ways, and all mean the same: this is not the overload.
            return null;
        }
    }

    /// <summary>
    /// The order of the arms matters. A missing word is filled from the default value or an empty
    /// params array, and "null" and "t" get their special meaning before any conversion. What those
    /// arms leave over is refused by the fifth, so a string parameter never receives the literal
    /// text "null" or "t".
    /// </summary>
    static object? ValueFor(ParameterInfo parameter, string? word) => (word, parameter.ParameterType) switch
    {
        (null, _) when parameter.HasDefaultValue => parameter.DefaultValue,
        (null, { IsArray: true } type) when parameter.IsDefined(typeof(ParamArrayAttribute)) => ArrayOf(type, ""),
        ("null", var type) when !type.IsValueType || Nullable.GetUnderlyingType(type) is not null => null,
        ("t", var type) when type.IsInstanceOfType(target) => target,
        (null or "null" or "t", _) => throw new CommandException($"There is no value for {parameter.Name}."),
        (_, var type) when type == typeof(Type) => _GetType(word),
        (_, { IsArray: true } type) => ArrayOf(type, word),
        (_, var type) => TextConversion.FromText(word, type),
    };

    /// <summary>
    /// "{1,2,3}" for int[] gives three elements, and "" or "{}" gives an array of length zero. A
    /// part that cannot be converted throws, which makes ValuesFor reject the overload.
    /// </summary>
    static Array ArrayOf(Type arrayType, string word)
    {
        var parts = word.Split(['{', ',', '}'], StringSplitOptions.RemoveEmptyEntries);
        var array = Array.CreateInstanceFromArrayType(arrayType, parts.Length);
        foreach (var (index, part) in parts.Index())
            array.SetValue(TextConversion.FromText(part, arrayType.GetElementType()!), index);
        return array;
    }
}
