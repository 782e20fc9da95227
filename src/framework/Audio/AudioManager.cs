using Corvex.Tools;

namespace Corvex;

/// <summary>The one audio service: two music groups that form a cross-fade pair, the effects and the voices.</summary>
public sealed partial class AudioManager : ComponentSingleton<AudioManager>
{
    const string MusicFolder = Constants.AudioMusicPath;

    public AudioManager()
    {
        musicGroup1 = new(this, "Music1", "MusicVol", MusicFolder);
        musicGroup2 = new(this, "Music2", "MusicVol", MusicFolder);
        soundGroup = new(this, "Sound", "SoundVol", Constants.AudioSoundPath);
        voiceGroup = new(this, "Voice", "VoiceVol", "Audios/Voice");
        (CurrentAudioSource, NextAudioSource) = (source1, source2) = (musicGroup1.GetAudioSource(), musicGroup2.GetAudioSource());
    }

    public enum Type
    {
        Music,
        Sound,
        Voice,
    }

    /// <summary>Plugged in by the game; until then everything plays at full volume.</summary>
    public static ISavedVolumes SavedVolumes { get; set; } = new FullVolumes();

    /// <summary>Plugged in by the game before the manager is created: adds the song player to the manager's object.</summary>
    public static Func<SceneObject, ISongPlayer>? AddSongPlayer { get; set; }

    /// <summary>Null when the resource is missing; sources then play unrouted.</summary>
    public static AudioMixer? audioMixer { get; private set; }

    public AudioGroup musicGroup1 { get; set; }
    public AudioGroup musicGroup2 { get; set; }
    public AudioGroup soundGroup { get; set; }
    public AudioGroup voiceGroup { get; set; }

    public ISongPlayer? SongPlayer { get; private set; }

    /// <summary>The decibels of a group whose volume is just above 0.</summary>
    public int MaxAttenuation { get; set; } = -30;

    public Type CurrentAudioType { get; private set; }

    /// <summary>Whether the last play started sound.</summary>
    public bool IsPlaying { get; private set; }

    public AudioSource CurrentAudioSource { get; private set; }
    public string CurrentAudioName => CurrentAudioSource.Clip?.Name ?? "";

    AudioGroup[] Groups => [musicGroup1, musicGroup2, soundGroup, voiceGroup];

    /// <summary>Plays a clip of the type's folder on a free source.</summary>
    public void Play(Type type, string name, bool isLoop = false)
    {
        Trace(nameof(Play));
        CurrentAudioType = type;
        if (GroupOf(type) is not { } group) return;
        group.Play(name, isLoop);
        if (type == Type.Music)
        {
            CurrentAudioSource = group.curPlayAudio ?? CurrentAudioSource;
            group.SetVolume(1);
        }
        IsPlaying = group.IsPlaying;
    }

    public void Play(Type type, AudioSource source, string name, AudioClip? clip, bool isLoop = false)
    {
        CurrentAudioType = type;
        if (GroupOf(type) is not { } group) return;
        group.Play(source, name, clip, isLoop);
        IsPlaying = group.IsPlaying;
    }

    /// <summary>
    /// Plays a piece of music on the first music source. A volume of exactly 1 stands for the saved music volume.
    /// </summary>
    public void Play(string fileName, bool isLoop = false, float volume = 1)
    {
        var source = musicGroup1.GetAudioSource();
        var clip = Resources.Load<AudioClip>(PathOf(MusicFolder, fileName));
        Begin(source, clip, isLoop, volume == 1 ? SavedVolumes.BGMVolume : volume);
        IsPlaying = source.IsPlaying;
    }

    /// <summary>Silences everything, and completes once the song player has stopped.</summary>
    public async Task Stop()
    {
        Trace(nameof(Stop));
        playstreamCTS?.Cancel();
        countdownCTS?.Cancel();
        foreach (var group in Groups) group.StopAll();
        foreach (var component in Object.Components) component.StopAllRoutines();
        if (SongPlayer is not null) await SongPlayer.StopAudioStream();
        IsPlaying = false;
    }

    protected override void OnCreate()
    {
        Log.Info("AudioManager Init");
        base.OnCreate();
        audioMixer = Resources.Load<AudioMixer>("Audios/AudioMixer");
        foreach (var group in Groups) group.Attach();
        Log.Info("AudioManager Init done");
        SongPlayer = AddSongPlayer?.Invoke(Object);
        SongPlayer?.Init(CurrentAudioSource);
    }

    static string PathOf(string folder, string name) => $"{folder}/{name}".Replace('\\', '/');

    static void Begin(AudioSource source, AudioClip? clip, bool isLoop, float volume)
    {
        (source.Clip, source.Loop, source.Volume) = (clip, isLoop, volume);
        source.Play();
    }

    static void Trace(string step, string detail = "") =>
        Log.Info($"{"[AudioManager]".ColorText(Color.Yellow)} {step.ColorText()} {detail}".TrimEnd());

    AudioGroup? GroupOf(Type type) => type switch
    {
        Type.Music => musicGroup1,
        Type.Sound => soundGroup,
        Type.Voice => voiceGroup,
        _ => null,
    };

    sealed record FullVolumes(float BGMVolume = 1, float SFXVolume = 1, bool EnableSFX = true) : ISavedVolumes;
}
