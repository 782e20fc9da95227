namespace Tunora.Engine;

/// <summary>A kind of asset that knows which files stand behind a resource path.</summary>
public interface ILoadable<TSelf> where TSelf : Asset, ILoadable<TSelf>
{
    /// <summary>
    /// Makes a new one, on any thread; null when there is none. Callers go through <see cref="Resources"/>, which keeps it.
    /// </summary>
    static abstract TSelf? Load(string path);
}
