/// <summary>What the questions of a quiz ask for.</summary>
public enum PlaylistType
{
    /// <summary>Six titles and four artists.</summary>
    Normal = 0,
    OnlyTitles = 1,
    OnlyArtists = 2,
}
