/*
 * Tests excerpts, background music and the review's song sequence, and how the host's pause, mute
 * and audio focus act on them. Each test runs on the content floor and measures sound by listening
 * to the simulated output. Most use a steady hum, whose loudness shows the volume directly.
 * Excerpts last 11 seconds between a one-second fade in and a one-second fade out, and many of the
 * waits and limits follow from that.
 */
using Corvex;
using QZ.System;

namespace Tunora.Game.Tests.Content;

public sealed class PlaybackTests
{
    static AudioStreamer Streamer => AudioManager.Instance.AudioStreamer;
    static AudioSource Source => AudioManager.Instance.CurrentAudioSource;

    [Fact]
    public void An_excerpt_fades_in_plays_pauses_resumes_and_fades_out() => Floor.Run(sim =>
    {
        DataManager.GameSettings.BGMVolume = 0.8f;
        TunoraManager.Instance.PlayMusic(Hum());
        // The fade is linear: after 0.25 seconds a quarter of 0.8 is heard, 0.2, and after 0.5
        // seconds 0.4. The waits add up to 4.1 seconds.
        AssertLevels(sim, (0, 0), (0.25, 0.2), (0.25, 0.4), (0.6, 0.8), (3, 0.8));

        TunoraManager.Instance.PauseSingle();
        var pausedAt = Source.Time;
        sim.Run(0.1);
        Assert.True(sim.Listen(30).IsSilent);
        // The clip's position must not move during the silence, and game time stands still.
        Assert.Equal((pausedAt, 0), (Source.Time, Time.Scale));

        TunoraManager.Instance.ResumeSingle();
        AssertLevels(sim, (0.1, 0.8), (6.5, 0.8));
        // By now 10.7 seconds have played, so the fade out should begin shortly after 11.
        sim.RunUntil(() => Source.Volume < 0.8f, within: 1.4);
        Assert.InRange(Source.Time, 11, 12.1);
        AssertLevels(sim, (0.25, 0.6), (0.5, 0.2), (0.3, 0));
        Assert.Null(Source.Clip);
    });

    [Fact]
    public void A_songbook_excerpt_is_heard_and_a_missing_one_is_not() => Floor.Run(sim =>
    {
        DataManager.CurrentSettings.SelectedPlaylist = sim.LoadCatalogue().PlayLists[0];
        sim.Await(QuizManager.Instance.GetSongList());

        TunoraManager.Instance.Play(DataManager.CurrentSettings.SelectedSongList.Values.First());
        var (fadingIn, playing) = (sim.Listen(0.2), sim.Listen(5));
        Assert.True(playing.Peak > 0.1 && fadingIn.Peak < playing.Peak / 4);

        sim.Await(Streamer.StopAudioStream(), within: 1.1);
        // A song with no details ends at once instead of waiting out its 11 seconds.
        sim.Await(Streamer.StreamAudio(new(), 11), within: 0.1);
        sim.Step();
        Assert.True(sim.Listen(1).IsSilent);
    });

    /// <summary>
    /// The second clip starts during the first one's fade out, after that fade, or, without a stop,
    /// while the first is still playing or fading by itself. Leftover work from the first must not
    /// touch the second, although both use the same clip.
    /// </summary>
    [Theory]
    [InlineData(0.5, true, 0.2)]
    [InlineData(5, true, 0.2)]
    [InlineData(5, true, 2)]
    [InlineData(10.5, false, 0)]
    [InlineData(11.5, false, 0)]
    public void A_stopped_or_replaced_clip_never_silences_the_next(double played, bool stopped, double gap) => Floor.Run(sim =>
    {
        var clip = Hum();
        var first = Streamer.PlayMusic(clip, 11);
        sim.Run(played);
        if (stopped) TunoraManager.Instance.StopSingle();
        sim.Run(gap);

        var second = Streamer.PlayMusic(clip, 11);
        sim.Run(1.1);
        // Listening starts after the fade in and ends 10.6 seconds into the excerpt, before its
        // fade out, so the lowest sample must stay at the hum's full 0.5.
        Assert.Equal(0.5, sim.Listen(9.5).Samples.Min(), 0.01);
        Assert.True(first.IsCompletedSuccessfully);
        sim.Await(second, within: 2.5);
    });

    [Fact]
    public void A_stop_fades_out_but_does_not_wait_for_a_frozen_game() => Floor.Run(sim =>
    {
        Streamer.PlayMusic(Hum(), 11).Forget();
        sim.Run(2);
        var stop = Streamer.StopAudioStream();
        AssertLevels(sim, (0.5, 0.5));
        Streamer.Pause();
        sim.Run(5);
        // The fade runs on game time, which the pause has frozen, so this stop cannot finish.
        Assert.False(stop.IsCompleted);

        // A stop requested while paused skips the fade and also lifts the pause.
        sim.Await(Streamer.StopAudioStream(), within: 0.1);
        Assert.Equal((1, false, false), (Time.Scale, Streamer.IsPaused, Source.IsPlaying));
    });

    [Fact]
    public void Background_music_runs_on_follows_the_character_and_comes_back_after_a_stop() => Floor.Run(sim =>
    {
        DataManager.GameSettings.EnableBGM = false;
        Streamer.PlayBGM();
        Assert.False(Source.IsPlaying);

        DataManager.GameSettings.EnableBGM = true;
        Streamer.PlayBGM();
        sim.Run(2);
        Streamer.PlayBGM();
        // A position past 1.9 seconds shows that the repeated call did not restart the music.
        Assert.True(Source is { Time: > 1.9f, Loop: true, Clip.Name: "bgm_road" });

        AudioManager.Instance.Stop().Forget();
        // Called while the stop is still fading, so the old fade must not silence the new music.
        Streamer.PlayBGM();
        sim.Run(2);
        Assert.False(sim.Listen(1).IsSilent);

        DataManager.CurrentSettings.PrimaryPlayer.CharacterID = 0;
        Streamer.PlayBGM();
        Assert.Equal("bgm_stars", Source.Clip?.Name);
    });

    [Fact]
    public void The_review_plays_each_song_in_turn_and_goes_on_from_a_jump() => Floor.Run(sim =>
    {
        var songs = QuizTests.Songs(4);
        foreach (var song in songs)
        {
            TunoraManager.Instance.SelectedSongDict[song.songId] = song;
            TunoraManager.Instance.SelectedSongClips[song.songId] = Hum();
        }

        var changes = Floor.Heard(GameEventType.Change_CurrentSong);
        // Joins the song ids in the order they were announced, read afresh from the live list at
        // each call.
        string Played() => string.Concat(changes.Cast<Song>().Select(song => song.songId));

        Streamer.PlaySongs();
        sim.RunUntil(() => Played() == "01", within: 16.2);
        sim.Run(10);
        Streamer.SkipTo(songs[3]);
        sim.RunUntil(() => Played() == "013", within: 1.1);

        sim.Run(12);
        Streamer.SkipTo(songs[1]);
        AssertLevels(sim, (1.5, 1));
        // After the jump back to song 1 the order continues with 2 and 3, and then wraps round to
        // 0.
        sim.RunUntil(() => Played() == "013123", within: 35);
        sim.RunUntil(() => Played() == "0131230", within: 16.2);

        sim.Await(Streamer.StopAudioStream());
        sim.Step();
        Assert.True(sim.Listen(20).IsSilent);

        TunoraManager.Instance.SelectedSongClips.Clear();
        Streamer.PlaySongs();
        Assert.False(Streamer.IsPlaying);
    });

    [Fact]
    public void The_hosts_words_become_events() => Floor.Run(sim =>
    {
        var (driving, focus, mute) = (Floor.Heard(GameEventType.DrivingStateChanged),
            Floor.Heard(GameEventType.AudioFocusStateChanged), Floor.Heard(GameEventType.Application_Mute));

        // Case and surrounding spaces are ignored, but "1" and an empty word count as false.
        foreach (var word in (string[])["TRUE", " True ", "1", ""]) sim.Host.Send("SetDrivingState", word);
        sim.Host.SetAudioFocus(true);
        sim.Host.Pause();
        sim.Host.Resume();
        sim.Host.Send("Mute", "togamepause");

        Assert.Equal([true, true, false, false], driving);
        Assert.Equal([true], focus);
        // Three host calls come after the focus change, yet only one mute and one unmute result.
        Assert.Equal([true, false], mute);
        Assert.True(TunoraBackgroundService.Instance.HoldsAudioFocus);
    });

    [Fact]
    public void Unmute_restores_the_volume_from_before_the_first_mute() => Floor.Run(sim =>
    {
        Source.Volume = 0.6f;
        // An Unmute with nothing to restore keeps 0.6, and the second Mute must not store the 0
        // left by the first. The sequence is lazy, so the messages are sent when ToArray runs.
        var volumes = "Unmute Mute Mute Unmute".Split(' ').Select(method =>
        {
            sim.Host.Send(method);
            return Source.Volume;
        });

        Assert.Equal([0.6f, 0, 0, 0.6f], volumes.ToArray());
    });

    [Theory]
    [InlineData("UIMain", "Stop", true, false)]
    [InlineData("UIMain", "Pause", false, false)]
    [InlineData("UIReview", "Stop", true, false)]
    [InlineData("UIGamePlay", "Pause", true, false)]
    [InlineData("UIGamePlay", "Pause", true, true)]
    public void The_focus_lifts_the_hosts_freeze_but_not_a_players_pause(string page, string method, bool window, bool paused) =>
        Floor.Run(sim =>
        {
            UIManager.Instance.NavigateTo(page);
            Streamer.PlayBGM();
            sim.Host.Send(method);
            sim.Step();
            Assert.True(sim.Listen(1).IsSilent && Time.Scale == 0);

            if (paused) TunoraManager.Instance.PauseSingle();
            if (window) sim.Restore();
            else sim.Host.SetAudioFocus(true);

            // Sound and game time return together, unless the player paused too; then both stay
            // stopped.
            Assert.Equal((paused, paused), (sim.Listen(2).IsSilent, Time.Scale == 0));
        });

    [Fact]
    public void The_focus_is_asked_for_once_and_awaited_for_half_a_minute() => Floor.Run(sim =>
    {
        sim.Host.SetAudioFocus(false);
        Assert.False(sim.Await(TunoraBackgroundService.Instance.CheckAudioFocus()));
        // Waiting the full 30 seconds makes only one request to the host.
        Assert.Equal((30, 1), (Math.Round(sim.Car.Seconds), sim.Host.AudioFocusRequests));

        var check = TunoraBackgroundService.Instance.CheckAudioFocus();
        sim.Run(3.5);
        sim.Host.SetAudioFocus(true);
        Assert.True(sim.Await(check, within: 1));
    });

    static AudioClip Hum() => AudioClip.TryDecode("hum", Floor.Hum())!;

    /// <summary>After each further wait, the hum is heard at about that volume.</summary>
    static void AssertLevels(Device sim, params (double After, double Volume)[] levels)
    {
        // The last sixtieth of a second of each wait is spent listening. The peak is doubled
        // because the hum is at half scale: volume 0.8 gives a peak of 0.4.
        const double Moment = 1 / 60.0;
        foreach (var (after, volume) in levels)
        {
            // A wait of 0 would otherwise become negative.
            sim.Run(Math.Max(0, after - Moment));
            Assert.Equal(volume, 2 * sim.Listen(Moment).Peak, tolerance: 0.05);
        }
    }
}
