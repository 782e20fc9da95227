/*
 * Keeps each level in a nullable field over PlayerPrefs: the first read fills the field, and a set
 * writes both. Sound multiplies its own volume by MutableMainVolume and its kind's level in each
 * Update, so a change reaches sounds that are already playing. A mute turns those factors to 0 and
 * leaves the saved level alone.
 */
namespace Corvex;

/// <summary>The saved levels, from 0 to 1, and the mutes of the <see cref="Sound"/> components. Mutes are not saved.</summary>
public static class Audio
{
    /// <summary>
    /// The property's name is part of the key, so renaming it loses the saved level.
    /// </summary>
    static readonly string mainVolumeKey = KeyOf(nameof(MainVolume));
    static readonly string musicVolumeKey = KeyOf(nameof(MusicVolume));
    static readonly string soundVolumeKey = KeyOf(nameof(SoundVolume));

    static float? mainVolume, musicVolume, soundVolume;

    public static float MainVolume
    {
        get => GetVolume(ref mainVolume, mainVolumeKey);
        set => SetVolume(ref mainVolume, mainVolumeKey, value);
    }

    public static float MusicVolume
    {
        get => GetVolume(ref musicVolume, musicVolumeKey);
        set => SetVolume(ref musicVolume, musicVolumeKey, value);
    }

    public static float SoundVolume
    {
        get => GetVolume(ref soundVolume, soundVolumeKey);
        set => SetVolume(ref soundVolume, soundVolumeKey, value);
    }

    public static bool MainMute { get; set; }
    /// <summary>
    /// Reads true under MainMute too, but sets only the raw flag: with MainMute on, it stays true
    /// after being set to false.
    /// </summary>
    public static bool MusicMute { get => MainMute || MusicMuteRaw; set => MusicMuteRaw = value; }
    public static bool SoundMute { get => MainMute || SoundMuteRaw; set => SoundMuteRaw = value; }

    /// <summary>The music's own mute, whatever the main one says.</summary>
    public static bool MusicMuteRaw { get; private set; }

    /// <summary>The effects' own mute, whatever the main one says.</summary>
    public static bool SoundMuteRaw { get; private set; }

    public static float MutableMainVolume => MainMute ? 0 : MainVolume;
    public static float MutableMusicVolume => MusicMute ? 0 : MusicVolume;
    public static float MutableSoundVolume => SoundMute ? 0 : SoundVolume;

    /// <summary>
    /// Null means not read yet; a key with nothing saved gives 1.
    /// </summary>
    public static float GetVolume(ref float? cache, string key) => cache ??= PlayerPrefs.GetFloat(key, 1).AsShare();

    public static void SetVolume(ref float? cache, string key, float value)
    {
        cache = value.AsShare();
        PlayerPrefs.SetFloat(key, cache.Value);
    }

    static string KeyOf(string level) => $"{level}.{Application.Platform.Device.Kind}";
}
