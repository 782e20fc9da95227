/*
 * Plays generated tones through the audio manager and checks what a simulated device lets out,
 * which source plays and how loud. Tones are shipped, or a web reply is set, before the playing
 * starts. Tests of clips then listen for a while and compare peaks, while tests of streams let
 * time run and read the volumes of two sources that take turns. The two private types at the end
 * stand in for the saved settings and for a song player that is slow to stop.
 */
using Corvex;
using Corvex.Tools;

namespace Tunora.Game.Tests;

public sealed class AudioManagerTests
{
    const string Track = "https://music.test/track";

    static AudioManager Audio => AudioManager.Instance;

    /// <summary>
    /// Between 0 and 1 the rows follow 30 * (volume - 1): 0.5 gives -15 and 0.01 gives -29.7.
    /// Volumes above 1 are held at 0 dB, and 0 or less drops straight to -80.
    /// </summary>
    [Theory, InlineData(1, 0), InlineData(2, 0), InlineData(0.5, -15)]
    [InlineData(0.01, -29.7), InlineData(0, -80), InlineData(-1, -80)]
    public void A_groups_volume_falls_evenly_in_decibels_and_then_to_silence(float volume, float decibels) => Sandbox.Run(_ =>
    {
        Audio.soundGroup.SetVolume(volume);
        Assert.Equal(decibels, AudioManager.audioMixer!.GetDecibels("SoundVol")!.Value, 0.001f);
    });

    [Fact]
    public void What_is_heard_follows_the_saved_volumes_the_mixer_and_the_effects_switch() => Sandbox.Run(sim =>
    {
        Tone.Ship(sim, "Audios/Sound/tick", "Audios/Music/tune");
        // Starts the sound first and then listens for 1.2 seconds, returning the loudest sample of
        // that stretch.
        float PeakOf(Action play)
        {
            play();
            return sim.Listen(1.2).Peak;
        }

        var full = PeakOf(() => Audio.soundGroup.Play("tick"));
        Assert.True(full > 0.1f);
        // The two volumes differ so that a mix-up shows: the effect must fall to half, and the
        // tune further down to a quarter.
        AudioManager.SavedVolumes = new Volumes(BGMVolume: 0.25f, SFXVolume: 0.5f);
        Assert.Equal(full / 2, PeakOf(() => Audio.Play(AudioManager.Type.Sound, "tick")), 0.01f);

        Audio.soundGroup.SetVolume(0);
        Assert.Equal(0, PeakOf(() => Audio.soundGroup.Play("tick")));
        // The mixer goes back to full so that the silence checked next can come from the effects
        // switch alone.
        Audio.soundGroup.SetVolume(1);

        AudioManager.SavedVolumes = new Volumes(BGMVolume: 0.25f, EnableSFX: false);
        Assert.Equal(0, PeakOf(() => Audio.soundGroup.Play("tick")));
        Assert.Equal(full / 4, PeakOf(() => Audio.Play("tune")), 0.01f);
    });

    [Fact]
    public void Effects_overlap_reuse_idle_sources_and_stop_by_name() => Sandbox.Run(sim =>
    {
        Tone.Ship(sim, "Audios/Sound/tick", "Audios/Sound/tick2", "Audios/Sound/bell");
        var sounds = Audio.soundGroup;
        // Evaluated anew at each use and in the order of the source list, so the names show which
        // slot plays what, not the order of the Play calls.
        IEnumerable<string> Playing() => sounds.list.Where(source => source.IsPlaying).Select(source => source.Clip!.Name);
        foreach (var name in (string[])["tick", "tick2", "bell"]) sounds.Play(name);

        // Without a name nothing stops, and with one the match is exact: tick goes but tick2 plays
        // on.
        sounds.StopSounds();
        sounds.StopSounds("tick");
        Assert.Equal(["tick2", "bell"], Playing());
        // The new tick takes the idle first slot, which is why it is listed ahead of the other
        // two.
        sounds.Play("tick");
        Assert.Equal(["tick", "tick2", "bell"], Playing());
        // This match is by part of the name, so it ends both tick and tick2.
        sounds.StopIncludingName("tick");
        sounds.Play("missing");

        Assert.Equal(["bell"], Playing());
        Assert.Equal(3, sounds.list.Count);
        Assert.Equal(["Audio files doesn't exist:Audios/Sound/missing"], sim.Log.Warnings);
    });

    [Fact]
    public void Stopping_silences_every_group_and_waits_for_the_song_player() => Sandbox.Run(sim =>
    {
        Tone.Ship(sim, "Audios/Sound/a", "Audios/Music/a", "Audios/Voice/a");
        var songs = new SongPlayer();
        AudioManager.AddSongPlayer = _ => songs;
        // Looping keeps the clips from running out by themselves, so the later silence must come
        // from Stop.
        foreach (var type in Enum.GetValues<AudioManager.Type>()) Audio.Play(type, "a", isLoop: true);
        Assert.Equal(("a", Audio.CurrentAudioSource), (Audio.CurrentAudioName, songs.Source));

        var stopping = Audio.Stop();
        // The sound is gone at once, yet the manager counts as playing until the song player's
        // one-second stop has finished.
        Assert.True(sim.Listen(0.5).IsSilent && Audio.IsPlaying);
        sim.Await(stopping);
        Assert.False(Audio.IsPlaying);
    });

    [Fact]
    public void Streamed_tracks_cross_fade_on_alternate_sources_and_are_followed_for_fourteen_seconds() => Sandbox.Run(sim =>
    {
        sim.Car.Web.Reply(Track, Tone.Wav(20));
        // Both are read beforehand because a stream that plays through swaps the current and the
        // next source.
        var (first, second) = (Audio.CurrentAudioSource, Audio.NextAudioSource);

        sim.Await(Audio.PlayStream(Track, AudioEncoding.Wav, new()));
        Assert.Same(second, Audio.CurrentAudioSource);
        Assert.InRange(second.Time, 14, 15.1);

        // Half a minute is not needed: the fade takes three seconds, so after 1 second the new
        // source is at 1/3 and the old at 2/3, and after 3.5 the old one has stopped.
        Audio.PlayStream(Track, AudioEncoding.Wav, new()).Forget();
        sim.Run(1);
        Assert.Equal(1 / 3f, first.Volume, 0.05f);
        Assert.Equal(2 / 3f, second.Volume, 0.05f);
        sim.Run(2.5);
        Assert.Equal((first, 1, false), (Audio.CurrentAudioSource, first.Volume, second.IsPlaying));
    });

    [Fact]
    public void A_stream_holds_while_paused_and_finishes_its_fade_when_cancelled() => Sandbox.Run(sim =>
    {
        sim.Car.Web.Reply(Track, Tone.Wav(20));
        var (cancel, pause, current) =
            (new CancellationTokenSource(), new PauseTokenSource { IsPaused = true }, Audio.CurrentAudioSource);
        var streaming = Audio.PlayStream(Track, AudioEncoding.Wav, cancel, pause);
        Assert.True(sim.Listen(1).IsSilent);

        pause.IsPaused = false;
        sim.Run(1);
        // One second into the fade about two are left, which fit the 2.5 allowed. The stream then
        // plays at full volume on the next source, as cancelling leaves the current one unswapped.
        cancel.Cancel();
        sim.Await(streaming, within: 2.5);

        Assert.Equal((current, true, 1),
            (Audio.CurrentAudioSource, Audio.NextAudioSource.IsPlaying, Audio.NextAudioSource.Volume));
    });

    /// <summary>
    /// The first row fails the request itself; the second gets an answer, but one that cannot be
    /// decoded as the requested encoding.
    /// </summary>
    [Theory, InlineData(true, "404"), InlineData(false, "is not Mpeg audio")]
    public void A_stream_that_cannot_be_had_is_logged_and_changes_nothing(bool fails, string logged) => Sandbox.Run(sim =>
    {
        if (fails) sim.Car.Web.Fail(Track);
        else sim.Car.Web.Reply(Track, "<html>");

        sim.Await(Audio.PlayStream(Track, AudioEncoding.Mpeg, new()), within: 1);

        Assert.True(sim.Log.Contains(logged));
        Assert.False(Audio.IsPlaying || Audio.IsCurrentAudioSourcePlaying);
    });

    /// <summary>
    /// The defaults are full volume with effects on, so a test names just the settings it changes.
    /// </summary>
    sealed record Volumes(float BGMVolume = 1, float SFXVolume = 1, bool EnableSFX = true) : ISavedVolumes;

    sealed class SongPlayer : ISongPlayer
    {
        public AudioSource? Source { get; private set; }

        public void Init(AudioSource source) => Source = source;

        public Task StopAudioStream() => Wait.Milliseconds(1000);
    }
}
