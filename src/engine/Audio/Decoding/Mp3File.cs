using System.Buffers.Binary;

namespace Tunora.Engine;

/// <summary>An MP3 file with the place of each frame, so that playback can begin anywhere.</summary>
/// <param name="leadIn">The samples that encoder and decoder put before the sound.</param>
sealed class Mp3File(byte[] bytes, int[] frames, int leadIn) : SoundFile
{
    /// <summary>Other data often looks like one header, but hardly ever like several in step.</summary>
    const int FramesToTrust = 3;

    const int DecoderDelay = 529;

    public static Mp3File? TryParse(byte[] bytes)
    {
        var frames = FindFrames(bytes, TagLength(bytes));
        // A damaged tag can claim the whole file for itself.
        if (frames.Count == 0 && TagLength(bytes) > 0) frames = FindFrames(bytes, 0);
        if (frames.Count == 0 || Mp3Header.At(bytes, frames[0]) is not { } header) return null;

        var (leadIn, leadOut) = (0, 0);
        var first = bytes.AsSpan(frames[0], header.FrameLength);
        var info = first[Math.Min(first.Length, sizeof(uint) + header.SideInfoLength)..];
        if (info.StartsWith("Xing"u8) || info.StartsWith("Info"u8))
        {
            frames.RemoveAt(0);
            (leadIn, leadOut) = EncoderPadding(info);
        }

        var length = (long)frames.Count * header.SampleCount - leadIn - leadOut;
        if (length <= 0) return null;
        return new Mp3File(bytes, [.. frames], leadIn)
        {
            SampleRate = header.SampleRate,
            Channels = header.Channels,
            Length = length,
        };
    }

    public override Reader Open()
    {
        var decoder = new Mp3Decoder(bytes, frames);
        return index => decoder.SampleAt(index + leadIn);
    }

    static List<int> FindFrames(byte[] bytes, int start)
    {
        List<int> frames = [];
        Mp3Header? format = null;
        var inStep = false;
        for (var offset = start; offset < bytes.Length;)
        {
            if (Mp3Header.At(bytes, offset) is { } header && header.Matches(format ?? header)
                && (inStep || StartsRun(bytes, offset, header)))
            {
                frames.Add(offset);
                (format, inStep) = (header, true);
                offset += header.FrameLength;
            }
            else
            {
                inStep = false;
                offset++;
            }
        }

        return frames;
    }

    static bool StartsRun(byte[] bytes, int offset, Mp3Header first)
    {
        for (var count = 0; count < FramesToTrust; count++)
        {
            if (Mp3Header.At(bytes, offset) is not { } header || !header.Matches(first)) return false;
            offset += header.FrameLength;
        }

        return true;
    }

    /// <summary>The length of a leading ID3 tag, whose size has seven bits to the byte.</summary>
    static int TagLength(byte[] bytes) => bytes is [(byte)'I', (byte)'D', (byte)'3', _, _, _, var a, var b, var c, var d, ..]
        ? 10 + ((a & 0x7F) << 21 | (b & 0x7F) << 14 | (c & 0x7F) << 7 | d & 0x7F)
        : 0;

    /// <summary>The silence around the sound according to the LAME header. Left in, it would be a gap in a loop.</summary>
    static (int LeadIn, int LeadOut) EncoderPadding(ReadOnlySpan<byte> info)
    {
        const int PaddingOffset = 21;
        ReadOnlySpan<int> optionalFields = [4, 4, 100, 4];

        var start = 8;
        if (info.Length < start) return default;
        for (var flag = 0; flag < optionalFields.Length; flag++) start += (info[7] >> flag & 1) * optionalFields[flag];
        if (info.Length < start + PaddingOffset + sizeof(uint) || !char.IsAsciiLetter((char)info[start])) return default;

        var padding = (int)(BinaryPrimitives.ReadUInt32BigEndian(info[(start + PaddingOffset)..]) >> 8);
        return ((padding >> 12) + DecoderDelay, Math.Max(0, (padding & 0xFFF) - DecoderDelay));
    }
}
