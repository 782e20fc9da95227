/*
 * Turns a model's rig joints into bones and draws the model's layers through them. A new bone pose
 * or face ends in NoteChange, which marks the placed matrices stale and raises Changed. Bounds and
 * Draw place the bones again only when they are stale.
 */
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
            // Joints list parents first, so the parent's bone already stands at that index.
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
        // Cleared before the event, so that a handler asking for Bounds gets the new pose.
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
            var covered = MatrixOf(layer, view).MapRect(layer.Bounds);
            // The first visible layer is united with itself; starting from an empty rectangle
            // could pull in the origin.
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
            canvas.Concat(MatrixOf(layer, view));
            layer.Draw(canvas);
            canvas.Restore();
        }
    }

    SKMatrix MatrixOf(SkeletonLayer layer, Matrix3x2 view) => (bones[layer.Bone].Skin * view).ToSkia();

    void PlaceBones()
    {
        if (isPlaced) return;
        isPlaced = true;
        // List order matters, because Place reads the parent's finished matrix.
        foreach (var bone in bones) bone.Place();
    }
}
