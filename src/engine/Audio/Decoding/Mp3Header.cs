/*
 * Picks the fields of a frame header out of one big-endian 32-bit word, on demand through Field.
 * At is the way in: it returns a header only when the sync and layer bits fit, both rates are
 * known and the whole frame lies within the bytes. Mp3File steps from frame to frame with it, and
 * Mp3Decoder describes its current frame by it.
 */
using System.Buffers.Binary;
using NLayer;

namespace Tunora.Engine;

/// <summary>The four bytes that open a frame of MPEG Layer III audio.</summary>
readonly struct Mp3Header(uint bits)
{
    const uint LayerThreeMask = 0xFFE6_0000, LayerThree = 0xFFE2_0000;

    static readonly int[] Mpeg1Kilobits = [0, 32, 40, 48, 56, 64, 80, 96, 112, 128, 160, 192, 224, 256, 320, 0];
    static readonly int[] Mpeg2Kilobits = [0, 8, 16, 24, 32, 40, 48, 56, 64, 80, 96, 112, 128, 144, 160, 0];

    // A row for each version: MPEG-2.5, reserved, MPEG-2, MPEG-1.
    static readonly int[] SampleRates = [11025, 12000, 8000, 0, 0, 0, 0, 0, 22050, 24000, 16000, 0, 44100, 48000, 32000, 0];

    public MpegVersion Version =>
        Field(19, 2) switch { 3 => MpegVersion.Version1, 2 => MpegVersion.Version2, _ => MpegVersion.Version25 };
    public bool HasChecksum => Field(16, 1) == 0;
    public int BitRateIndex => Field(12, 4);
    public int BitRate => 1000 * (IsMpeg1 ? Mpeg1Kilobits : Mpeg2Kilobits)[BitRateIndex];
    public int SampleRateIndex => Field(10, 2);
    public int SampleRate => SampleRates[Field(19, 2) * 4 + SampleRateIndex];
    public MpegChannelMode ChannelMode => (MpegChannelMode)Field(6, 2);
    public int ChannelModeExtension => Field(4, 2);
    public int Channels => ChannelMode == MpegChannelMode.Mono ? 1 : 2;
    public int SampleCount => IsMpeg1 ? 1152 : 576;
    /// <summary>
    /// In whole bytes, rounded down, plus one for a padded frame: 128 kbit/s at 44100 Hz gives 144
    /// * 128000 / 44100 = 417, or 418.
    /// </summary>
    public int FrameLength => SampleCount / 8 * BitRate / SampleRate + Field(9, 1);
    public int Length => HasChecksum ? 6 : 4;
    public int SideInfoLength => IsMpeg1 ? (Channels == 1 ? 17 : 32) : (Channels == 1 ? 9 : 17);

    bool IsMpeg1 => Version == MpegVersion.Version1;
    /// <summary>
    /// Unusable indexes hold 0 in the tables and fail here. At must ask this before FrameLength,
    /// which divides by the sample rate.
    /// </summary>
    bool IsValid => (bits & LayerThreeMask) == LayerThree && BitRate > 0 && SampleRate > 0;

    /// <summary>The header at the offset, when a whole frame lies there.</summary>
    public static Mp3Header? At(ReadOnlySpan<byte> bytes, int offset)
    {
        if (!BinaryPrimitives.TryReadUInt32BigEndian(bytes[offset..], out var bits)) return null;
        var header = new Mp3Header(bits);
        return header.IsValid && header.FrameLength <= bytes.Length - offset ? header : null;
    }

    /// <summary>
    /// The bit rate is left out, so that frames of a variable bit rate still match.
    /// </summary>
    public bool Matches(Mp3Header other) => SampleRate == other.SampleRate && Channels == other.Channels;

    int Field(int shift, int width) => (int)(bits >> shift) & (1 << width) - 1;
}
