/// <summary>The options of the settings page.</summary>
public sealed record GameSettings
{
    public SystemLanguage Language { get; set; }

    /// <summary>The culture whose own playlists replace base ones; null or empty for none.</summary>
    public string? Locale { get; set; }

    public bool EnableBGM { get; set; }
    public float BGMVolume { get; set; }
    public bool EnableSFX { get; set; }
    public float SFXVolume { get; set; }
    public bool EnableDataCollection { get; set; }
    public bool EnableParentalAdvisory { get; set; }
}
