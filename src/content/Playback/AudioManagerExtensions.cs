using Corvex;

/// <summary>What the audio manager has of this floor: its song player and the saved volumes.</summary>
public static class AudioManagerExtensions
{
    extension(AudioManager manager)
    {
        public AudioStreamer AudioStreamer => manager.SongPlayer as AudioStreamer ??
            throw new InvalidOperationException($"The audio manager was created before {nameof(PlugInContent)}.");

        /// <summary>Call it before the manager is created.</summary>
        public static void PlugInContent()
        {
            AudioManager.SavedVolumes = new SavedVolumes();
            AudioManager.AddSongPlayer = host => host.Add<AudioStreamer>();
        }
    }

    sealed class SavedVolumes : ISavedVolumes
    {
        public float BGMVolume => DataManager.GameSettings.BGMVolume;
        public float SFXVolume => DataManager.GameSettings.SFXVolume;
        public bool EnableSFX => DataManager.GameSettings.EnableSFX;
    }
}
