using System.Diagnostics.CodeAnalysis;

namespace Corvex;

// The sources that all sounds share. They belong to the scene, so a load takes them away.
public partial class Sound
{
    const string PoolName = "Sound Pool";

    static readonly Queue<AudioSource> soundPool = new();
    static SceneObject? soundPoolRoot;

    public static void InitPool() => ResetPool();

    /// <summary>Forgets the idle sources, and makes the pool's object if it is missing.</summary>
    [MemberNotNull(nameof(soundPoolRoot))]
    public static void ResetPool()
    {
        soundPool.Clear();
        if (soundPoolRoot is not { IsAlive: true }) soundPoolRoot = Scenes.Add(new SceneObject(PoolName));
    }

    static AudioSource TakeSource()
    {
        if (soundPoolRoot is not { IsAlive: true }) ResetPool();
        if (!soundPool.TryDequeue(out var source))
        {
            source = new AudioSource { MinDistance = 5, MaxDistance = 20 };
            soundPoolRoot.Holding(Box().With(new RoutineRunner()).With(source));
        }
        ShowCounts();
        return source;
    }

    static void GiveBack(AudioSource source)
    {
        if (!source.IsAlive) return;

        // The last step of the fade must not fall on the next sound.
        source.Object.Get<RoutineRunner>()?.StopAllRoutines();
        source.Clip = null;
        source.Object.Named("[Pooled Sound]").BringToFront();
        soundPool.Enqueue(source);
        ShowCounts();
    }

    static void ShowCounts() => soundPoolRoot?.Name = $"{PoolName} [{soundPool.Count} / {soundPoolRoot.Children.Count}]";
}
