namespace Corvex;

/// <summary>The component beside the <see cref="AudioManager"/> that plays songs and background music.</summary>
public interface ISongPlayer
{
    void Init(AudioSource source);
    Task StopAudioStream();
}
