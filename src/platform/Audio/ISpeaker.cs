namespace Tunora.Platform;

public interface ISpeaker
{
    const int SampleRate = 44100;
    const int Channels = 2;

    /// <summary>Starts to pull sound from the stream, in step with the clock. Null stops it.</summary>
    void Play(ISoundStream? stream);
}
