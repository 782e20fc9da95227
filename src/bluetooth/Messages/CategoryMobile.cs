/// <summary>A category as the phones see it.</summary>
public sealed class CategoryMobile
{
    /// <summary>The category's id.</summary>
    public string I { get; set; } = "";

    /// <summary>Its playlists by id.</summary>
    public Dictionary<string, PlaylistMobile> D { get; set; } = [];
}
