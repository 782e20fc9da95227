/// <summary>Keeps the latest records of one logger, and can draw them as the content of a window.</summary>
public sealed class OnScreenLog : Component
{
    const int FirstWindowId = 3000001;
    const float DragGain = 5, ButtonGap = 8;

    static int windowCount;

    readonly Queue<string> messages = new();
    readonly OnScreenLogHandler handler;
    Logging.ILogger? logger;
    Vector2 scrollPosition;

    public OnScreenLog() => handler = new(this);

    public event Action<OnScreenLog, bool>? OnVisibilityChanged;

    public bool Visible
    {
        get;
        set
        {
            if (field == value) return;
            field = value;
            OnVisibilityChanged?.Invoke(this, value);
        }
    }

    public int WindowId { get; } = FirstWindowId + windowCount++;

    /// <summary>In shares of the screen.</summary>
    public SKRect WindowRect { get; set; } = SKRect.Create(0, 0.7f, 1, 0.3f);

    public bool ShowOpenButton { get; set; } = true;
    public bool ShowControlButtons { get; set; } = true;
    public bool AutoScroll { get; set; } = true;
    public int MaxMessageCount { get; set; } = 100;
    public Vector2 ButtonSize { get; set; } = new(40);

    /// <summary>Whether it outlives scene loads.</summary>
    public bool DontDestroy { get; set; }

    /// <summary>The name of the logger whose records it keeps; empty for the root.</summary>
    public string AttachToLogger
    {
        get;
        set
        {
            var named = Logging.GetLogger(value);
            if (named == logger) return;
            named.AddHandler(handler);
            logger?.RemoveHandler(handler);
            (logger, field) = (named, value);
        }
    } = "";

    public void Log(string text)
    {
        messages.Enqueue(text);
        while (messages.Count > Math.Max(0, MaxMessageCount)) messages.Dequeue();
    }

    /// <summary>Issues the window's controls; call it from a GUI pass.</summary>
    public void DrawWindow()
    {
        var window = SKMatrix.CreateScale(Screen.width, Screen.height).MapRect(WindowRect);
        using var ids = Gui.IdScope(WindowId);
        using var area = Gui.Area(window, Gui.Skin.Window);
        if (ShowControlButtons) GUIExt.OnImmediateGui(() => DrawButtons(window));

        if (Gui.IsRepaint && Input.Contacts is [{ Delta.Y: not 0 } drag, ..] && window.HoldsPixel(drag.Position))
            (scrollPosition.Y, AutoScroll) = (scrollPosition.Y - drag.Delta.Y * DragGain, false);
        else if (AutoScroll) scrollPosition.Y = float.MaxValue;

        var style = Gui.Skin.Label with { Padding = (2, 0), Margin = (2, 0) };
        scrollPosition = GUILayoutExt.BeginScrollView(scrollPosition);

        // The drag was applied above, and at its own pace.
        GUILayoutExt.scrollView.dragged = false;
        foreach (var message in messages) Gui.Label(message, style);
        GUILayoutExt.EndScrollView(true);
    }

    protected override void OnCreate() => AttachToLogger = AttachToLogger;

    protected override void Start()
    {
        if (DontDestroy) Scenes.Keep(Object);
    }

    protected override void OnDestroy() => logger?.RemoveHandler(handler);

    void DrawButtons(SKRect window)
    {
        var right = window.Right - Gui.Skin.Window.Padding.Right - Gui.Skin.Scrollbar.Thickness;
        var button = SKRect.Create(right - ButtonSize.X, window.Top + 2, ButtonSize.X, ButtonSize.Y);
        if (Gui.Button(button, "X", Gui.Skin.Button with { Normal = new(Color.White, Color.Red) })) Visible = false;

        button.Offset(-ButtonSize.X - ButtonGap, 0);
        var lit = Gui.Skin.Button with { Normal = new(Color.Black, Color.Yellow) };
        AutoScroll ^= Gui.Button(button, "AS", AutoScroll ? lit : null);
    }

    public sealed class OnScreenLogHandler(OnScreenLog window) : Logging.HandlerBase
    {
        public override void Emit(Logging.LogRecord record) => window.Log(Format(record));
    }
}
