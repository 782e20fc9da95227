/// <summary>A playlist as the phones see it.</summary>
public sealed class PlaylistMobile
{
    /// <summary>Whether it is an artist's playlist.</summary>
    public bool A { get; set; }

    /// <summary>Its name.</summary>
    public string N { get; set; } = "";
}
