namespace Tunora.Service;

/// <summary>A stretch of a file, without its <paramref name="End"/>.</summary>
readonly record struct ByteRange(long Start, long End)
{
    public long Length => End - Start;

    /// <summary>Reads at most <paramref name="limit"/> bytes from the start of the stretch.</summary>
    public byte[] Read(string path, int limit)
    {
        using var file = new FileStream(path, FileMode.Open, FileAccess.Read, FileShare.Read, bufferSize: 0) { Position = Start };
        var bytes = new byte[Math.Clamp(Length, 0, limit)];
        file.ReadExactly(bytes);
        return bytes;
    }
}
