/*
 * Checks that each music track loops without a hole or a jump, by playing across its end and
 * comparing the sound around the seam with the sound just before it.
 */
namespace Tunora.Game.Tests;

public sealed class BackgroundMusicTests
{
    /// <summary>
    /// 5 ms of samples.
    /// </summary>
    const int Moment = ISpeaker.SampleRate / 200;

    [Theory]
    [InlineData("bgm_road", 80), InlineData("bgm_sunset", 96), InlineData("bgm_stars", 64), InlineData("bgm_parade", 64)]
    public void A_track_goes_round_on_the_beat_with_neither_a_gap_nor_a_click(string name, float seconds) => Sandbox.Run(sim =>
    {
        var clip = Resources.Load<AudioClip>($"{Constants.AudioMusicPath}/{name}")!;
        Assert.Equal(seconds, clip.Length);

        // Starts one second before the end, so in two seconds of sound the seam falls at index
        // SampleRate.
        var source = Scenes.Add(new SceneObject()).Add(new AudioSource { Clip = clip, Loop = true, Time = seconds - 1 });
        source.Play();
        var sound = sim.Listen(2).Left;
        var seam = sound[(ISpeaker.SampleRate - 4 * Moment)..(ISpeaker.SampleRate + 4 * Moment)];
        var leadUp = sound[(ISpeaker.SampleRate - 10 * Moment)..(ISpeaker.SampleRate - 4 * Moment)];
        var join = sound[(ISpeaker.SampleRate - 4)..(ISpeaker.SampleRate + 4)];

        // Each 5 ms around the seam must reach a quarter of the earlier peak.
        Assert.All(seam.Chunk(Moment), moment => Assert.True(Peak(moment) > Peak(leadUp) / 4));
        Assert.True(Steepest(join) <= 2 * Steepest(leadUp));
    });

    static float Peak(float[] samples) => samples.Max(Math.Abs);

    /// <summary>
    /// The largest step between neighbouring samples, which is what a click raises.
    /// </summary>
    static float Steepest(float[] samples) => samples.Zip(samples[1..], (a, b) => Math.Abs(a - b)).Max();
}
