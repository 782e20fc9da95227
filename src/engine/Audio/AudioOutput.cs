using System.Collections.Concurrent;

namespace Tunora.Engine;

/// <summary>Mixes everything that plays into the speaker's one stream. Neither thread ever waits for the other.</summary>
public sealed class AudioOutput : ISoundStream
{
    /// <summary>Up to here the sum is left as it is; above, it is bent so that it never passes full scale.</summary>
    const float Knee = 0.8f;

    static volatile bool paused;

    readonly ConcurrentQueue<Voice> starting = new();
    readonly List<Voice> voices = [];

    AudioOutput() { }

    /// <summary>Holds every source where it is. They still count as playing.</summary>
    public static bool Paused
    {
        get => paused;
        set => paused = value;
    }

    internal static AudioOutput Stream { get; } = new();

    internal void Add(Voice voice) => starting.Enqueue(voice);

    void ISoundStream.Read(Span<float> samples)
    {
        samples.Clear();
        foreach (var voice in Sounding()) voice.MixInto(samples);
        foreach (ref var sample in samples) sample = SoftClip(sample);
    }

    void ISoundStream.Skip(int frames)
    {
        foreach (var voice in Sounding()) voice.Skip(frames);
    }

    static float SoftClip(float sample)
    {
        var excess = Math.Abs(sample) - Knee;
        return excess <= 0 ? sample : MathF.CopySign(Knee + (1 - Knee) * MathF.Tanh(excess / (1 - Knee)), sample);
    }

    List<Voice> Sounding()
    {
        voices.RemoveAll(voice => voice.HasEnded);
        while (starting.TryDequeue(out var voice)) voices.Add(voice);
        return voices;
    }
}
