/*
 * Builds a byte array of MP3 frames from the chosen format settings, for tests that need songs.
 * Audio makes a frame that holds the frame count and then the noise frames, Frame joins header,
 * checksum, side information and data, and Pack turns bit fields into bytes. The random seed is
 * fixed, so equal settings and seconds give equal bytes.
 */
using System.Text;

namespace Tunora.Service.Tests;

/// <summary>
/// Builds MP3 audio without an encoder. Any bits are valid under the simplest code table, so every frame holds noise
/// of its own, and keeps it two frames back in the bit reservoir.
/// </summary>
public sealed record Mp3Fixture(bool Mpeg1 = true, bool Mono = true, bool Checksum = false, int Kilobits = 32)
{
    const int Gain = 180;

    int SampleRate => Mpeg1 ? 44100 : 22050;

    int Granules => Mpeg1 ? 2 : 1;

    int Channels => Mono ? 1 : 2;

    /// <summary>
    /// Rounds down to whole bytes: 2 * 72,000 * 32 / 44,100 gives 104, which leaves 83 for data in
    /// mono MPEG-1 without a checksum.
    /// </summary>
    int FrameLength => Granules * 72_000 * Kilobits / SampleRate;

    int DataLength => FrameLength - 4 - (Checksum ? 2 : 0) - SideInfoLength;

    int SideInfoLength => Mpeg1 ? (Mono ? 17 : 32) : (Mono ? 9 : 17);

    /// <summary>The frames, after a header frame that states their number.</summary>
    public byte[] Audio(double seconds)
    {
        var count = (int)(seconds * SampleRate / (576 * Granules));
        var noise = new Random(1);
        var audio = Frame(borrowed: 0, bits: 0, [.. "Xing"u8, .. Pack((1, 32), (count, 32))]).ToList();
        var data = new byte[DataLength];
        for (var frame = 0; frame < count; frame++)
        {
            noise.NextBytes(data);
            // By default the noise frames borrow 0, 83 and then 166 bytes each. The cap is the
            // largest number that the 9-bit or 8-bit field can hold.
            var borrowed = Math.Min(Math.Min(frame, 2) * DataLength, Mpeg1 ? 511 : 255);
            audio.AddRange(Frame(borrowed, bits: Math.Min(DataLength * 8 / Granules / Channels, 300), data));
        }
        return [.. audio];
    }

    byte[] Frame(int borrowed, int bits, byte[] data)
    {
        var bitRate = Kilobits switch { 32 => Mpeg1 ? 1 : 4, 320 => 14, _ => throw new NotSupportedException() };
        var header = Pack(
            (0x7FF, 11), (Mpeg1 ? 3 : 2, 2), (1, 2), (Checksum ? 0 : 1, 1), (bitRate, 4), (0, 4), (Mono ? 3 : 0, 2), (0, 6));
        (int, int)[] granule = [(bits, 12), (0, 9), (Gain, 8), (0, Mpeg1 ? 29 : 33), (1, 1)];
        var unused = Mpeg1 ? (Mono ? 9 : 11) : Channels;
        // The fields must fill SideInfoLength exactly: mono MPEG-1 takes 9 + 9 + 2 * 59 = 136
        // bits, which is 17 bytes.
        var sideInfo = Pack(
            [(borrowed, Mpeg1 ? 9 : 8), (0, unused), .. Enumerable.Repeat(granule, Granules * Channels).SelectMany(g => g)]);
        byte[] checksum = Checksum ? Pack((Crc([.. header[2..], .. sideInfo]), 16)) : [];
        return [.. header, .. checksum, .. sideInfo, .. data, .. new byte[DataLength - data.Length]];
    }

    static byte[] Pack(params (int Value, int Bits)[] fields)
    {
        var bits = new StringBuilder();
        // A value too large for its width is not cut, and would shift every bit after it.
        foreach (var (value, width) in fields) bits.Append(value.ToString($"b{width}"));
        return [.. bits.ToString().Chunk(8).Select(octet => Convert.ToByte(new string(octet), 2))];
    }

    static int Crc(byte[] bytes) => string.Concat(bytes.Select(value => value.ToString("b8")))
        .Aggregate(0xFFFF, (crc, bit) => (crc << 1 ^ (crc >> 15 != bit - '0' ? 0x8005 : 0)) & 0xFFFF);
}
