namespace Corvex;

/// <summary>
/// A sound that loops and is heard everywhere. Only the latest plays; when it stops, the one before comes back.
/// </summary>
public sealed class Music : Sound
{
    static readonly List<Music> stack = [];

    static Music? Top => stack.LastOrDefault();

    private protected override string MixerGroup => "Music";
    private protected override float Level => Audio.MutableMusicVolume;

    private protected override void Prepare(AudioSource source) =>
        (source.SpatialBlend, source.Loop, source.Object.Name) = (0, loop = true, $"_BGM_{Object.Name}");

    protected override void OnPlay()
    {
        var previous = Top;
        if (previous == this) return;
        stack.Add(this);
        previous?.Enabled = false;
    }

    protected override void OnStop()
    {
        if (Top != this) return;
        stack.RemoveAt(stack.Count - 1);
        Top?.Enabled = true;
    }

    protected override void OnRemoved() => stack.RemoveAll(music => music == this);
}
