using System.Text.Json;

namespace Tunora.Engine;

/// <summary>Bones and their animations, shared by the models that hang their art on them.</summary>
public sealed class Rig : Asset, ILoadable<Rig>
{
    readonly Dictionary<string, SkeletonAnimation> animations = [];

    Rig(string path, JsonElement json) : base(path)
    {
        Size = Point(json.GetProperty("size"));
        foreach (var bone in json.GetProperty("bones").EnumerateArray())
        {
            Joints.Add(new(
                $"{bone.GetProperty("name")}",
                bone.TryGetProperty("parent", out var parent) ? IndexOf($"{parent}") : null,
                Point(bone.GetProperty("pivot")),
                bone.TryGetProperty("angle", out var angle) ? angle.GetSingle() : 0));
        }
        foreach (var animation in json.GetProperty("animations").EnumerateObject())
            animations[animation.Name] = new(animation.Name, animation.Value, this);
    }

    /// <summary>The room that a figure takes at rest. The origin is in the middle of its bottom edge.</summary>
    public Vector2 Size { get; }

    /// <summary>Parents come before their children.</summary>
    internal List<Joint> Joints { get; } = [];

    public override long MemorySize => animations.Values.Sum(animation => animation.MemorySize);

    public static Rig? Load(string path) => Resources.ReadJson(path, json => new Rig(path, json));

    public SkeletonAnimation? FindAnimation(string name) => animations.GetValueOrDefault(name);

    internal static Vector2 Point(JsonElement pair) => new(pair[0].GetSingle(), pair[1].GetSingle());

    internal int IndexOf(string bone) => Joints.FindIndex(joint => joint.Name == bone) is var index and >= 0
        ? index
        : throw new InvalidDataException($"{Name} has no bone \"{bone}\".");

    internal sealed record Joint(string Name, int? Parent, Vector2 Pivot, float Angle);
}
