using Corvex;
using Corvex.Tools;

/// <summary>Plays all music on one source: the background music, the quiz's excerpts and the review loop.</summary>
public sealed partial class AudioStreamer : Component, ISongPlayer
{
    const float FadeSeconds = Constants.TimeToFadeGameplay;

    readonly PauseTokenSource pts = new();
    AudioSource? audioSource;
    AudioClip? currentClip;
    CancellationTokenSource? playStreamCTS;

    // Whoever started last owns the source. What is left of an earlier turn keeps its hands off.
    Turn? turn;

    public bool IsInit => audioSource is not null;
    public bool IsPlaying { get; private set; }
    public bool IsPaused => pts.IsPaused;

    public void Init(AudioSource source) => audioSource = source;

    static float Volume => DataManager.GameSettings.BGMVolume;

    static string? OwnBGM => CharacterTable.GetBy(DataManager.CurrentSettings.PrimaryPlayer.CharacterID)?.BGM;

    static string PathOf(string fileName) => $"{Constants.AudioMusicPath}/{fileName}".Replace('\\', '/');

    /// <summary>Has a worker read the clip that <see cref="PlayBGM"/> will ask for.</summary>
    public static Task LoadBGMAhead() => OwnBGM is { } music ? Resources.LoadAsync<AudioClip>(PathOf(music)) : Task.CompletedTask;

    /// <summary>Loops the music of the head-unit player's character, unless that is playing already.</summary>
    public void PlayBGM()
    {
        if (!DataManager.GameSettings.EnableBGM) return;

        Announce(nameof(PlayBGM));
        if (OwnBGM is not { } music) return;
        if (turn is { IsEnding: false } && audioSource is { IsPlaying: true } && audioSource.Clip?.Name == music) return;

        IsPlaying = true;
        Play(music, isLoop: true);
    }

    /// <summary>Plays a clip of the music folder. When there is no such clip, the one on the source starts again.</summary>
    public void Play(string fileName, bool isLoop)
    {
        Announce(nameof(Play));
        if (audioSource is null) return;

        BeginPlayback();
        var clip = Resources.Load<AudioClip>(PathOf(fileName));
        TakeTurn(audioSource, clip ?? audioSource.Clip, isLoop, Volume);
    }

    public void StopBGM()
    {
        audioSource?.Stop();
        IsPlaying = false;
    }

    /// <summary>Plays so many seconds of the clip between two fades, and completes when it has ended.</summary>
    public Task PlayMusic(AudioClip? audioClip, float duration)
    {
        BeginPlayback();
        return PlayAudioClip(audioClip, duration);
    }

    public async Task StreamAudio(Song song, float duration)
    {
        var playback = BeginPlayback();
        var response = await QZ.System.ServerManager.GetAudioClip(song, AudioEncoding.Mpeg, playback);
        if (!playback.IsCancellationRequested) await PlayAudioClip(response.Result as AudioClip, duration);
    }

    /// <summary>Fades out whatever plays, and completes when it is silent or something else has started.</summary>
    public Task StopAudioStream()
    {
        playStreamCTS?.Cancel();
        if (IsPaused)
        {
            // What was paused is gone, so nobody would ever resume the game for it.
            audioSource?.Stop();
            Resume();
        }

        IsPlaying = false;
        if (audioSource is { IsPlaying: true } && !Owns(turn)) turn = new(audioSource, audioSource.Clip);
        return turn is null ? Task.CompletedTask : End(turn);
    }

    /// <summary>Freezes the whole game: all sound, and game time.</summary>
    public void Pause()
    {
        Announce(nameof(Pause));
        IsPlaying = false;
        Freeze(true);
    }

    public void Resume()
    {
        Announce(nameof(Resume));
        audioSource?.Clip ??= currentClip;
        IsPlaying = audioSource is { IsPlaying: true };
        Freeze(false);
    }

    protected override void OnDisable()
    {
        playStreamCTS?.Cancel();
        Replace(null);
        StopBGM();
        SelectedSongDict?.Clear();
        CurrentSong = null;
        if (IsPaused) Freeze(false);
    }

    void Freeze(bool frozen)
    {
        AudioOutput.Paused = frozen;
        Time.Scale = frozen ? 0 : 1;
        pts.IsPaused = frozen;
    }

    CancellationTokenSource BeginPlayback()
    {
        playStreamCTS?.Cancel();
        return playStreamCTS = new();
    }

    async Task PlayAudioClip(AudioClip? audioClip, float duration)
    {
        if (audioClip is null || audioSource is not { } source) return;

        var excerpt = TakeTurn(source, audioClip, loop: false, volume: 0);
        await Fade(progress => source.Volume = Volume * progress, () => Owns(excerpt) && !excerpt.IsEnding);

        // A source that has run out stands at 0.
        while (Owns(excerpt) && !excerpt.IsEnding && source.Time > 0 && source.Time < duration)
        {
            await pts.WaitWhilePausedAsync();
            await excerpt.Hold(Constants.Second);
        }

        await End(excerpt);
        if (Owns(excerpt)) source.Clip = null;
    }

    Turn TakeTurn(AudioSource source, AudioClip? clip, bool loop, float volume)
    {
        var next = new Turn(source, clip);
        Replace(next);
        source.Stop();
        (source.Clip, source.Loop, source.Volume) = (currentClip = clip, loop, volume);
        source.Play();
        return next;
    }

    void Replace(Turn? next)
    {
        (var old, turn) = (turn, next);
        old?.Interrupt();
    }

    bool Owns(Turn? claimant) => claimant is not null && claimant == turn && claimant.Source.Clip == claimant.Clip;

    /// <summary>However many ask for it, a turn fades out once.</summary>
    Task End(Turn ending)
    {
        var fade = ending.FadeOut ??= FadeOut(ending);
        ending.Interrupt();
        return fade;
    }

    async Task FadeOut(Turn ending)
    {
        var (source, volume) = (ending.Source, ending.Source.Volume);
        await Fade(progress => source.Volume = volume * (1 - progress), () => Owns(ending) && source.IsPlaying);
        if (!Owns(ending)) return;

        source.Stop();
        source.Volume = volume;
    }

    /// <summary>Steps from 0 to 1 in game time, so a frozen game holds it.</summary>
    static async Task Fade(Action<float> apply, Func<bool> goesOn)
    {
        for (var elapsed = 0f; goesOn(); elapsed += Time.Delta)
        {
            apply(Math.Min(elapsed / FadeSeconds, 1));
            if (elapsed >= FadeSeconds) return;
            await Wait.NextFrame();
        }
    }

    static void Announce(string step) => Log.Info($"{"[AudioStreamer]".ColorText(Color.Yellow)} {step.ColorText()}");

    /// <summary>One clip's time on the source.</summary>
    sealed class Turn(AudioSource source, AudioClip? clip)
    {
        readonly CancellationTokenSource interrupted = new();

        public AudioSource Source => source;
        public AudioClip? Clip => clip;
        public Task? FadeOut { get; set; }
        public bool IsEnding => interrupted.IsCancellationRequested;

        public void Interrupt() => interrupted.Cancel();

        /// <summary>Waits in real time, or until the turn is interrupted.</summary>
        public async Task Hold(int milliseconds) => await Wait.Milliseconds(milliseconds, interrupted.Token)
            .ConfigureAwait(ConfigureAwaitOptions.SuppressThrowing | ConfigureAwaitOptions.ContinueOnCapturedContext);
    }
}
