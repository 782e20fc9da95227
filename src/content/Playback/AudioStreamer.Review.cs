using Corvex;

// After a game its songs play in turn, round and round, until they are stopped.
public sealed partial class AudioStreamer
{
    /// <summary>The catalogue's own map of the selected songs, once the loop has been started.</summary>
    public OrderedDictionary<string, Song>? SelectedSongDict { get; private set; }

    public int CurrentSongIndex { get; private set; }

    /// <summary>The song that the loop is playing or played last.</summary>
    public Song? CurrentSong { get; private set; }

    public void PlaySongs()
    {
        SelectedSongDict = TunoraManager.Instance.SelectedSongDict;
        if (SelectedSongDict.Count == 0) return;

        var playback = BeginPlayback();
        IsPlaying = true;
        ChangeSong(SelectedSongDict.GetAt(0).Value);
        Loop(SelectedSongDict, playback.Token).Forget();
    }

    /// <summary>Plays one of the selected songs from its preloaded excerpt.</summary>
    public Task Play(Song song, float duration)
    {
        if (song.songId != CurrentSong?.songId) ChangeSong(song);
        return PlayAudioClip(ClipOf(song), duration);
    }

    /// <summary>Makes this the loop's next song, and ends the one that plays unless it is nearly over.</summary>
    public void SkipTo(Song song)
    {
        if (SelectedSongDict?.IndexOf(song.songId) is not (>= 0 and var place)) return;

        CurrentSongIndex = place - 1;
        if (turn is not null && Constants.ReviewPlayTime - turn.Source.Time >= Constants.TimeToFadeReview) End(turn).Forget();
    }

    async Task Loop(OrderedDictionary<string, Song> songs, CancellationToken stop)
    {
        CurrentSongIndex = 0;
        while (songs.Values.Any(song => ClipOf(song) is not null))
        {
            await pts.WaitWhilePausedAsync();
            if (stop.IsCancellationRequested) return;

            if (CurrentSongIndex < 0 || CurrentSongIndex >= songs.Count) CurrentSongIndex = 0;
            await Play(songs.GetAt(CurrentSongIndex).Value, Constants.ReviewPlayTime);
            if (stop.IsCancellationRequested) return;

            CurrentSongIndex++;
        }

        IsPlaying = false;
    }

    void ChangeSong(Song song)
    {
        CurrentSong = song;
        EventManager.Notify(GameEventType.Change_CurrentSong, song);
    }

    static AudioClip? ClipOf(Song song) => TunoraManager.Instance.SelectedSongClips.GetValueOrDefault(song.songId);
}
