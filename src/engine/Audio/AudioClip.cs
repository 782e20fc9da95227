namespace Tunora.Engine;

/// <summary>A sound in MP3 or 16-bit WAV. It stays encoded, and is decoded as it plays.</summary>
public sealed class AudioClip : Asset, ILoadable<AudioClip>
{
    AudioClip(string name, SoundFile file, int size) : base(name) => (File, MemorySize) = (file, size);

    public override long MemorySize { get; }

    /// <summary>In seconds.</summary>
    public float Length => (float)File.Length / File.SampleRate;

    internal SoundFile File { get; }

    /// <summary>
    /// The clip, or null when the bytes are not audio. It takes one pass over them, on any thread, and keeps them.
    /// </summary>
    public static AudioClip? TryDecode(string name, byte[] bytes)
    {
        SoundFile? file = WavFile.IsOne(bytes) ? WavFile.TryParse(bytes) : Mp3File.TryParse(bytes);
        return file is null ? null : new AudioClip(name, file, bytes.Length);
    }

    static AudioClip? ILoadable<AudioClip>.Load(string path) =>
        (Resources.ReadFile(path + ".mp3") ?? Resources.ReadFile(path + ".wav")) is { } bytes
            ? TryDecode(Path.GetFileName(path), bytes)
            : null;
}
