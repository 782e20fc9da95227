using System.Text;

// The buffer that the panel shows. The console's own output gets there as every other line does, through the log.
public static partial class CommandLine
{
    public static int maxLogStringLength = 16000;

    static readonly StringBuilder logStringBuilder = new();
    static string? logText;
    static Action<LogEntry>? logListeners;

    /// <summary>Hears every line of the main thread, even while the console is silenced. A listener is held once.</summary>
    public static event Action<LogEntry> logHandler
    {
        add
        {
            if (logListeners?.GetInvocationList().Contains(value) != true) logListeners += value;
            Initialize();
        }
        remove => logListeners -= value;
    }

    /// <summary>The whole buffer, as rich text.</summary>
    public static string log => logText ??= logStringBuilder.ToString();

    /// <summary>Whether the output goes to a file and not to the panel, so that it is left uncoloured.</summary>
    internal static bool isPlain { get; set; }

    static string tabulator => isPlain ? "\t" : "<color=#00000000>____</color>";

    public static void Log(object? msg)
    {
        if (!logSilence) Tunora.Engine.Log.Info(msg);
    }

    internal static string Tabulated(string text) => text.Replace("\t", tabulator, StringComparison.Ordinal);

    static void ClearLog()
    {
        logStringBuilder.Clear();
        logText = null;
    }

    static void OnLogged(LogEntry entry)
    {
        if (!Application.IsOnMainThread) return;
        logListeners?.Invoke(entry);
        if (logSilence) return;

        var color = entry.Kind switch { LogKind.Log => "white", LogKind.Warning => "yellow", _ => "red" };
        var trace = entry.Kind == LogKind.Log || entry.StackTrace is "" ? "" : $"\n<i>{entry.StackTrace}</i>";
        var line = $"<color={color}>{entry.Message}{trace}</color>\n";
        if (logStringBuilder.Length + line.Length >= maxLogStringLength) ClearLog();
        logStringBuilder.Append(line);
        logText = null;
    }
}
