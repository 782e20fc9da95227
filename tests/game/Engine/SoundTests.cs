/*
 * Checks decoding, playback, mixing and limiting by comparing recorded samples with a computed
 * sine. Playing decodes a clip, adds a source to the scene and starts it; sim.Run lets time pass
 * with nobody listening, while sim.Listen returns the samples of the given time. Bytes supplies
 * either an MP3 from disk or the wave file built in memory, and Tone is the common reference for
 * building that wave and for judging recordings.
 */
using System.Runtime.InteropServices;

namespace Tunora.Game.Tests;

/// <summary>Every clip here is half a second at half scale: 440 Hz, and 660 Hz on the right where there is one.</summary>
public sealed class SoundTests
{
    /// <summary>
    /// This is not a file on disk: Bytes recognises the name and calls WaveFile.
    /// </summary>
    const string Wave = "wave";

    [Theory]
    [InlineData("mono-44100.mp3", 440), InlineData("stereo-48000.mp3", 660)]
    [InlineData("stereo-22050.mp3", 660), InlineData(Wave, 440)]
    public void A_loop_keeps_its_pitch_and_has_no_gap(string file, int rightPitch) => Sandbox.Run(sim =>
    {
        var source = Playing(file, loop: true);
        // In 1.7 seconds the clip wraps round three times. Half a second holds 220 whole periods
        // of 440 Hz and 330 of 660 Hz, so a gapless loop follows one unbroken sine.
        var sound = sim.Listen(1.7);

        // MP3 coding pads a clip with extra samples, which must not count towards the length.
        Assert.Equal(0.5, source.Clip!.Length, 4);
        Assert.InRange(WorstMiss(sound.Left, 440), 0, 0.1);
        Assert.InRange(WorstMiss(sound.Right, rightPitch), 0, 0.1);
    });

    [Theory, InlineData("mono-44100.mp3"), InlineData("stereo-48000.mp3"), InlineData("stereo-22050.mp3")]
    public void Sound_nobody_listened_to_carries_on_from_the_right_sample(string file) => Sandbox.Run(sim =>
    {
        var source = Playing(file, loop: true);
        var whole = sim.Listen(1.2).Samples;

        source.Play();
        sim.Run(0.8);
        var end = sim.Listen(0.4).Samples;
        // The 0.8 seconds unheard and 0.4 heard end where the recording of 1.2 seconds ends, so
        // its tail is the reference.
        Assert.InRange(end.Zip(whole[^end.Length..], (a, b) => Math.Abs(a - b)).Max(), 0, 0.001);
    });

    [Fact]
    public void A_source_holds_while_the_sound_is_paused_then_seeks_and_ends() => Sandbox.Run(sim =>
    {
        var source = Playing(Wave);
        sim.Run(0.2);
        AudioOutput.Paused = true;
        // The pause outlasts the 0.3 seconds left in the clip, so a source that ran on silently
        // would have ended by now.
        sim.Run(1);
        Assert.True(sim.Listen(0.1).IsSilent && source.IsPlaying);
        Assert.Equal(0.2f, source.Time, 0.01f);

        AudioOutput.Paused = false;
        // From 0.4 there is 0.1 second left: 0.05 is heard, and the next 0.1 runs past the end,
        // which stops the source and rewinds it to 0.
        source.Time = 0.4f;
        Assert.False(sim.Listen(0.05).IsSilent);
        sim.Run(0.1);
        Assert.Equal((false, 0), (source.IsPlaying, source.Time));

        source.Play();
        source.Clip = null;
        Assert.True(sim.Listen(0.1).IsSilent);
    });

    /// <summary>
    /// The tone peaks at 0.5. Half volume gives 0.25 and -20 decibels, a factor of 0.1, give 0.05.
    /// A distance of 12.5 is halfway between 5 and 20 and halves the level; beyond 20 there is
    /// silence.
    /// </summary>
    [Theory]
    [InlineData(0.5f, 0, 0, 0.25), InlineData(1, -20, 0, 0.05)]
    [InlineData(1, -80, 0, 0), InlineData(1, 0, 12.5f, 0.25), InlineData(1, 0, 21, 0)]
    public void Volume_group_and_distance_set_the_level(float volume, float decibels, float distance, double peak) =>
        Sandbox.Run(sim =>
    {
        var mixer = Resources.Load<AudioMixer>("Audios/AudioMixer")!;
        var source = Playing(Wave);
        (source.Volume, source.Group, source.Position) = (volume, mixer.FindGroup("Music"), new(distance, 0, 0));
        (source.SpatialBlend, source.MinDistance, source.MaxDistance) = (1, 5, 20);
        mixer.SetDecibels("MusicVol", decibels);
        // The source belongs to the Music group, so silencing the other one must not change its
        // level.
        mixer.SetDecibels("SoundVol", -80);

        Assert.Equal(peak, sim.Listen(0.2).Peak, 0.001);
    });

    [Fact]
    public void Nothing_clicks_and_nothing_passes_full_scale() => Sandbox.Run(sim =>
    {
        var source = Playing(Wave, loop: true);
        Action[] changes =
        [
            () => source.Volume = 0, () => source.Volume = 1, () => AudioOutput.Paused = true, () => AudioOutput.Paused = false,
            () => source.Time = 0.123f, source.Stop,
        ];
        var left = sim.Speaker.Record(() =>
        {
            foreach (var change in changes)
            {
                sim.Step(2);
                change();
            }

            sim.Step(2);
        }).Left;
        // A click would show as a jump between neighbouring samples. The upper limit leaves room
        // for the slope of the tone itself, and the lower one proves that the tone was recorded at
        // all.
        Assert.InRange(left.Zip(left[1..], (a, b) => Math.Abs(a - b)).Max(), 0.02, 0.04);

        // Five tones at half scale started together would add up to 2.5, so the output has to be
        // limited to 1.
        for (var i = 0; i < 5; i++) Playing(Wave);
        Assert.InRange(sim.Listen(0.1).Peak, 0.95, 1);
    });

    [Fact]
    public void Damaged_files_are_refused_or_play_to_their_end() => Sandbox.Run(sim =>
    {
        // The fixed seed repeats the same damage in each run, so a failure can be reproduced.
        var random = new Random(1);
        var noise = new byte[1 << 20];
        random.NextBytes(noise);
        byte[][] notAudio = [[], [.. "<html>Not found</html>"u8], noise, WaveFile()[..44], Bytes("mono-44100.mp3")[..300]];
        Assert.All(notAudio, bytes => Assert.Null(AudioClip.TryDecode("not audio", bytes)));

        var source = Playing(Wave);
        for (var round = 0; round < 120; round++)
        {
            var bytes = Bytes(round % 2 == 0 ? "stereo-48000.mp3" : round % 3 == 0 ? Wave : "stereo-22050.mp3");
            // Bytes returns a fresh array each round, so damage does not add up. The first two
            // hits fall within the first 44 bytes, the length of the wave header; the rest fall
            // anywhere.
            for (var i = 0; i < 20; i++) bytes[random.Next(i < 2 ? 44 : bytes.Length)] = (byte)random.Next(256);
            source.Clip = AudioClip.TryDecode("damaged", bytes[..random.Next(bytes.Length)]);
            source.Play();
            Assert.All(sim.Listen(0.3).Samples.Chunk(4096), samples => Assert.True(samples.All(sample => Math.Abs(sample) <= 1)));
            // Short clips are given their full length to finish. A refused file leaves a null
            // clip, and that or a clip of five seconds or more is not waited for.
            sim.Run(source.Clip?.Length is < 5 and var length ? length : 0);
            Assert.False(source.IsPlaying && source.Clip!.Length < 5);
        }
    });

    static AudioSource Playing(string file, bool loop = false)
    {
        var source =
            Scenes.Add(new SceneObject()).Add(new AudioSource { Clip = AudioClip.TryDecode(file, Bytes(file)), Loop = loop });
        source.Play();
        return source;
    }

    static byte[] Bytes(string file) =>
        file == Wave ? WaveFile() : File.ReadAllBytes(Repository.PathOf($"tests/game/Engine/Sounds/{file}"));

    /// <summary>
    /// Builds 16-bit mono PCM. Half a second has Rate / 2 samples of two bytes, so the data is Rate
    /// bytes long. The hexadecimal numbers each pack two 16-bit header fields, low half first,
    /// which relies on a little-endian machine.
    /// </summary>
    static byte[] WaveFile()
    {
        const int Rate = 32000;
        var samples = Enumerable.Range(0, Rate / 2).Select(i => (short)(short.MaxValue * Tone(440, (double)i / Rate))).ToArray();
        static byte[] Numbers(params int[] numbers) => [.. MemoryMarshal.AsBytes(numbers.AsSpan())];
        return
        [
            .. "RIFF"u8, .. Numbers(36 + Rate), .. "WAVEfmt "u8, .. Numbers(16, 0x0001_0001, Rate, 2 * Rate, 0x0010_0002),
            .. "data"u8, .. Numbers(Rate), .. MemoryMarshal.AsBytes(samples.AsSpan()),
        ];
    }

    static double Tone(int pitch, double seconds) => Math.Sin(Math.Tau * pitch * seconds) / 2;

    /// <summary>
    /// The reference starts at phase zero with the first sample, so the recording must begin where
    /// the clip does. A shift in time counts as a miss just like a wrong pitch.
    /// </summary>
    static double WorstMiss(float[] samples, int pitch) =>
        samples.Select((sample, index) => Math.Abs(sample - Tone(pitch, (double)index / ISpeaker.SampleRate))).Max();
}
