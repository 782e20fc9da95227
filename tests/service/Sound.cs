/*
 * Decodes a whole MP3 into samples, with the channels interleaved, so that tests can measure its
 * length and loudness.
 */
using NLayer;

namespace Tunora.Service.Tests;

/// <summary>Decoded MP3 audio.</summary>
sealed record Sound(float[] Samples, int SamplesPerSecond, double StatedSeconds)
{
    /// <summary>
    /// Counts what was really decoded: 1,764,000 samples at 44,100 Hz in stereo make 20 seconds.
    /// </summary>
    public double Seconds => (double)Samples.Length / SamplesPerSecond;

    public static Sound Decode(byte[] mp3)
    {
        using var file = new MpegFile(new MemoryStream(mp3));
        var samples = new List<float>();
        var buffer = new float[1 << 14];
        while (file.ReadSamples(buffer, 0, buffer.Length) is > 0 and var count) samples.AddRange(buffer.AsSpan(0, count));
        return new Sound([.. samples], file.SampleRate * file.Channels, file.Duration.TotalSeconds);
    }

    public float Peak(double untilSeconds = double.MaxValue) =>
        Samples.Take((int)Math.Min(untilSeconds * SamplesPerSecond, Samples.Length)).Max(Math.Abs);
}
