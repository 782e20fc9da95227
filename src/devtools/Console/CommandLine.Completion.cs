using System.Reflection;

// What may follow the text that is being typed.
public static partial class CommandLine
{
    static readonly IReadOnlyList<string> emptyStringList = [];
    static List<string>? allTypeNames;

    /// <param name="pos">Where in the input the part begins that a candidate replaces.</param>
    public static IReadOnlyList<string> AutoCompleteCommand(string input, out int pos)
    {
        pos = input.Length - input.TrimStart().Length;
        if (input is "" or [.., ' ' or '\n']) return emptyStringList;
        switch (ParseCommand(input))
        {
            case [[_]]:
                return [.. StartingWith(input[pos..], availableCommands)];
            case [[var name, var path]]
                when name.ToLowerInvariant() is "c" or "call" or "d" or "dump" or "e" or "eval" or "w" or "watch":
                var start = path.LastIndexOf('.') + 1;
                pos = input.LastIndexOf(path, StringComparison.Ordinal) + start;
                return start > 0 && TypeAt(name, path[..(start - 1)]) is { } type
                    ? [.. StartingWith(path[start..], MemberNames(type))]
                    : [.. StartingWith(path, allTypeNames ??= ListTypeNames())
                        .Select(full => full[start..].Split('.')[0]).Distinct()];
            default:
                return emptyStringList;
        }
    }

    static Type? TypeAt(string name, string path)
    {
        try
        {
            return _Reflect([name, path], dump: false, autoComplete: true);
        }
        catch (Exception)
        {
            // Half a path is often no path; it may still be the start of a namespace.
            return null;
        }
    }

    static List<string> MemberNames(Type type) => InOrder(
        from member in type.GetMembers(bindingFlags)
        where member is FieldInfo { IsSpecialName: false } or PropertyInfo or MethodInfo { IsSpecialName: false }
            && member.Name[0] != '<'
        select member.Name);

    static List<string> ListTypeNames()
    {
        var types = GameTypes.All.Concat(typeof(object).Assembly.GetExportedTypes())
            .Where(type => !type.IsSpecialName && type.FullName?.IndexOfAny(['`', '<']) < 0)
            .ToList();
        var withoutPrefix = types.Where(type => !type.IsNested && usingNames.Contains(type.Namespace ?? ""))
            .Select(type => type.Name);
        return InOrder([.. types.Select(type => $"{type.FullName}"), .. withoutPrefix, "t"]);
    }

    // Case is ignored, so that a name which is already whole comes before its longer neighbours.
    static List<string> InOrder(IEnumerable<string> names) =>
        [.. names.Distinct().Order(StringComparer.OrdinalIgnoreCase).ThenBy(name => name, StringComparer.Ordinal)];

    static IEnumerable<string> StartingWith(string start, IEnumerable<string> names) =>
        names.Where(name => name.StartsWith(start, StringComparison.OrdinalIgnoreCase));
}
