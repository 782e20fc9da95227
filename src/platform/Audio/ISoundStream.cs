namespace Tunora.Platform;

/// <summary>What a speaker plays. It may be called on the speaker's own thread.</summary>
public interface ISoundStream
{
    /// <summary>Fills the buffer with the next interleaved samples.</summary>
    void Read(Span<float> samples);

    /// <summary>Moves on as if this many sample frames had been read, for when nobody listens.</summary>
    void Skip(int frames);
}
