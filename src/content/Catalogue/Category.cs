/// <summary>The catalogue's playlists of one kind of music.</summary>
public sealed class Category
{
    public string CategoryID { get; set; } = "";
    public string? Locale { get; set; }
    public string ImagePathIcon { get; set; } = "";
    public string ImagePathBackground { get; set; } = "";

    /// <summary>As RRGGBBAA.</summary>
    public string ColorBackground { get; set; } = "00000000";

    public int Level { get; set; } = 1;
    public int XP { get; set; }
    public int Progress { get; set; }

    /// <summary>The base playlists by id, in catalogue order.</summary>
    public OrderedDictionary<string, Playlist> PlaylistDict { get; set; } = [];

    /// <summary>The playlists that are meant for one locale, by id, in catalogue order.</summary>
    public OrderedDictionary<string, Playlist> LocalizedPlaylistDict { get; set; } = [];

    public bool Holds(Playlist playlist) =>
        PlaylistDict.ContainsKey(playlist.playlistId) || LocalizedPlaylistDict.ContainsKey(playlist.playlistId);
}
