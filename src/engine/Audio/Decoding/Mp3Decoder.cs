using NLayer;

namespace Tunora.Engine;

/// <summary>Decodes one frame at a time into one buffer. It shows itself to the library as the frame in hand.</summary>
sealed class Mp3Decoder(byte[] bytes, int[] frames) : IMpegFrame
{
    /// <summary>A frame may keep 511 bytes of its sound in earlier ones, between their headers and side information.</summary>
    const int ReservoirReach = 1024;

    readonly MpegFrameDecoder library = new();
    readonly float[] samples = new float[2 * 1152];
    Mp3Header header = Mp3Header.At(bytes, frames[0]).GetValueOrDefault();
    int current = -1, bitsRead, bitCount;

    public int SampleRate => header.SampleRate;
    public int SampleRateIndex => header.SampleRateIndex;
    public int FrameLength => header.FrameLength;
    public int BitRate => header.BitRate;
    public int BitRateIndex => header.BitRateIndex;
    public MpegVersion Version => header.Version;
    public MpegLayer Layer => MpegLayer.LayerIII;
    public MpegChannelMode ChannelMode => header.ChannelMode;
    public int ChannelModeExtension => header.ChannelModeExtension;
    public int SampleCount => header.SampleCount;
    public bool HasCrc => header.HasChecksum;
    public bool IsCopyrighted => false;
    public bool IsCorrupted => false;

    public Vector2 SampleAt(long index)
    {
        var (frame, sample) = Math.DivRem(index, SampleCount);
        if (frame != current) MoveTo((int)frame);
        return header.Channels == 1 ? new(samples[sample]) : new(samples[2 * sample], samples[2 * sample + 1]);
    }

    public void Reset() => (bitsRead, bitCount) = (header.Length * 8, FrameLength * 8);

    public int ReadBits(int count)
    {
        var end = bitsRead + count;
        if (end > bitCount) return -1;

        var bits = 0L;
        for (var at = bitsRead / 8; at * 8 < end; at++) bits = bits << 8 | bytes[frames[current] + at];
        bitsRead = end;
        return (int)(bits >> (-end & 7) & (1L << count) - 1);
    }

    void MoveTo(int frame)
    {
        if (frame != current + 1)
        {
            library.Reset();
            current = RunUpTo(frame) - 1;
        }

        while (current < frame) DecodeNext();
    }

    /// <summary>Where decoding must start for this frame to come out right: it overlaps the two before it.</summary>
    int RunUpTo(int frame)
    {
        var overlapped = Math.Max(0, frame - 2);
        var start = overlapped;
        while (start > 0 && frames[overlapped] - frames[start] < ReservoirReach) start--;
        return start;
    }

    void DecodeNext()
    {
        header = Mp3Header.At(bytes, frames[++current]).GetValueOrDefault();
        Reset();
        try
        {
            samples.AsSpan(library.DecodeFrame(this, samples.AsSpan())).Clear();
            foreach (ref var sample in samples.AsSpan()) sample = float.IsFinite(sample) ? Math.Clamp(sample, -2, 2) : 0;
        }
        catch (Exception damage) when (damage is not OutOfMemoryException)
        {
            // The library fails in many ways on a damaged frame. That is worth a moment of silence, not the sound thread.
            Array.Clear(samples);
            library.Reset();
        }
    }
}
