/// <summary>One entry of a playlist's song list. The member names are its JSON keys.</summary>
public sealed record Song
{
    public string songId { get; set; } = "";
    public string isrc { get; set; } = "";
    public string title { get; set; } = "";
    public string artist { get; set; } = "";
    public string parentalAdvisory { get; set; } = "";
    public bool adultOnly { get; set; }
    public string displayedTitle { get; set; } = "";
    public string displayedArtist { get; set; } = "";
    public string artwork { get; set; } = "";

    /// <summary>The Apple Music link.</summary>
    public string itunes { get; set; } = "";

    /// <summary>Three fields separated by colons, of which the third is the track id.</summary>
    public string spotify { get; set; } = "";

    public string label { get; set; } = "";
    public string subLabel { get; set; } = "";

    // Excerpts by encoding and length in seconds. Only the 20-second MP3 is ever fetched.
    public string sample_aac10 { get; set; } = "";
    public string sample_mp310 { get; set; } = "";
    public string sample_ogg10 { get; set; } = "";
    public string sample_wav10 { get; set; } = "";
    public string sample_aac20 { get; set; } = "";
    public string sample_mp320 { get; set; } = "";
    public string sample_mp320_enc { get; set; } = "";
    public string sample_ogg20 { get; set; } = "";
    public string sample_ogg20_enc { get; set; } = "";
    public string sample_wav20 { get; set; } = "";
    public string sample_aac30 { get; set; } = "";
    public string sample_mp330 { get; set; } = "";
    public string sample_ogg30 { get; set; } = "";
    public string sample_wav30 { get; set; } = "";
}
