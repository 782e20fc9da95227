/// <summary>One entry of the catalogue file. The member names are its JSON keys.</summary>
public sealed record Playlist
{
    public string categoryId { get; set; } = "";
    public int keyCost { get; set; }
    public string playlistId { get; set; } = "";
    public string description { get; set; } = "";

    /// <summary>An artist's playlist, which the category "artist" lists as well.</summary>
    public bool artist { get; set; }

    /// <summary>"title" or "artist" to ask for nothing else; any other text mixes the two.</summary>
    public string fieldOnly { get; set; } = "";

    public int popularity { get; set; }
    public string artwork { get; set; } = "";
    public string songsLink { get; set; } = "";

    /// <summary>The culture that this playlist is meant for; empty for a base playlist.</summary>
    public string locale { get; set; } = "";

    /// <summary>The id of the base playlist whose place it takes in its locale.</summary>
    public string replacing { get; set; } = "";

    public bool adultOnly { get; set; }
    public string displayName { get; set; } = "";
}
