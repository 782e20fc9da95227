using System.Collections;

namespace Corvex;

/// <summary>
/// Plays one clip from where its object is, on a pooled source. Disabled, it fades out and plays on in silence.
/// </summary>
public partial class Sound : Component
{
    /// <summary>So a sound is at full volume within 500 pixels of the listener, and gone at 2,000.</summary>
    const float PixelsPerUnit = 100;

    /// <summary>In seconds of real time.</summary>
    public static float fadeOutDuration = 1;

    bool activeSelf;

    /// <summary>The resource path of the clip, for when <see cref="audioClip"/> is not given.</summary>
    public string asset { get; set; } = "";

    public bool loop { get; set; }
    public AudioClip? audioClip { get; set; }
    public AudioSource? audioSource { get; private set; }

    /// <summary>Its own volume, before the saved levels apply.</summary>
    public float Volume
    {
        get;
        set
        {
            field = value;
            ApplyVolume();
        }
    }

    private protected virtual string MixerGroup => "Sound";
    private protected virtual float Level => Audio.MutableSoundVolume;

    RoutineRunner? routineRunner => audioSource?.Object.Get<RoutineRunner>();

    protected virtual void OnAdded() { }
    protected virtual void OnRemoved() { }
    protected virtual void OnPlay() { }
    protected virtual void OnStop() { }

    /// <summary>Sets a source up for this kind of sound, whatever it played before.</summary>
    private protected virtual void Prepare(AudioSource source) =>
        (source.SpatialBlend, source.Loop, source.Object.Name) = (1, loop, Object.Name);

    protected override void Start()
    {
        audioSource = TakeSource();
        Place();
        Prepare(audioSource);
        audioClip ??= Resources.Load<AudioClip>(asset);
        StartRoutine(PlayOnceThereIsAClip(audioSource));
    }

    protected override void Update()
    {
        Place();
        ApplyVolume();
    }

    protected override void OnEnable()
    {
        if (audioSource is null) return;

        // A fade that is still running would take the volume down again.
        routineRunner?.StopAllRoutines();
        Volume = 1;
        if (!activeSelf) audioSource.Play();
        activeSelf = true;
        OnPlay();
    }

    protected override void OnDisable()
    {
        if (CDaemon.isQuitting || audioSource is null) return;

        routineRunner?.StopAllRoutines();
        routineRunner?.StartRoutine(FadeOut());
        activeSelf = Object.Active;
        OnStop();
    }

    protected override void OnDestroy()
    {
        if (CDaemon.isQuitting) return;
        if (audioSource is { } source) CDaemon.DelayCall(fadeOutDuration, () => GiveBack(source));
        OnRemoved();
    }

    IEnumerator PlayOnceThereIsAClip(AudioSource source)
    {
        while (audioClip is null) yield return null;

        (source.Clip, source.Group) = (audioClip, AudioManager.audioMixer?.FindGroup(MixerGroup));
        OnAdded();
        Volume = 1;
        source.Play();
        OnPlay();
    }

    IEnumerator FadeOut()
    {
        var start = Volume;
        for (var elapsed = 0f; Volume > 0 && elapsed < fadeOutDuration; elapsed += Time.RealDelta)
        {
            Volume = start * (1 - elapsed / fadeOutDuration);
            yield return null;
        }
        Volume = 0;
    }

    void Place()
    {
        // An object is in the middle of the display until it is moved, so that is where the listener sits.
        var listener = new Vector2(Screen.width, Screen.height) / 2;
        var offset = (Util.PivotOnScreen(Object) - listener) / PixelsPerUnit;
        audioSource?.Position = new Vector3(offset.X, -offset.Y, 0) + Vector3.UnitY;
    }

    void ApplyVolume() => audioSource?.Volume = Volume * Audio.MutableMainVolume * Level;

    /// <summary>Carries the fade-out on the source's object, so that it outlives the sound's own.</summary>
    public sealed class RoutineRunner : Component;
}
