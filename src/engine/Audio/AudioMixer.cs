using System.Text.Json;

namespace Tunora.Engine;

/// <summary>A resource that names groups of sources, each with a volume parameter in decibels.</summary>
public sealed class AudioMixer : Asset, ILoadable<AudioMixer>
{
    readonly AudioMixerGroup[] groups;

    AudioMixer(string name, AudioMixerGroup[] groups) : base(name) => this.groups = groups;

    public AudioMixerGroup? FindGroup(string name) => groups.FirstOrDefault(group => group.Name == name);

    /// <summary>Null when the mixer has no such parameter.</summary>
    public float? GetDecibels(string parameter) => WithParameter(parameter)?.Decibels;

    /// <summary>Does nothing when the mixer has no such parameter.</summary>
    public void SetDecibels(string parameter, float decibels) => WithParameter(parameter)?.Decibels = decibels;

    static AudioMixer? ILoadable<AudioMixer>.Load(string path) => Resources.ReadJson(path, json =>
        new AudioMixer(Path.GetFileName(path), [.. json.GetProperty("groups").EnumerateArray().Select(ReadGroup)]));

    static AudioMixerGroup ReadGroup(JsonElement group) =>
        new($"{group.GetProperty("name")}", $"{group.GetProperty("parameter")}", group.GetProperty("decibels").GetSingle());

    AudioMixerGroup? WithParameter(string parameter) => groups.FirstOrDefault(group => group.Parameter == parameter);
}
