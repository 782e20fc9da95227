static class SongList
{
    /// <summary>The songs by id, in the list's order and the first of each id; null when the text is no song list.</summary>
    public static Dictionary<string, Song>? TryParse(string json) =>
        ContentJson.TryRead<List<Song>>(json)?.DistinctBy(song => song.songId).ToDictionary(song => song.songId, Presentable);

    // A right answer without a text could not be chosen.
    static Song Presentable(Song song) => song with
    {
        title = ShownText.Limit(song.title),
        artist = ShownText.Limit(song.artist),
        displayedTitle = ShownText.Limit(song.displayedTitle is "" ? song.title : song.displayedTitle),
        displayedArtist = ShownText.Limit(song.displayedArtist is "" ? song.artist : song.displayedArtist),
    };
}
