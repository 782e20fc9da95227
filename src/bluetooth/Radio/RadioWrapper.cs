/// <summary>One side of the radio. Its reports come on any thread, and are raised on the main one, one in each frame.</summary>
public abstract class RadioWrapper : Component
{
    readonly RadioEventQueue Events = new();
    bool inited;

    public delegate void OnDisconnectedDelegate();

    /// <summary>The phone's link, or the head unit's role as server, has ended.</summary>
    public event OnDisconnectedDelegate? OnDisconnected;

    private protected Lock Gate { get; } = new();

    /// <summary>True from the radio's first report, be it a failure, until the side is closed.</summary>
    public bool IsInit()
    {
        lock (Gate) return inited;
    }

    internal static bool IsSuccess(int status, string error) =>
        status == (int)BluetoothStatus.Success && string.IsNullOrEmpty(error);

    internal void ReportDisconnected() => Post(() => OnDisconnected?.Invoke());

    /// <summary>Puts a side on an object of its own, which outlives the scene.</summary>
    private protected static T CreateKept<T>() where T : RadioWrapper, new()
    {
        var host = Scenes.Add(new SceneObject(typeof(T).Name));
        Scenes.Keep(host);
        return host.Add<T>();
    }

    private protected void SetInit(bool value)
    {
        lock (Gate) inited = value;
    }

    private protected void Post(Action report, string connection = "")
    {
        lock (Gate) Events.Add(connection, report);
    }

    private protected void PostText(Action report, string connection = "")
    {
        lock (Gate) Events.AddUnlessFlooded(connection, report);
    }

    protected override void Update()
    {
        Action? report;
        lock (Gate) report = Events.Take();
        report?.Invoke();
    }
}
