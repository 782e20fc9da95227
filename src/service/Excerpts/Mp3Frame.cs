using System.Buffers.Binary;

namespace Tunora.Service;

/// <summary>One frame of MPEG Layer III audio in a buffer: header, optional checksum, side information, then data.</summary>
readonly record struct Mp3Frame(int Offset, int Length, int SampleRate, bool IsMono, bool HasChecksum)
{
    const int HeaderLength = 4, ChecksumLength = 2;

    /// <summary>Audio data often looks like a header, but hardly ever like several in step.</summary>
    const int FramesToTrust = 4;

    static ReadOnlySpan<int> Mpeg1Kilobits => [0, 32, 40, 48, 56, 64, 80, 96, 112, 128, 160, 192, 224, 256, 320, 0];

    static ReadOnlySpan<int> Mpeg2Kilobits => [0, 8, 16, 24, 32, 40, 48, 56, 64, 80, 96, 112, 128, 144, 160, 0];

    static ReadOnlySpan<int> Mpeg1SampleRates => [44100, 48000, 32000, 0];

    // By the header's version bits: MPEG-2.5, reserved, MPEG-2, MPEG-1.
    static ReadOnlySpan<int> SampleRateDivisors => [4, 0, 2, 1];

    public int End => Offset + Length;

    public double Seconds => (IsMpeg1 ? 1152.0 : 576.0) / SampleRate;

    /// <summary>The room for audio data, which later frames may borrow.</summary>
    public int DataLength => End - SideInfoOffset - SideInfoLength;

    bool IsMpeg1 => SampleRate >= 32000;

    int SideInfoOffset => Offset + HeaderLength + (HasChecksum ? ChecksumLength : 0);

    int SideInfoLength => IsMpeg1 ? (IsMono ? 17 : 32) : (IsMono ? 9 : 17);

    // The side information opens with the borrowed length: nine bits in MPEG-1, eight in the others.
    int BorrowedShift => IsMpeg1 ? 7 : 8;

    /// <summary>The whole frames of a buffer that may start and end anywhere, passing over whatever is not audio.</summary>
    public static IEnumerable<Mp3Frame> FindAll(byte[] bytes)
    {
        var inStep = false;
        for (var offset = 0; offset < bytes.Length; offset++)
        {
            if (At(bytes, offset) is { } frame && (inStep || frame.StartsRun(bytes)))
            {
                yield return frame;
                offset = frame.End - 1;
                inStep = true;
            }
            else
            {
                inStep = false;
            }
        }
    }

    /// <summary>How many bytes of this frame's audio lie in the frames before it (the bit reservoir).</summary>
    public int Borrowed(byte[] bytes) => BinaryPrimitives.ReadUInt16BigEndian(bytes.AsSpan(SideInfoOffset)) >> BorrowedShift;

    /// <summary>
    /// Makes this a valid frame of silence that still carries its data for later frames. It goes on borrowing
    /// <paramref name="borrowed"/> bytes, because decoders may forget whatever a frame does not reach back to.
    /// </summary>
    public void Silence(byte[] bytes, int borrowed)
    {
        var sideInfo = bytes.AsSpan(SideInfoOffset, SideInfoLength);
        sideInfo.Clear();
        BinaryPrimitives.WriteUInt16BigEndian(sideInfo, (ushort)(borrowed << BorrowedShift));
        if (!HasChecksum) return;

        var checksum = Crc16([bytes[Offset + 2], bytes[Offset + 3], .. sideInfo]);
        BinaryPrimitives.WriteUInt16BigEndian(bytes.AsSpan(Offset + HeaderLength), checksum);
    }

    static Mp3Frame? At(byte[] bytes, int offset)
    {
        if (bytes.AsSpan(offset) is not [0xFF, var format, var rates, var mode, ..]) return null;
        var isLayer3 = (format & 0b1110_0110) == 0b1110_0010;
        var divisor = SampleRateDivisors[format >> 3 & 3];
        var kilobits = (divisor == 1 ? Mpeg1Kilobits : Mpeg2Kilobits)[rates >> 4];
        var baseRate = Mpeg1SampleRates[rates >> 2 & 3];
        if (!isLayer3 || divisor == 0 || kilobits == 0 || baseRate == 0) return null;

        var sampleRate = baseRate / divisor;
        var length = (divisor == 1 ? 144_000 : 72_000) * kilobits / sampleRate + (rates >> 1 & 1);
        var frame = new Mp3Frame(offset, length, sampleRate, IsMono: mode >> 6 == 3, HasChecksum: (format & 1) == 0);
        return frame.End <= bytes.Length ? frame : null;
    }

    bool StartsRun(byte[] bytes)
    {
        var last = this;
        for (var count = 1; count < FramesToTrust; count++)
        {
            if (At(bytes, last.End) is not { } next || next.SampleRate != SampleRate) return false;
            last = next;
        }
        return true;
    }

    static ushort Crc16(ReadOnlySpan<byte> bytes)
    {
        var crc = ushort.MaxValue;
        foreach (var value in bytes)
        {
            crc ^= (ushort)(value << 8);
            for (var bit = 0; bit < 8; bit++) crc = (ushort)(crc << 1 ^ (crc >= 0x8000 ? 0x8005 : 0));
        }
        return crc;
    }
}
