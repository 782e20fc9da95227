namespace Corvex;

public sealed partial class AudioManager
{
    /// <summary>The sources of one mixer group. It gains one whenever all are busy, and never loses any.</summary>
    public sealed class AudioGroup
    {
        readonly AudioManager manager;

        internal AudioGroup(AudioManager manager, string groupName, string audioMixerVol, string audioPath)
        {
            (this.manager, this.groupName, this.audioMixerVol, this.audioPath) = (manager, groupName, audioMixerVol, audioPath);
            soundObject = new($"{groupName}Group");
            list = [GetAudioSource()];
        }

        /// <summary>Whether the last play started sound.</summary>
        public bool IsPlaying { get; private set; }

        public string groupName { get; }

        /// <summary>The mixer's volume parameter for the group.</summary>
        public string audioMixerVol { get; }

        public string audioPath { get; }
        public List<AudioSource> list { get; }
        public SceneObject soundObject { get; }

        /// <summary>The last volume that was set.</summary>
        public float volumeRatio { get; private set; }

        /// <summary>The source that the last search for a free one chose.</summary>
        public AudioSource? curPlayAudio { get; private set; }

        AudioMixerGroup? Route => audioMixer?.FindGroup(groupName.Contains("Music") ? "Music" : groupName);

        bool IsSwitchedOff => this == manager.soundGroup && !SavedVolumes.EnableSFX;

        /// <summary>Plays a clip of the group's folder on a free source.</summary>
        public void Play(string name, bool isLoop = false)
        {
            var source = GetFreeAudioSource();
            var path = PathOf(audioPath, name);
            if (Resources.Load<AudioClip>(path) is { } clip) Play(source, name, clip, isLoop);
            else Log.Warning($"Audio files doesn't exist:{path}");
        }

        public void Play(AudioSource source, string name, AudioClip? clip, bool isLoop = false)
        {
            Begin(source, IsSwitchedOff ? null : clip, isLoop, SavedVolumes.SFXVolume);
            IsPlaying = source.IsPlaying;
            if (!list.Contains(source)) list.Add(source);
        }

        /// <summary>From 1, which is 0 dB, evenly down to <see cref="MaxAttenuation"/>; 0 itself is silence.</summary>
        public void SetVolume(float volume)
        {
            if (audioMixer is null) return;
            volumeRatio = volume.AsShare();
            var decibels = (1 - volumeRatio) * manager.MaxAttenuation;
            audioMixer.SetDecibels(audioMixerVol,
                decibels <= manager.MaxAttenuation ? AudioMixerGroup.Silence : Math.Min(decibels, 0));
        }

        public void StopAll()
        {
            foreach (var source in list) source.Stop();
            IsPlaying = false;
        }

        /// <summary>Stops the clips that have one of these names.</summary>
        public void StopSounds(params string[]? soundNames) => StopWhere(soundNames, (clip, name) => clip == name);

        /// <summary>Stops the clips whose names hold one of these texts.</summary>
        public void StopIncludingName(params string[]? soundNames) => StopWhere(soundNames, (clip, name) => clip.Contains(name));

        /// <summary>The group's first source.</summary>
        public AudioSource GetAudioSource() => soundObject.Get<AudioSource>() ?? soundObject.Add<AudioSource>();

        public AudioSource? GetApplicableSoundSource() =>
            curPlayAudio = list.Find(source => source is { IsAlive: true, IsPlaying: false });

        public AudioSource NewSoundSource()
        {
            list.Add(curPlayAudio = soundObject.Add(new AudioSource { Group = Route }));
            return curPlayAudio;
        }

        public AudioSource GetFreeAudioSource() => GetApplicableSoundSource() ?? NewSoundSource();

        internal void Attach()
        {
            GetAudioSource().Group = Route;
            soundObject.SetParent(manager.Object);
        }

        void StopWhere(string[]? names, Func<string, string, bool> matches)
        {
            foreach (var source in list)
                if (source is { IsPlaying: true, Clip.Name: { Length: > 0 } clip }
                    && names?.Any(name => matches(clip, name)) == true)
                    source.Stop();
        }
    }
}
