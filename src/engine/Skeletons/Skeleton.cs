namespace Tunora.Engine;

/// <summary>One figure as it stands just now: a model with bones of its own, and a face.</summary>
public sealed class Skeleton
{
    readonly List<Bone> bones = [];
    bool isPlaced;

    public Skeleton(SkeletonModel model)
    {
        Model = model;
        foreach (var (name, parent, pivot, angle) in model.Rig.Joints)
        {
            var above = parent is { } index ? bones[index] : null;
            bones.Add(new(this, name, above, model.Pivots.GetValueOrDefault(name, pivot), angle));
        }
    }

    internal event Action? Changed;

    public SkeletonModel Model { get; }
    public IReadOnlyList<Bone> Bones => bones;

    public string Face
    {
        get;
        internal set
        {
            if (Change.Apply(ref field, value)) NoteChange();
        }
    } = "";

    public Bone? FindBone(string name) => bones.Find(bone => bone.Name == name);

    internal void NoteChange()
    {
        isPlaced = false;
        Changed?.Invoke();
    }

    /// <summary>All that the figure covers in this pose, seen through a transform.</summary>
    internal SKRect Bounds(Matrix3x2 view)
    {
        PlaceBones();
        SKRect? bounds = null;
        foreach (var layer in Model.Layers)
        {
            if (!layer.ShowsWith(Face)) continue;
            var covered = ToSkia(bones[layer.Bone].Skin * view).MapRect(layer.Bounds);
            bounds = SKRect.Union(bounds ?? covered, covered);
        }
        return bounds ?? SKRect.Empty;
    }

    internal void Draw(SKCanvas canvas, Matrix3x2 view)
    {
        PlaceBones();
        foreach (var layer in Model.Layers)
        {
            if (!layer.ShowsWith(Face)) continue;
            canvas.Save();
            canvas.Concat(ToSkia(bones[layer.Bone].Skin * view));
            layer.Draw(canvas);
            canvas.Restore();
        }
    }

    static SKMatrix ToSkia(Matrix3x2 m) => new(m.M11, m.M21, m.M31, m.M12, m.M22, m.M32, 0, 0, 1);

    void PlaceBones()
    {
        if (!Change.Apply(ref isPlaced, true)) return;
        foreach (var bone in bones) bone.Place();
    }
}
