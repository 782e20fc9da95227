using System.Reflection;

/// <summary>The front of a compiler for typed code. The game ships none, so every request ends in a line that says so.</summary>
public static class DynamicCompiler
{
    public static bool initialized { get; private set; }

    public static void Initialize() => initialized = true;

    public static Assembly? Compile(string code, string language = "CSharp", bool log = false)
    {
        Log.Info("[DynamicCompiler] Require \".NET SDK\" API compatibility level.");
        return null;
    }

    public static object? Run(string code, string language = "CSharp", bool log = false)
    {
        if (log) Log.Info("[DynamicCompiler] Starting Run");
        var result = Compile(code, language, log)?.GetType("Call")?.GetMethod("Main")?.Invoke(null, null);
        if (log) Log.Info("[DynamicCompiler] Finished Run");
        return result;
    }

    /// <summary>Tries the code as an expression, and then as a statement.</summary>
    public static object? Call(string code) =>
        Run($$"""public static class Call { public static object Main() { return {{code}}; } }""")
        ?? Run($$"""public static class Call { public static void Main() { {{code}}; } }""");

    public static void Test() => Run("", log: true);
}
