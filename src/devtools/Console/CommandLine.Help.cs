// The help texts, which the handlers give anew a frame after the chain has changed.
public static partial class CommandLine
{
    const float HelpLabelWidth = 120;

    static readonly SortedDictionary<string, string> helpDictionary = new(StringComparer.Ordinal);
    static readonly SortedSet<string> availableCommands = new(StringComparer.Ordinal);
    static bool refreshingHelp, isAskingHandlers;

    /// <summary>Registers a text for one or more names. It counts only as a handler's answer to "?".</summary>
    public static void Help(string commands, string description)
    {
        if (!isAskingHandlers || string.IsNullOrEmpty(commands) || string.IsNullOrEmpty(description)) return;
        var names = commands.ToLowerInvariant().Split(['|', '/', ',', ';', ' '], StringSplitOptions.RemoveEmptyEntries);
        helpDictionary[string.Join(" | ", names)] = description;
        availableCommands.UnionWith(names);
    }

    static void RefreshHelp()
    {
        if (refreshingHelp) return;
        refreshingHelp = true;
        CDaemon.CallAfterOneFrame(() =>
        {
            helpDictionary.Clear();
            availableCommands.Clear();
            isAskingHandlers = true;
            foreach (var handler in handlers.ToArray()) Tunora.Engine.Log.Guard(handler, static handler => handler(["?"]));
            isAskingHandlers = refreshingHelp = false;
        });
    }

    static string HelpListing() => "\n" + string.Concat(helpDictionary.Select(entry => $"{HelpLabel(entry.Key)}{entry.Value}\n"));

    static string HelpLabel(string key) =>
        Enumerable.InfiniteSequence(0, 1)
            .Select(tabs => $"<b>{key} {new string('\t', tabs)}</b>")
            .First(label => GuiStyle.None.Measure(label).X >= HelpLabelWidth);
}
