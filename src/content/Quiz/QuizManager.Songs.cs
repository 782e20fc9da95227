using Corvex.Tools;

namespace QZ.System;

// Which songs are asked, and in what order.
public sealed partial class QuizManager
{
    /// <summary>The quiz's songs by id, in question order.</summary>
    public OrderedDictionary<string, Song> SelectedSongs { get; } = [];

    /// <summary>The rest of the playlist by id, which the wrong choices come from.</summary>
    public Dictionary<string, Song> UnusedSongs { get; private set; } = [];

    public List<string> GetSongsFromPool(int count, List<string> songPool)
    {
        songPool.Shuffle();
        return [.. songPool.Take(count)];
    }

    /// <summary>The song ids in quiz order. Given two that the players knew, one opens it and one comes next to last.</summary>
    public List<string> GenerateQuizPlaylist()
    {
        var known = GetSongsFromPool(SuccessTarget, SuccessPool);
        List<string> order = [.. GetSongsFromPool(FailureTarget, FailurePool), .. GetSongsFromPool(NewSongTarget, NewSongPool)];
        var anchors = known.Count < 2 ? [] : known[^2..];
        order.AddRange(known.SkipLast(anchors.Count));
        order.Shuffle();
        if (anchors is []) return order;

        anchors.Shuffle();
        order.Insert(0, anchors[0]);
        order.Insert(order.Count - 1, anchors[1]);
        return order;
    }

    void SelectSongs(List<string> order)
    {
        UnusedSongs = new(Settings.SelectedSongList);
        List<Song?> places = [];
        foreach (var id in order)
            if (UnusedSongs.Remove(id, out var song)) places.Add(IsTooLong(song) ? null : song);

        TopUp(places);
        SelectedSongs.Clear();
        foreach (var song in places.OfType<Song>()) SelectedSongs.Add(song.songId, song);
    }

    // The places that long songs left are filled first, so that the songs around them keep theirs.
    void TopUp(List<Song?> places)
    {
        var missing = NumberOfQuestions - places.Count(song => song is not null);
        if (missing == 0) return;

        foreach (var song in Shuffled(UnusedSongs.Values).Where(song => !IsTooLong(song)).Take(missing))
        {
            UnusedSongs.Remove(song.songId);
            if (places.LastIndexOf(null) is >= 0 and var vacant) places[vacant] = song;
            else places.Add(song);
        }
    }

    static bool IsTooLong(Song song) => IsTooLong(song, isTitle: true) || IsTooLong(song, isTitle: false);

    static bool IsTooLong(Song song, bool isTitle) =>
        (isTitle ? song.displayedTitle : song.artist).Length > Constants.ButtonCharacterLimit &&
        UIOptions.Instance.FilterLongAnswers;

    static List<T> Shuffled<T>(IEnumerable<T> items)
    {
        List<T> list = [.. items];
        list.Shuffle();
        return list;
    }
}
