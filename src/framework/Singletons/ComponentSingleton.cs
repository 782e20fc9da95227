namespace Corvex;

/// <summary>A manager that lives for the whole run. A second instance is neither adopted nor destroyed.</summary>
public abstract class ComponentSingleton<T> : Component where T : ComponentSingleton<T>, new()
{
    static T? _instance;

    public static T Instance => _instance is { IsAlive: true } ? _instance : Adopt(SingletonHost.FindOrCreate<T>("(singleton)"));

    public static T? GetCurrentInstance() => _instance;

    protected override void OnCreate()
    {
        if (_instance is not { IsAlive: true }) Adopt((T)this);
    }

    // A destroyed manager still refers to all that it had loaded, which would then never be unloaded.
    protected override void OnDestroy()
    {
        if (_instance == this) _instance = null;
    }

    static T Adopt(T instance)
    {
        Scenes.Keep(instance.Object);
        return _instance = instance;
    }
}
