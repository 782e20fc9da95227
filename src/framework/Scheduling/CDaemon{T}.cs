/// <summary>A single instance that lives, with all others of its kind, on the one persistent daemon object.</summary>
public abstract class CDaemon<T> : Component where T : CDaemon<T>, new()
{
    const string gameObjName = "#Daemon";

    static T? instance;
    static SceneObject? gameObj;

    /// <summary>Null only while no game is running.</summary>
    public static T? Instance => hasInstance ? instance : Application.IsPlaying ? Running : null;

    public static bool hasInstance => instance is { IsAlive: true };

    public static bool destroyed => CDaemon.isQuitting;

    /// <summary>The instance, for code that only a running game can reach.</summary>
    protected static T Running => instance is { IsAlive: true } ? instance : Attach();

    public static void Create() => _ = Instance;

    static T Attach()
    {
        if (destroyed) throw new InvalidOperationException($"It is invalid to create CDaemon<{typeof(T).Name}> after destroyed.");

        gameObj = Scenes.Find(gameObjName) ?? Scenes.Add(new SceneObject(gameObjName));
        Scenes.Keep(gameObj);

        // Known before it is added, because its creation step may ask for it.
        return gameObj.Add(instance = new T());
    }
}
