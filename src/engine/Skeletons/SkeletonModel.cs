using System.Text.Json;

namespace Tunora.Engine;

/// <summary>The art of one figure: layers of flat shapes, each hung on a bone of a <see cref="Engine.Rig"/>.</summary>
public sealed class SkeletonModel : Asset, ILoadable<SkeletonModel>
{
    SkeletonModel(string path, JsonElement json) : base(path)
    {
        Rig = Resources.Load<Rig>($"{json.GetProperty("rig")}")
            ?? throw new InvalidDataException($"The rig of {path} is missing.");
        Tempo = json.GetProperty("tempo").GetSingle();
        foreach (var pivot in json.GetProperty("pivots").EnumerateObject()) Pivots[pivot.Name] = Rig.Point(pivot.Value);
        foreach (var layer in json.GetProperty("layers").EnumerateArray()) Layers.Add(new(layer, Rig));
    }

    public Rig Rig { get; }
    public override long MemorySize => Layers.Sum(layer => layer.MemorySize);

    /// <summary>How fast it plays the rig's animations; 1 is as they were made.</summary>
    internal float Tempo { get; }

    /// <summary>The joints that this figure has in another place than the rig.</summary>
    internal Dictionary<string, Vector2> Pivots { get; } = [];

    /// <summary>Back to front.</summary>
    internal List<SkeletonLayer> Layers { get; } = [];

    public static SkeletonModel? Load(string path) => Resources.ReadJson(path, json => new SkeletonModel(path, json));
}
