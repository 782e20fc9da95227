namespace Corvex;

/// <summary>A manager that belongs to its scene and goes with it.</summary>
public abstract class ComponentSingletonWithoutDestroy<T> : Component where T : ComponentSingletonWithoutDestroy<T>, new()
{
    static T? _instance;

    public static T Instance =>
        _instance is { IsAlive: true } ? _instance : _instance = SingletonHost.FindOrCreate<T>("(singletonWithoutDestroy)");

    public static T? GetCurrentInstance() => _instance;

    // Known from the start, so that it is still found while its scene is closing.
    protected override void OnCreate()
    {
        if (_instance is not { IsAlive: true }) _instance = (T)this;
    }

    // A destroyed manager still refers to all that it had loaded, which would then never be unloaded.
    protected override void OnDestroy()
    {
        if (_instance == this) _instance = null;
    }
}
