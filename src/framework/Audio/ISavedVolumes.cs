namespace Corvex;

/// <summary>The player's sound settings as they are now. Volumes go from 0 to 1.</summary>
public interface ISavedVolumes
{
    float BGMVolume { get; }
    float SFXVolume { get; }
    bool EnableSFX { get; }
}
