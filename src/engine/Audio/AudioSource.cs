namespace Tunora.Engine;

/// <summary>Plays one clip at a time. It follows the speaker, so the time scale does not slow it.</summary>
public sealed class AudioSource : Component
{
    Voice? voice;
    float startTime;

    /// <summary>Giving it another clip, or none, stops it.</summary>
    public AudioClip? Clip
    {
        get;
        set
        {
            if (value != field) Stop();
            field = value;
        }
    }

    /// <summary>From 0 to 1.</summary>
    public float Volume { get; set => Change(ref field, value.AsShare()); } = 1;

    public bool Loop { get; set => Change(ref field, value); }
    public AudioMixerGroup? Group { get; set => Change(ref field, value); }

    /// <summary>Where the sound comes from. The listener is at the origin.</summary>
    public Vector3 Position { get; set => Change(ref field, value); }

    /// <summary>
    /// 0 is heard everywhere alike; 1 fades away between <see cref="MinDistance"/> and <see cref="MaxDistance"/>.
    /// </summary>
    public float SpatialBlend { get; set => Change(ref field, value.AsShare()); }

    public float MinDistance { get; set => Change(ref field, value); } = 1;
    public float MaxDistance { get; set => Change(ref field, value); } = 500;

    public bool IsPlaying => Sounding is not null;

    /// <summary>
    /// Seconds into the clip; 0 once it has ended or was stopped. Set while stopped, it is where the next play begins.
    /// </summary>
    public float Time
    {
        get => Sounding?.Seconds ?? startTime;
        set
        {
            if (Sounding is not null) Begin(value);
            else startTime = value;
        }
    }

    Voice? Sounding => voice is { HasEnded: false } ? voice : null;

    float Nearness
    {
        get
        {
            var distance = Position.Length();
            return distance <= MinDistance ? 1
                : distance >= MaxDistance ? 0
                : (MaxDistance - distance) / (MaxDistance - MinDistance);
        }
    }

    /// <summary>Starts the clip anew. Without a clip nothing plays.</summary>
    public void Play() => Begin(startTime);

    public void Stop()
    {
        voice?.IsStopped = true;
        (voice, startTime) = (null, 0);
    }

    protected override void OnDisable() => Stop();

    void Begin(float seconds)
    {
        Stop();
        if (Clip is null || !IsLive) return;
        voice = new Voice(Clip.File, seconds > 0 ? Math.Min(seconds, Clip.Length) : 0);
        Apply();
        AudioOutput.Stream.Add(voice);
    }

    void Change<T>(ref T setting, T value)
    {
        setting = value;
        Apply();
    }

    void Apply()
    {
        if (voice is not null)
            (voice.Volume, voice.Loop, voice.Group) = (Volume * float.Lerp(1, Nearness, SpatialBlend), Loop, Group);
    }
}
