namespace Tunora.Engine;

/// <summary>Encoded sound. It never changes, so any number of voices may read it at once.</summary>
abstract class SoundFile
{
    /// <summary>Gives the left and right sample at an index. Reading in order is what is fast.</summary>
    public delegate Vector2 Reader(long index);

    public required int SampleRate { get; init; }
    public required int Channels { get; init; }

    /// <summary>In samples of one channel; never 0.</summary>
    public required long Length { get; init; }

    public abstract Reader Open();
}
