/// <summary>The console's face: a panel that F12, or a pull from the top edge, opens. It lives in debug builds only.</summary>
public sealed partial class CommandLineUI : CDaemon<CommandLineUI>, IOverlay
{
    /// <summary>In front of everything but lists and dialogs.</summary>
    public const int guiDepth = int.MinValue + 1;

    const float dragHandleHeight = 9, PlainDpi = 132, NotchWidth = 44;

    // The shade alone leaves white text hard to read over the game's cream and gold.
    static readonly GuiStyle consoleStyle = new() { Padding = 4, Normal = new(Color.White, Color.Hex(0x0C0A18).Faded(0.88f)) };

    /// <summary>In GUI units; its height is how far the panel is pulled down.</summary>
    SKRect guiRect;

    Vector2 scrollPosition;
    string lastLog = "";

    /// <summary>The pixels to a GUI unit, for every overlay.</summary>
    public static float guiScale { get; private set; } = 1;

    public static float GuiScale => guiScale;
    public static Matrix3x2 GuiMatrix => Matrix3x2.CreateScale(guiScale);

    public bool visible { get; set => field = value && Application.IsDebugBuild; }

    /// <summary>The whole display in GUI units.</summary>
    internal static SKRect ScreenRect => SKRect.Create(Screen.width / guiScale, Screen.height / guiScale);

    internal static CommandLineUI Current => Running;

    static float MaxHeight => ScreenRect.Height - dragHandleHeight;

    bool IOverlay.HasGui => visible || watchList.Count > 0 || drawFps || ShowsTimeScale;

    public static void SetUIScale(float scale) => guiScale = scale;

    /// <summary>The width of a text, counting the spaces at its end.</summary>
    public static float TextWidth(string text, GuiStyle? style = null) =>
        (style ??= GuiStyle.None).Measure(text + "-").X - style.Measure("-").X;

    void IOverlay.OnGUI()
    {
        (Gui.Depth, Gui.Matrix) = (guiDepth, GuiMatrix);
        CommandLine.ReapplyVirtualMouse();
        CatchWatchWindowPresses();
        if (visible) DrawPanel();
        DrawWatchWindow();
        if (drawFps) DrawFrameRate();
        if (ShowsTimeScale) DrawTimeScale();
    }

    protected override void OnCreate() => Enabled = Application.IsDebugBuild;

    protected override void Start()
    {
        ScaleToDisplay();
        Screen.onSetResolution += ScaleToDisplay;
        Swipe.Current.eventHandler += OnGesture;
        CommandLine.watchHandler = OnWatched;
        CommandLine.commandHandler += HandleCommand;
        CommandLine.Initialize();
    }

    protected override void OnDestroy() => Screen.onSetResolution -= ScaleToDisplay;

    protected override void Update()
    {
        if (Input.WasReleased(KeyCode.F12) || Input.WasReleased(KeyCode.F13)) Toggle();
        CountFrame();
        FitToScreen();
        RemoveQueuedWatches();
    }

    protected override void LateUpdate()
    {
        if (!Application.Platform.Input.TextEntry) TakeTimeScaleKeys();
        if (bigHead) InflateBones();
    }

    static void ScaleToDisplay() =>
        SetUIScale(Application.Platform.Input.HasTouchScreen ? Math.Max(Screen.logicalDpi / PlainDpi, 1) : 1);

    // A screen this wide is a phone on its side, with a notch at one end.
    void FitToScreen()
    {
        var inset = Screen.width > 2 * Screen.height ? NotchWidth : 0;
        guiRect = new(inset, 0, ScreenRect.Width - inset, Math.Min(guiRect.Bottom, MaxHeight));
    }

    bool HandleCommand(string[] command)
    {
        switch (command[0].ToLowerInvariant())
        {
            case "?":
                CommandLine.Help("fps", "Show or hide FPS.");
                CommandLine.Help("bighead | bobo", "Switch the \"big head mode\" on or off.");
                CommandLine.Help("watch | w", "Watch the script by reflection");
                break;
            case "fps": drawFps = !drawFps; break;
            case "bighead" or "bobo": Log.Info($"bighead {((bigHead = !bigHead) ? "on" : "off")}"); break;
            case "watch" or "w" when command is [_]: removeWatchList.UnionWith(watchList.Keys); break;
            case "watch" or "w": Watch(string.Join(' ', command[1..])); break;
            default: return false;
        }
        return true;
    }

    void DrawPanel()
    {
        var handle = SKRect.Create(guiRect.Left, guiRect.Bottom, guiRect.Width, dragHandleHeight);
        Gui.Fill(guiRect, new(0, 0, 0, 0.4f));
        Gui.Fill(handle, new(0.4f, 0.4f, 0.4f, 0.2f));
        Gui.Fill(SKRect.Create(handle.Left, handle.Bottom, handle.Width, 1), new(0, 0, 0, 0.3f));
        Grip.Draw(handle);

        using (Gui.Clip(guiRect))
        using (Gui.Area(guiRect, consoleStyle))
        {
            DrawLog();
            DrawInputLine();
        }
        DrawCompletions();
        Gui.Catch(guiRect with { Bottom = guiRect.Bottom + 2 * dragHandleHeight });
    }

    void DrawLog()
    {
        if (Gui.IsLayout && lastLog != CommandLine.log) (lastLog, scrollPosition.Y) = (CommandLine.log, float.MaxValue);

        // The newest line stays in view while the panel grows or shrinks.
        if (motion is { IsRunning: true }) scrollPosition.Y = float.MaxValue;
        scrollPosition = GUILayoutExt.BeginScrollView(scrollPosition);
        Gui.Label(lastLog.EndsWith('\n') ? lastLog[..^1] : lastLog);
        GUILayoutExt.EndScrollView(true);
    }
}
