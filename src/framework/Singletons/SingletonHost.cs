namespace Corvex;

static class SingletonHost
{
    public static T FindOrCreate<T>(string namePrefix) where T : Component, new() =>
        Scenes.Find<T>() ?? Scenes.Add(new SceneObject(namePrefix + typeof(T).Name)).Add<T>();
}
