/*
 * Holds the songs and excerpts of the current quiz, and starts, pauses and stops their sound.
 * InitSongs prepares a new quiz by emptying both dictionaries and replacing cts and pts, and
 * GetAudioClips then fetches the clips still missing. PlayMusic and Play go through
 * PlayUnlessHeld, which holds them back while PauseSingle is in force.
 */
using Corvex;
using Corvex.Tools;
using QZ.System;

// The songs of the current quiz, and their excerpts.
public sealed partial class TunoraManager
{
    CancellationTokenSource cts = new();
    PauseTokenSource pts = new();

    /// <summary>By song id, in question order.</summary>
    public OrderedDictionary<string, Song> SelectedSongDict { get; } = [];

    /// <summary>By song id; null where the download failed.</summary>
    public Dictionary<string, AudioClip?> SelectedSongClips { get; } = [];

    public bool IsPaused { get; private set; }

    static AudioStreamer Streamer => AudioManager.Instance.AudioStreamer;

    public void InitSongs()
    {
        SelectedSongDict.Clear();
        SelectedSongClips.Clear();
        (cts, pts) = (new(), new());
    }

    /// <summary>Downloads the excerpts of the selected songs, except those that building the quiz has brought already.</summary>
    public async Task GetAudioClips()
    {
        var quiz = cts;
        // A clip not yet fetched and one that failed both read as null here, so a further call
        // tries the failures again.
        List<Song> missing = [.. SelectedSongDict.Values.Where(song => SelectedSongClips.GetValueOrDefault(song.songId) is null)];
        var responses = await ServerManager.GetAudioClips(missing, AudioEncoding.Mpeg, quiz);
        // InitSongs may have run during the download. Its new cts shows that these clips belong to
        // an earlier quiz and must not enter the emptied dictionary.
        if (quiz != cts) return;

        // Pairs by position, so the responses must come in the order of the missing songs.
        foreach (var (song, response) in missing.Zip(responses)) SelectedSongClips[song.songId] = response.Result as AudioClip;
        foreach (var clip in SelectedSongClips.Values) Log.Info($"PreloadSongs OK: {clip is not null}");
    }

    public void PlayMusic(AudioClip? audioClip)
    {
        Log.Info($"{Tag} {nameof(PlayMusic)} audioClip: {audioClip}");
        PlayUnlessHeld(() => Streamer.PlayMusic(audioClip, Constants.QuestionTime)).Forget();
    }

    public void Play(Song song) => PlayUnlessHeld(() => Streamer.StreamAudio(song, Constants.QuestionTime)).Forget();

    public void StopSingle() => Streamer.StopAudioStream().Forget();

    public void PauseSingle()
    {
        Log.Info($"{Tag.ColorText(Color.Yellow)} {nameof(PauseSingle)}");
        Streamer.Pause();
        pts.IsPaused = IsPaused = true;
    }

    public void ResumeSingle()
    {
        Log.Info($"{Tag.ColorText(Color.Yellow)} {nameof(ResumeSingle)}");
        Streamer.Resume();
        pts.IsPaused = IsPaused = false;
    }

    async Task PlayUnlessHeld(Func<Task> play)
    {
        // The sound comes as a delegate so that it cannot start during the wait, and cts is
        // checked afterwards because it may be cancelled meanwhile.
        await pts.WaitWhilePausedAsync();
        if (!cts.IsCancellationRequested) await play();
    }
}
