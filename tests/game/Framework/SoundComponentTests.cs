/*
 * Covers the saved volume levels and the Sound and Music components, which play through audio
 * sources borrowed from a pool. Start ships a tone, adds the component to a new object and steps
 * one frame, after which Source can read the borrowed source. A source's volume is the product of
 * the main level, the level of its kind and the component's own. A sound that is switched off or
 * destroyed fades for a second before its source is free again.
 */
using Corvex;

namespace Tunora.Game.Tests;

public sealed class SoundComponentTests
{
    [Theory, InlineData(null, 1), InlineData(1.7f, 1), InlineData(-0.2f, 0), InlineData(0.4f, 0.4f)]
    public void A_saved_level_stays_between_0_and_1(float? stored, float read) => Sandbox.Run(sim =>
    {
        // The stored level is limited when it is read, and a missing one counts as 1. The music
        // level is limited when it is written, so 3 is saved as 1.
        sim.Preferences["MainVolume.Android"] = stored;
        Audio.MusicVolume = 3;
        Assert.Equal((read, 1f), (Audio.MainVolume, sim.Preferences["MusicVolume.Android"]));
    });

    [Fact]
    public void Each_kind_follows_its_own_level_and_mute_and_the_main_ones() => Sandbox.Run(sim =>
    {
        _ = AudioManager.Instance;
        var (sound, music) = (Start<Sound>(sim, "Horn"), Start<Music>(sim, "Road"));
        Assert.Equal(("Horn", "Sound", 1, false), Setup(sound));
        Assert.Equal(("_BGM_Road", "Music", 0, true), Setup(music));

        (Audio.MainVolume, Audio.SoundVolume, Audio.MusicVolume, sound.Volume) = (0.5f, 0.5f, 0.25f, 0.25f);
        // The sound gets 0.5 main * 0.5 kind * 0.25 own = 0.0625, the music 0.5 * 0.25 * 1 =
        // 0.125.
        Assert.Equal((0.0625f, 0.125f), Volumes());
        Audio.SoundMute = true;
        Assert.Equal((0, 0.125f), Volumes());
        Audio.MainMute = true;
        Assert.Equal((0, 0), Volumes());
        // MusicMute takes in the main mute, while MusicMuteRaw is the music's own switch, which
        // the main one leaves alone.
        Assert.Equal((true, false), (Audio.MusicMute, Audio.MusicMuteRaw));

        (float, float) Volumes()
        {
            // The sources take up changed levels during a frame, so one has to pass before they
            // are read.
            sim.Step();
            return (Source(sound).Volume, Source(music).Volume);
        }

        static (string, string?, float, bool) Setup(Sound of) =>
            (Source(of).Object.Name, Source(of).Group?.Name, Source(of).SpatialBlend, Source(of).Loop);
    });

    [Fact]
    public void A_sound_is_heard_from_where_its_object_is() => Sandbox.Run(sim =>
    {
        var sound = Start<Sound>(sim);
        sound.Object.Position = new(400, -200);
        sim.Run(0.2);
        Assert.Equal(new(4, 3, 0), Source(sound).Position);
        Assert.False(sim.Listen(0.2).IsSilent);
        sound.Object.Position = new(3000, 0);
        sim.Run(0.2);
        // Only 0.8 s of a tone of five seconds have passed, so the silence comes from the distance
        // and not from the clip's end.
        Assert.True(sim.Listen(0.2).IsSilent);
    });

    [Fact]
    public void A_destroyed_sound_fades_in_real_time_and_then_leaves_its_source_to_the_next() => Sandbox.Run(sim =>
    {
        Time.Scale = 0;
        var (first, second) = (Start<Sound>(sim), Start<Sound>(sim));
        // The source and its pool are taken while the component lives, since they are examined
        // after it is destroyed.
        var (source, pool) = (Source(first), Source(second).Object.Root);
        first.Object.DestroyNow();
        sim.Run(0.5);
        Assert.Equal(0.5, source.Volume, 0.05);
        // The name shows free sources out of the total. Halfway through the fade the source is
        // still lent, so none of the two is free.
        Assert.Equal("Sound Pool [0 / 2]", pool.Name);
        sim.Run(0.55);
        Assert.Equal(("Sound Pool [1 / 2]", "[Pooled Sound]", false), (pool.Name, pool.Children[^1].Name, source.IsPlaying));

        Assert.Same(source, Source(Start<Sound>(sim)));
        // The source went back faded to nothing, so the next borrower must find its volume
        // restored.
        Assert.Equal((1, true), (source.Volume, source.IsPlaying));
    });

    [Fact]
    public void A_source_that_went_with_its_scene_is_not_lent_again() => Sandbox.Run(sim =>
    {
        Start<Music>(sim);
        Scenes.Register("Next", () => []);
        Scenes.Load("Next");
        Start<Sound>(sim);
        // Longer than the fade of one second, so a source handed back at the scene change would be
        // in the pool by now.
        sim.Run(1.5);
        Assert.True(Source(Start<Sound>(sim)).IsPlaying);
    });

    [Theory, InlineData(true), InlineData(false)]
    public void Switched_on_in_mid_fade_it_stays_loud_and_restarts_only_if_its_object_was_off(bool wholeObject) =>
        Sandbox.Run(sim =>
        {
            var sound = Start<Sound>(sim);
            foreach (var on in new[] { false, true })
            {
                // The second wait puts the switching on in the middle of the fade of one second.
                sim.Run(0.5);
                if (wholeObject) sound.Object.Active = on;
                else sound.Enabled = on;
            }
            sim.Run(1);
            Assert.Equal(1, Source(sound).Volume);
            // Two seconds have passed in all. A component switched off alone lets its clip run on,
            // to 2; an object switched off starts it afresh when it returns, one second ago.
            Assert.Equal(wholeObject ? 1 : 2, Source(sound).Time, 0.1);
        });

    [Fact]
    public void Music_gives_way_to_a_later_one_and_comes_back_where_it_is() => Sandbox.Run(sim =>
    {
        var (a, b, c) = (Start<Music>(sim), Start<Music>(sim), Start<Music>(sim));
        sim.Run(1.5);
        Assert.Equal((0, 0, 1), (a.Volume, b.Volume, c.Volume));

        // With the middle one destroyed, the turn has to pass over it to the first when the last
        // is disabled.
        b.Object.DestroyNow();
        c.Enabled = false;
        sim.Run(1.5);
        Assert.Equal((1, 0), (a.Volume, c.Volume));
        // The first piece went on playing at volume 0, so after twice 1.5 s it stands at 3 and not
        // where it was silenced.
        Assert.Equal(3, Source(a).Time, 0.15);
    });

    [Fact]
    public void A_sound_waits_quietly_for_a_clip() => Sandbox.Run(sim =>
    {
        var sound = Scenes.Add(Box()).Add(new Sound { asset = "Nowhere" });
        sim.Run(1);
        // An asset that isn't there is no error: nothing is logged, and the component goes on
        // looking for a clip each frame.
        Assert.Empty(sim.Log.Messages);
        sound.audioClip = AudioClip.TryDecode("late", Tone.Wav(1));
        sim.Step();
        Assert.True(Source(sound).IsPlaying);
    });

    static AudioSource Source(Sound sound) => Assert.IsType<AudioSource>(sound.audioSource);

    static T Start<T>(Device sim, string name = "") where T : Sound, new()
    {
        // Five seconds outlast the three or so that a test here runs, so a source found stopped
        // did not simply reach its end.
        sim.Assets.Put("Tone.wav", Tone.Wav(5));
        var sound = Scenes.Add(new SceneObject(name)).Add(new T { asset = "Tone" });
        sim.Step();
        return sound;
    }
}
