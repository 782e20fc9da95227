using System.Reflection;

/// <summary>The developer console: it cuts text into commands and offers each to a chain of handlers.</summary>
public static partial class CommandLine
{
    public static bool logSilence;

    /// <summary>Whether reflection also reaches members that are not public.</summary>
    public static bool nonPublic;

    /// <summary>Whether a failing command prints only its message, rather than its stack trace too.</summary>
    public static bool catchException = true;

    static readonly List<CommandHandler> handlers = [];
    static bool initialized;
    static MethodInfo? virtualMouseReapplyMethod;

    /// <summary>True when it has handled the words. Given only "?", it registers its <see cref="Help"/> texts.</summary>
    public delegate bool CommandHandler(string[] command);

    /// <summary>A handler is held once.</summary>
    public static event CommandHandler commandHandler
    {
        add
        {
            if (handlers.Contains(value)) return;
            handlers.Add(value);
            RefreshHelp();
        }
        remove
        {
            handlers.Remove(value);
            if (!CDaemon.destroyed) RefreshHelp();
        }
    }

    public static void Initialize()
    {
        if (initialized) return;
        initialized = true;
        Tunora.Engine.Log.Written += OnLogged;
        commandHandler += DefaultCommandHandler;
        CommandLineUI.Create();
        virtualMouseReapplyMethod = _GetType("VirtualMouse")?.GetMethod("Reapply");
    }

    public static void ReapplyVirtualMouse() => virtualMouseReapplyMethod?.Invoke(null, [false]);

    /// <summary>Runs one command to a line, and stops at the first that fails. True when all were handled.</summary>
    public static bool Execute(string commandString)
    {
        Initialize();
        try
        {
            return ParseCommand(commandString).TrueForAll(Run);
        }
        catch (Exception failure)
        {
            if (catchException) Log(failure.Message);
            else Tunora.Engine.Log.Exception(failure);
            return false;
        }
    }

    /// <summary>The words of each line. Double quotes keep several words together.</summary>
    public static List<List<string>> ParseCommand(string commandString) =>
        [.. commandString.Split(['\n', '\r'], StringSplitOptions.RemoveEmptyEntries).Select(WordsOf)];

    static bool Run(List<string> words)
    {
        if (words is []) throw new CommandException("The line holds no command.");
        if (words[0].ToLowerInvariant() is "help" or "h" or "?")
        {
            Log(HelpListing());
            return true;
        }
        if (handlers.ToArray().Any(handler => handler([.. words]))) return true;
        Log($"Command \"{words[0]}\" not found\nTry \"<b>help</b>\" to look up available commands");
        return false;
    }

    static List<string> WordsOf(string line)
    {
        var pieces = new Queue<string>(line.Trim().Split(' '));
        List<string> words = [];
        while (pieces.TryDequeue(out var word))
        {
            if (word is "") continue;
            if (word[0] == '"')
            {
                while (!IsClosedQuote(word) && pieces.TryDequeue(out var next)) word += $" {next}";
                word = EvalLiteral(word);
            }
            words.Add(word);
        }
        return words;
    }

    // An odd number of backslashes escapes the quote.
    static bool IsClosedQuote(string run) => run is [_, .., '"'] && (run.Length - 1 - run[..^1].TrimEnd('\\').Length) % 2 == 0;
}
