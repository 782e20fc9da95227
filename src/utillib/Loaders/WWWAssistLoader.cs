using System.Collections;

namespace VLib;

/// <summary>
/// Steps the routine of a background web load, a frame apart. The library knows no scene, so the steps go through the
/// synchronization context of the thread that began the load: in a game, its main thread.
/// </summary>
public sealed class WWWAssistLoader(string name)
{
    static readonly TimeSpan Frame = TimeSpan.FromSeconds(1.0 / 60);

    volatile bool destroyed;

    public string Name => name;

    public void LoadWWW(VUtFileLoaderWww loader) => Run(loader.WaitFinish()).Detach();

    internal void Destroy() => destroyed = true;

    async Task Run(IEnumerator routine)
    {
        while (!destroyed && routine.MoveNext()) await Task.Delay(Frame);
    }
}
