/*
 * Checks the sample that the service cuts from a song: where it starts, how long it lasts and that
 * its sound is unchanged. Each test writes generated audio to a folder of its own, serves it and
 * fetches the sample through Client.
 */
namespace Tunora.Service.Tests;

public sealed class ExcerptTests : IDisposable
{
    readonly MusicFolder folder = new();

    /// <summary>
    /// A playlist needs 14 different songs, so without these fillers the song under test could not
    /// be found in the catalogue.
    /// </summary>
    public ExcerptTests() => folder.Songs("Filler", 14);

    public void Dispose() => folder.Dispose();

    /// <summary>
    /// Length and expected start in seconds. A third of 90 is 30, but a third of 24 is 8, which
    /// leaves only 16 s, so that excerpt starts at 24 - 20 = 4.
    /// </summary>
    public static TheoryData<Mp3Fixture, int, double> Songs => new()
    {
        { new Mp3Fixture(), 90, 30 },
        { new Mp3Fixture(Mono: false, Kilobits: 320), 60, 20 },
        { new Mp3Fixture(Mono: false, Checksum: true), 45, 15 },
        { new Mp3Fixture(Mpeg1: false), 45, 15 },
        { new Mp3Fixture(Mpeg1: false, Mono: false, Checksum: true), 45, 15 },
        { new Mp3Fixture(), 24, 4 },
    };

    [Theory, MemberData(nameof(Songs))]
    public void An_excerpt_is_twenty_unaltered_seconds_from_a_third_in(Mp3Fixture format, int length, double start)
    {
        var audio = format.Audio(length);
        // A large tag that looks like audio must neither be played nor move the cut.
        folder.SongWithPicture("Song.mp3", picture: audio, audio);
        using var client = folder.Serve();

        var excerpt = Sound.Decode(client.Fetch(client.SongTitled("Song").sample_mp320));

        // A frame that still pointed before the cut would be dropped by the decoder, and missed here.
        Assert.InRange(excerpt.Seconds, 20, 20.03);
        Assert.Equal(excerpt.Seconds, excerpt.StatedSeconds, tolerance: 0.1);
        Assert.True(excerpt.Peak(untilSeconds: 0.1) > 0.01);
        var song = Sound.Decode(audio);
        // The first fifth of a second is left out of the search, hence the 0.2 below. Without an
        // exact match the index is -1, which is far from the expected start.
        var found = song.Samples.AsSpan().IndexOf(excerpt.Samples.AsSpan(excerpt.SamplesPerSecond / 5));
        Assert.Equal(start + 0.2, (double)found / song.SamplesPerSecond, tolerance: 0.1);
    }

    [Fact]
    public void A_file_as_short_as_an_excerpt_is_served_whole()
    {
        var path = folder.Song("Short.mp3", audio: new Mp3Fixture(Mpeg1: false).Audio(20.5));
        using var client = folder.Serve();
        Assert.Equal(File.ReadAllBytes(path), client.Fetch(client.SongTitled("Short").sample_mp320));
    }

    [Fact]
    public void Damage_inside_a_song_is_left_out_of_its_excerpt()
    {
        var audio = new Mp3Fixture().Audio(60);
        // The middle of 60 s is at 30 s, inside the excerpt from 20 to 40. The fixed seed repeats
        // the same damage.
        new Random(2).NextBytes(audio.AsSpan(audio.Length / 2, 5000));
        folder.Song("Scratched.mp3", audio: audio);
        using var client = folder.Serve();
        Assert.InRange(Sound.Decode(client.Fetch(client.SongTitled("Scratched").sample_mp320)).Seconds, 19, 21);
    }
}
