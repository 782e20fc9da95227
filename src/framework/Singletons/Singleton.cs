namespace Corvex;

/// <summary>The single instance of a class that is not a component.</summary>
public abstract class Singleton<T> where T : class, new()
{
    static T? instance;

    public static T Instance => instance ??= new T();
}
