using System.Collections;

/// <summary>An overlay with the scenes' objects on the left and the selected one, ready to be edited, on the right.</summary>
public sealed partial class Inspector : CDaemon<Inspector>, IOverlay
{
    const float RefreshSeconds = 1, NarrowestColumn = 100;

    static readonly GuiStyle backgroundStyle = new() { Padding = 5 };
    static readonly GuiStyle boxStyle = Gui.Skin.Box with { Padding = (8, 4), Margin = (0, 3) };
    static readonly GuiStyle buttonStyle = Gui.Skin.Button with { Alignment = Align.Left, Margin = (2, 1) };
    static readonly GuiStyle selectedStyle = buttonStyle with { Normal = new(Color.White, Color.Blue), Hovered = null };
    static readonly GuiStyle labelStyle = Gui.Skin.Label with { Wrap = false };
    static readonly GuiStyle windowTitleStyle = labelStyle with { Padding = (0, 6) };
    static readonly GuiStyle windowStyle = Gui.Skin.Window with { Padding = new(10, 0, 10, 10) };
    static readonly GuiStyle headerStyle = Gui.Skin.Window with { Padding = (10, 5) };

    /// <summary>Of the hierarchy and of the object pane.</summary>
    readonly Vector2[] scrollPosition = new Vector2[2];

    Color backgroundColor = Color.White;
    bool showAll, lockControl, dragged, pressDragHandle;
    float refreshTime;

    /// <summary>Where the divider is, in pixels.</summary>
    float hierarchyWidth;

    /// <summary>Draws a dialog over the overlay.</summary>
    Action? guiHandler;

    /// <summary>The selected object; null once it is destroyed.</summary>
    public SceneObject? targetObject
    {
        get => field is { IsAlive: true } ? field : null;
        set => (field, addingComponent) = (value, false);
    }

    public bool minimized { get; set; }
    public float HierarchyWidth => (hierarchyWidth - 10) / guiScale;
    public float guiScale => CommandLineUI.guiScale;
    public Matrix3x2 guiMatrix => CommandLineUI.GuiMatrix;

    static SKRect guiRect => CommandLineUI.ScreenRect;

    public static void Switch()
    {
        var inspector = Running;
        inspector.lockControl = inspector.Enabled = !inspector.Enabled;
        if (inspector.Enabled)
        {
            (inspector.minimized, inspector.backgroundColor, inspector.refreshTime) = (false, Color.White, 0);
            (inspector.search, inspector.lastSearch, inspector.searchType) = ("", "", SearchType.All);
        }
        Log.Info($"inspector {(inspector.Enabled ? "on" : "off")}");
    }

    void IOverlay.OnGUI()
    {
        (Gui.Depth, Gui.Matrix) = (CommandLineUI.guiDepth + 1, guiMatrix);
        CommandLine.ReapplyVirtualMouse();

        // A press anywhere ends the edit in hand; if it is on a field, that field takes the focus again.
        if (Gui.Event.Kind == GuiEventKind.Press && !Gui.IsUnderPointer(focusedRect)) Gui.Focus = null;

        using (Gui.Area(guiRect, backgroundStyle))
        {
            DrawHeader();
            if (!minimized) DrawColumns();
        }
        guiHandler?.Invoke();
        if (lockControl && !minimized) Gui.Catch(guiRect);
    }

    protected override void OnCreate()
    {
        Enabled = false;
        hierarchyWidth = Screen.width / 2f;
        Swipe.Current.eventHandler += OnGesture;
    }

    protected override void Update()
    {
        if (Time.Real < refreshTime) return;
        refreshTime = Time.Real + RefreshSeconds;
        Refresh();
    }

    /// <summary>Opens a group whose background, but not its content, fades with the header's slider.</summary>
    GuiScope Faded(Func<GuiScope> open)
    {
        Gui.BackgroundColor = backgroundColor;
        var group = open();
        Gui.BackgroundColor = Color.White;
        return group;
    }

    void DrawHeader()
    {
        using var header = Faded(() => Gui.Row(headerStyle));
        minimized ^= Gui.Button(minimized ? "+" : "-", new(25));
        Gui.Space(10);
        Gui.Label("<b>Inspector</b>", labelStyle);
        if (minimized) return;

        Gui.Space(10);
        lockControl = Gui.Toggle(lockControl, " Lock Control");
        Gui.Space(10);
        showAll = Gui.Toggle(showAll, " Show All");
        Gui.Space(15);
        Gui.Label("Alpha:", labelStyle);
        Gui.Space(5);
        backgroundColor = backgroundColor with { A = Gui.Slider(backgroundColor.A, new(Extent.Fill.AtLeast(40).AtMost(240))) };
        Gui.FlexibleSpace();
    }

    void DrawColumns()
    {
        Gui.Space(5);
        using var columns = Gui.Row(size: GuiSize.Fill);
        using (Faded(() => Gui.Column(windowStyle, new(HierarchyWidth, Extent.Fill)))) DrawHierarchy();

        var column = Gui.LastRect;
        if (Gui.Handle(column with { Left = column.Right - 12, Right = column.Right + 17 })) pressDragHandle = true;
        else if (Gui.IsRepaint) pressDragHandle = false;
        Gui.Space(5);

        using (Faded(() => Gui.Column(windowStyle, GuiSize.Fill))) DrawObjectPane();
    }

    void OnGesture(Swipe swipe)
    {
        if (pressDragHandle && !dragged) StartRoutine(DragDivider(swipe));
        pressDragHandle = false;
    }

    IEnumerator DragDivider(Swipe swipe)
    {
        dragged = true;
        while (swipe.isTouching)
        {
            var margin = Math.Min(NarrowestColumn * guiScale, Screen.width / 2f);
            hierarchyWidth = Math.Clamp(swipe.currentPosition.X, margin, Screen.width - margin);
            yield return null;
        }
        dragged = false;
    }
}
