using System.Reflection;

// Reads, writes, calls and lists whatever a typed path names.
public static partial class CommandLine
{
    /// <summary>What the word "t" stands for.</summary>
    public static object? target;

    /// <summary>Gets the expression and the output of a watch, in place of the log.</summary>
    public static Action<string, string>? watchHandler;

    internal static readonly string[] systemTypes =
    [
        "Boolean", "Byte", "Char", "DateTime", "DateTimeOffset", "Decimal", "Double", "Single", "Int16", "Int32", "Int64",
        "Object", "Type", "SByte", "String", "TimeSpan", "UInt16", "UInt32", "UInt64",
    ];

    static readonly List<string> usingNames = ["Tunora.Engine", "Tunora.Platform"];

    internal static BindingFlags bindingFlags =>
        BindingFlags.Instance | BindingFlags.Static | BindingFlags.Public | BindingFlags.FlattenHierarchy
        | (nonPublic ? BindingFlags.NonPublic : 0);

    /// <summary>Lets the types of a namespace be named without it.</summary>
    public static void UseName(string name)
    {
        if (!usingNames.Contains(name)) usingNames.Add(name);
        allTypeNames = null;
    }

    public static Type? _GetType(string typeName) =>
        usingNames.Select(name => $"{name}.{typeName}").Prepend(typeName).Select(GameTypes.Find)
            .FirstOrDefault(type => type is not null);

    public static string ToLiteral(string source, bool quote = false) => source;

    public static string EvalLiteral(string source) => source.Trim('"');

    /// <param name="command">The command's name, the path, and then any values.</param>
    /// <param name="autoComplete">Only finds the type at the end of the path, printing and creating nothing.</param>
    /// <returns>The type that the path reaches.</returns>
    public static Type? _Reflect(string[] command, bool dump, bool watch = false, bool autoComplete = false)
    {
        if (command is not [_, var targetText, .. var values]) throw new CommandException("There is nothing to reflect on.");
        var pathText = targetText.Split('(')[0];
        if (pathText is "t" or ['t', '.', ..]) pathText = $"{nameof(CommandLine)}.{nameof(target)}{pathText[1..]}";

        var path = MemberPath.Resolve(pathText, createsInstance: !autoComplete);
        if (autoComplete) return path is { IsComplete: true } ? path.Type : null;
        if (path is null) throw new CommandException($"type [{pathText}] not found");
        if (dump && !path.IsComplete) throw new CommandException($"target [{pathText}] not found");

        var output = Tabulated(
            !path.IsComplete ? new MethodCall(path, targetText).Run(values, savesResult: !watch)
            : dump || path.IsBareType ? TypeListing.Of(path.Type, path.Value, listsMethods: !dump && !watch)
            : Access(path, values));
        if (watch && watchHandler is not null) watchHandler(string.Join(' ', command[1..]), output);
        else Log(output);
        return path.Type;
    }

    static string Access(MemberPath path, string[] values)
    {
        if (values is [var word, ..])
        {
            path.Write(word switch
            {
                "null" when Nullable.GetUnderlyingType(path.MemberType) is not null => null,
                "t" => target,
                _ => TextConversion.FromText(word, path.MemberType),
            });
            target = path.Owner;
        }
        return $"{path.Text} = {Flatten(path.Value, highlight: true)}";
    }
}
