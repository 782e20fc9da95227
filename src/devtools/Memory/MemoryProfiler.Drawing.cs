/*
 * Draws the profiler's overlay and lets the user resize its two halves. Each GUI pass lays out
 * buttons, totals, grip, filter toggles and lists from top to bottom, with the picture viewer
 * handed to a separate immediate pass. DrawTotals must come before DrawGrip, because FitTotals
 * sets the limits that a drag is held to. The drag itself runs as a routine across frames and
 * writes the height that the next pass reads. The toggles change the filter shared by the sampled
 * lists, whose held sums must then be dropped.
 */
using System.Collections;

// The totals above, the lists below, and a grip between them.
public sealed partial class MemoryProfiler
{
    const float Inset = 5;

    /// <summary>Of the totals and of the lists.</summary>
    readonly Vector2[] scroll = new Vector2[2];

    /// <summary>
    /// The height of the totals and its limits. They all start at zero, so the first FitTotals
    /// takes the area as showing everything and opens it in full.
    /// </summary>
    float simpleAreaHight, minSimpleAreaHight, maxSimpleAreaHight;
    bool drag;

    float SystemGigabytes => (usedEngine + usedScriptHeap + reservedEngine + reservedScriptHeap) / 1024;
    string UsedLine => Shares("Used", usedEngine, usedScriptHeap);

    string Totals => UsedLine + "\n" + Shares("Reserved", reservedEngine, reservedScriptHeap)
        + $"\n<b>Total System Memory Usage:</b> {SystemGigabytes:F2} GB\n\n"
        + KindLine("Textrues", TextureKey) + KindLine("Meshes", MeshKey) + KindLine("Materials", MaterialKey)
        + KindLine("AnimationClips", AnimationKey) + KindLine("AudioClips", AudioKey)
        + $"<b>Objects in Scenes:</b> {sceneObjectCount}\n<b>Total Object Count:</b> {objectCount}";

    void IOverlay.OnGUI()
    {
        (Gui.Depth, Gui.Matrix) = (CommandLineUI.guiDepth + 2, CommandLineUI.GuiMatrix);
        var screen = CommandLineUI.ScreenRect;
        Gui.Label(SKRect.Inflate(screen, 10, 10), "", Gui.Skin.Window);
        // The pattern copies the static field to a local, so the callback keeps its picture even
        // if the viewer is closed before it runs.
        if (viewTexture is { } texture) GUIExt.OnImmediateGui(() => DrawTextureViewer(texture, screen));

        using (Gui.Area(SKRect.Inflate(screen, -Inset, -Inset)))
        {
            DrawButtons();
            DrawTotals(screen.Width);
            DrawGrip();
            DrawFlagToggles(screen.Width);
            DrawLists();
        }
        Gui.Catch(screen);
    }

    static string Shares(string title, float engine, float heap) =>
        $"<b>{title} Total:</b> {engine + heap:F1} MB  <b>Native:</b> {engine:F1} MB  <b>Managed:</b> {heap:F1} MB";

    static string KindLine(string title, string key)
    {
        // A kind that is not in the sample, as before the first one is taken, is shown with zeros.
        var kind = list.GetValueOrDefault(key) ?? new();
        return $"<b>{title}:</b> {kind.TotalCount} / {kind.TotalSize:N0} Bytes\n";
    }

    static void DrawFlagToggles(float width)
    {
        // A width of 800 gives 5 toggles to a row. Below 150 the division gives 0, which Chunk
        // would reject, hence the lower bound of 1.
        var perRow = Math.Max(1, (int)(width / 150));
        foreach (var line in Enum.GetValues<ObjectFlags>().Where(flag => flag != ObjectFlags.None).Chunk(perRow))
        {
            using var row = Gui.Row();
            foreach (var flag in line)
            {
                // Toggle returns the state after this pass, so an equal value means that it was
                // not clicked. Otherwise the exclusive or below flips just this flag.
                if (Gui.Toggle(flags.HasFlag(flag), $" {flag} ") == flags.HasFlag(flag)) continue;
                flags ^= flag;
                // The shown entries and their sums depend on the filter, so each list has to work
                // them out again.
                foreach (var kind in list.Values) kind.SetDirty();
            }
        }
    }

    void DrawButtons()
    {
        using var row = Gui.Row();
        if (Gui.Button("<b>X</b>", new(30))) Enabled = false;
        if (Gui.Button("Take Sample", new(120))) Sample();
        if (Gui.Button("Detect Leak", new(120))) Leak();
    }

    void DrawTotals(float width)
    {
        var totals = Totals;
        // The width left for the text once insets, scroll bar and margin are taken off, so that
        // the measured line breaks match the drawn ones.
        FitTotals(totals, width - 2 * Inset - Gui.Skin.Scrollbar.Thickness - Gui.Skin.Label.Margin.Size.X);
        scroll[0] = GUILayoutExt.BeginScrollView(scroll[0], new GuiSize(Height: simpleAreaHight));
        Gui.Label(totals);
        GUILayoutExt.EndScrollView(true);
    }

    // The text wraps anew as its figures and the window change. An area that showed all of it goes on doing so.
    void FitTotals(string totals, float width)
    {
        // Has to be read before the maximum is replaced. If height and maximum were both 200 and
        // the text now needs 230, the area grows to 230; one dragged to 120 stays there.
        var showsAll = simpleAreaHight >= maxSimpleAreaHight;
        minSimpleAreaHight = Gui.Skin.Label.Measure(UsedLine, width).Y - 2;
        maxSimpleAreaHight = Gui.Skin.Label.Measure(totals, width).Y + 10;
        simpleAreaHight = showsAll ? maxSimpleAreaHight : Math.Clamp(simpleAreaHight, minSimpleAreaHight, maxSimpleAreaHight);
    }

    void DrawGrip()
    {
        Gui.Label("", Gui.Skin.Button, new(Extent.Fill, 12));
        Grip.Draw(Gui.LastRect);
        // The bar is 12 high, but a touch counts from 24 above its top to 16 below it, a band of
        // 40.
        var reach = Gui.LastRect with { Top = Gui.LastRect.Top - 24, Bottom = Gui.LastRect.Top + 16 };
        // The flag keeps a second routine from starting while one still follows a swipe.
        if (Gui.Handle(reach) && !drag) StartRoutine(DragGrip(Swipe.Current));
    }

    IEnumerator DragGrip(Swipe swipe)
    {
        drag = true;
        // The scroll positions are put back in each frame of the drag, so that the same swipe does
        // not also scroll the totals or lists.
        var (height, positions) = (simpleAreaHight, scroll.ToArray());
        yield return CDaemon.waitForEndOfFrame;
        while (swipe.state != Swipe.states.none)
        {
            // Reckoned from the height at the start and not from the last frame, so a drag past a
            // limit loses nothing. With a height of 200, an offset of 60 and a scale of 2, it asks
            // for 230.
            var wanted = height + swipe.offset.Y / CommandLineUI.guiScale;
            simpleAreaHight = Math.Clamp(wanted, minSimpleAreaHight, maxSimpleAreaHight);
            positions.CopyTo(scroll, 0);
            yield return CDaemon.waitForEndOfFrame;
        }
        drag = false;
    }

    void DrawLists()
    {
        Gui.Label($"<b>All</b> ({list.Values.Sum(kind => kind.Count)}) \t{list.Values.Sum(kind => kind.Size):N0} Bytes");
        scroll[1] = GUILayoutExt.BeginScrollView(scroll[1]);
        foreach (var (key, kind) in list.Where(it => it.Value.Count > 0).OrderByDescending(it => it.Value.Size)) kind.Draw(key);
        GUILayoutExt.EndScrollView(true);
    }
}
