/*
 * Plays uncompressed sound straight from the file's bytes, without a decoding step or a copy.
 * TryParse finds the format and data chunks and returns null for anything but 16-bit PCM in one or
 * two channels; the container's own markers are tested only by IsOne. The readers from Open keep
 * no state, so the order of their calls does not matter.
 */
using static System.Buffers.Binary.BinaryPrimitives;

namespace Tunora.Engine;

/// <summary>16-bit samples in a RIFF container.</summary>
sealed class WavFile(ReadOnlyMemory<byte> data) : SoundFile
{
    const int ChunkHeaderLength = 8, FormatLength = 16, Pcm = 1, HighestRate = 384_000;

    public static bool IsOne(ReadOnlySpan<byte> bytes) =>
        bytes.Length >= 12 && bytes.StartsWith("RIFF"u8) && bytes[8..].StartsWith("WAVE"u8);

    public static WavFile? TryParse(byte[] bytes)
    {
        var format = Chunk(bytes, "fmt "u8).Span;
        if (format.Length < FormatLength || ReadUInt16LittleEndian(format) != Pcm || ReadUInt16LittleEndian(format[14..]) != 16)
            return null;

        int channels = ReadUInt16LittleEndian(format[2..]), rate = ReadInt32LittleEndian(format[4..]);
        var data = Chunk(bytes, "data"u8);
        if (channels is not (1 or 2) || rate is <= 0 or > HighestRate || data.Length < channels * sizeof(short)) return null;
        return new WavFile(data) { SampleRate = rate, Channels = channels, Length = data.Length / (channels * sizeof(short)) };
    }

    public override Reader Open() => index =>
    {
        var samples = data.Span.Slice((int)index * Channels * sizeof(short), Channels * sizeof(short));
        // The first and last sample of the slice are the same one in mono, so both sides get it.
        // Dividing by 32768 maps -32768 to -1.
        return new Vector2(ReadInt16LittleEndian(samples), ReadInt16LittleEndian(samples[^sizeof(short)..])) / -short.MinValue;
    };

    /// <summary>As much of the chunk as the file holds; empty when there is none.</summary>
    static ReadOnlyMemory<byte> Chunk(byte[] bytes, ReadOnlySpan<byte> name)
    {
        for (var start = 12 + ChunkHeaderLength; start <= bytes.Length;)
        {
            var header = bytes.AsSpan(start - ChunkHeaderLength);
            var length = (int)Math.Min(ReadUInt32LittleEndian(header[4..]), bytes.Length - start);
            if (header.StartsWith(name)) return bytes.AsMemory(start, length);
            // Chunks start at even offsets, so an odd length has a byte of padding after it: 5
            // bytes move the start by 5 + 1 + 8 = 14.
            start += length + length % 2 + ChunkHeaderLength;
        }

        return default;
    }
}
