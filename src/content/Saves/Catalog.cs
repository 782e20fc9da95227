/// <summary>The cached catalogue.</summary>
public sealed record Catalog
{
    /// <summary>Whether it is less than a day old; worked out at every load.</summary>
    public bool IsCurrent { get; set; }

    /// <summary>The local time of the fetch.</summary>
    public string Timestamp { get; set; } = "";

    public string Json { get; set; } = "";

    /// <summary>The service and the music that the text describes; null when that is not known.</summary>
    public string? Source { get; set; }
}
