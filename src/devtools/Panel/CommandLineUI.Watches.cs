// The window of expressions that are run again at every repaint.
public sealed partial class CommandLineUI
{
    const float WatchWidthShare = 0.8f, RemoveWidth = 25, RemoveHeight = 20;

    /// <summary>Each expression with its latest output.</summary>
    readonly OrderedDictionary<string, string> watchList = [];

    readonly HashSet<string> removeWatchList = [];
    SKRect watchWindowRect;
    bool clickWatchWindow, dragWatchWindow;

    /// <summary>False when the expression fails.</summary>
    public bool Watch(string command) => CommandLine.Execute($"call -w {command}");

    void OnWatched(string expression, string output)
    {
        if (watchList.Count == 0) watchWindowRect = SKRect.Empty;

        // The window may be walking the list just now.
        CDaemon.CallOnFrameEnd(() =>
        {
            if (!removeWatchList.Contains(expression)) watchList[expression] = output.TrimEnd('\n');
        });
    }

    void RemoveQueuedWatches()
    {
        foreach (var expression in removeWatchList) watchList.Remove(expression);
        removeWatchList.Clear();
    }

    // The window is drawn over the panel, so after it, but has to get presses before it.
    void CatchWatchWindowPresses()
    {
        if (watchList.Count == 0 || !Gui.Catch(watchWindowRect)) return;
        clickWatchWindow = true;
        CDaemon.CallOnFrameEnd(() => clickWatchWindow = false);
    }

    void DrawWatchWindow()
    {
        dragWatchWindow = false;
        if (watchList.Count == 0) return;
        var size = new GuiSize(Extent.Hug.AtMost(WatchWidthShare * guiRect.Width));
        watchWindowRect = GUILayoutExt.Window(0, watchWindowRect, DrawWatches, "<b>Watch</b>", options: size);
        dragWatchWindow = GUILayoutExt.windowView is { dragged: true };
    }

    void DrawWatches(int id)
    {
        foreach (var (expression, output) in watchList)
        {
            if (Gui.IsRepaint && !Watch(expression)) removeWatchList.Add(expression);
            using var row = Gui.Row(Gui.Skin.Box);
            Gui.Label($"<color=white>{output}</color>", size: new(Extent.Fill));
            var remove = SKRect.Create(Gui.LastRect.Right + 4, Gui.LastRect.Top + 1, RemoveWidth, RemoveHeight);
            Gui.Space(RemoveWidth + 4);
            Gui.Button(remove, "<b>x</b>");

            var swipe = Swipe.Current;
            var isClick = Gui.IsRepaint && clickWatchWindow && swipe.offset.Length() < RemoveHeight;
            if (isClick && remove.HoldsPixel(swipe.currentPosition)) removeWatchList.Add(expression);
        }
        GUILayoutExt.DragWindow(ignoreLayer: true);
    }
}
