/// <summary>Hands the engine's notifications, and the main thread, to code that has no component of its own.</summary>
public sealed partial class CDaemon : CDaemon<CDaemon>
{
    static readonly List<Action?> mainThreadActions = [];
    static readonly Lock Posting = new();

    event Action? _onLevelWasLoaded;

    public static event Action? onLevelWasLoadedOnce;
    public static event Action<bool>? onApplicationFocus;
    public static event Action<bool>? onApplicationPause;
    public static event Action? onApplicationQuit;
    public static event Action<string>? onRecvMsg;

    /// <summary>Raised when a load has replaced the scenes. A handler is held once.</summary>
    public static event Action onLevelWasLoaded
    {
        add
        {
            if (Running._onLevelWasLoaded?.GetInvocationList().Contains(value) != true) Running._onLevelWasLoaded += value;
        }
        remove
        {
            if (!isQuitting) Running._onLevelWasLoaded -= value;
        }
    }

    /// <summary>Each handler runs once, in the next frame. Any thread may add one.</summary>
    public static event Action? calledFromMainThread
    {
        add
        {
            lock (Posting) mainThreadActions.Add(value);
        }
        remove
        {
            lock (Posting) mainThreadActions.Remove(value);
        }
    }

    public static bool isQuitting => Application.IsQuitting;

    public static int frameCount { get; private set; }

    public static void CallFromMainThread(Action? callback) => calledFromMainThread += callback;

    public void RecvMsg(string msg)
    {
        Log.Info($"[CDaemon] RecvMsg:\n{msg}");
        onRecvMsg?.Invoke(msg);
    }

    protected override void Start()
    {
        DropOnceHandlersEveryFrame();
        Scenes.Loaded += OnSceneLoaded;
    }

    protected override void OnDestroy() => Scenes.Loaded -= OnSceneLoaded;

    protected override void OnApplicationFocus(bool focused) => onApplicationFocus?.Invoke(focused);

    protected override void OnApplicationPause(bool paused) => onApplicationPause?.Invoke(paused);

    protected override void OnApplicationQuit() => onApplicationQuit?.Invoke();

    protected override void Update()
    {
        frameCount = frameCount == int.MaxValue ? 0 : frameCount + 1;
        foreach (var action in TakePosted())
        {
            try
            {
                action?.Invoke();
            }
            catch (Exception)
            {
                // Whoever posted it is on another thread and past hearing; the others must still run.
            }
        }
    }

    static Action?[] TakePosted()
    {
        lock (Posting)
        {
            var posted = mainThreadActions.ToArray();
            mainThreadActions.Clear();
            return posted;
        }
    }

    void OnSceneLoaded(string scene, SceneLoadMode mode)
    {
        if (mode != SceneLoadMode.Single) return;
        _onLevelWasLoaded?.Invoke();
        onLevelWasLoadedOnce?.Invoke();
        onLevelWasLoadedOnce = null;
    }
}
