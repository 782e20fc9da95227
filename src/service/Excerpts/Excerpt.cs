namespace Tunora.Service;

/// <summary>Cuts excerpts out of MP3 files at frame boundaries, without re-encoding.</summary>
static class Excerpt
{
    public const int Seconds = 20, Tolerance = 1;

    /// <summary>More than an excerpt at the highest bit rate, so that a long file is never read whole.</summary>
    const int Window = 1 << 20;

    const int ProbeLength = 24 << 10;

    public static bool HoldsAudio(string path, ByteRange audio) => Mp3Frame.FindAll(audio.Read(path, ProbeLength)).Any();

    /// <summary>The excerpt from about a third into the song; a file that is no longer than an excerpt comes whole.</summary>
    /// <param name="audio">Where the file's frames lie, between its tags.</param>
    public static byte[] Cut(string path, ByteRange audio)
    {
        var third = audio.Start + audio.Length / 3;
        var window = audio with { Start = Math.Clamp(audio.End - Window, audio.Start, third) };
        var bytes = window.Read(path, Window);
        var frames = Mp3Frame.FindAll(bytes).ToList();
        if (frames.Count == 0) throw new InvalidDataException("The file holds no MP3 audio.");
        if (window == audio && frames.Sum(frame => frame.Seconds) <= Seconds + Tolerance) return File.ReadAllBytes(path);

        // This never starts at the file's first frame, which may be a header that gives the whole song's length.
        var count = Math.Min((int)Math.Ceiling(Seconds / frames[0].Seconds), frames.Count);
        var first = Math.Min(frames.Count(frame => window.Start + frame.Offset < third), frames.Count - count);
        return Join(frames.GetRange(first, count), bytes);
    }

    static byte[] Join(List<Mp3Frame> frames, byte[] bytes)
    {
        using var excerpt = new MemoryStream();
        var reservoir = 0;
        foreach (var frame in frames)
        {
            // The first few frames keep some of their audio before the cut; left as they are, they would decode as noise.
            if (frame.Borrowed(bytes) > reservoir) frame.Silence(bytes, reservoir);
            reservoir += frame.DataLength;
            excerpt.Write(bytes, frame.Offset, frame.Length);
        }
        return excerpt.ToArray();
    }
}
