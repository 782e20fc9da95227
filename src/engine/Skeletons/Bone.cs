namespace Tunora.Engine;

/// <summary>A joint of one skeleton. What is written to it lasts until the animation next poses the skeleton.</summary>
public sealed class Bone
{
    readonly Skeleton skeleton;
    readonly Vector2 pivot;

    internal Bone(Skeleton skeleton, string name, Bone? parent, Vector2 pivot, float angle)
    {
        (this.skeleton, this.pivot, Name, Parent) = (skeleton, pivot, name, parent);
        Pose = Rest = new(pivot - (parent?.pivot ?? Vector2.Zero), angle, Vector2.One);
    }

    public string Name { get; }
    public Bone? Parent { get; }

    /// <summary>Where it sits in its parent, in the rig's units.</summary>
    public Vector2 Position => Pose.Position;

    /// <summary>Scales its own art and that of all bones below it.</summary>
    public Vector2 Scale { get => Pose.Scale; set => Pose = Pose with { Scale = value }; }

    /// <summary>Its scale together with that of all bones above it.</summary>
    public Vector2 WorldScale => Scale * (Parent?.WorldScale ?? Vector2.One);

    internal BonePose Rest { get; }

    internal BonePose Pose
    {
        get;
        set
        {
            if (Change.Apply(ref field, value)) skeleton.NoteChange();
        }
    }

    /// <summary>Takes art from where it was drawn to where the bone now holds it.</summary>
    internal Matrix3x2 Skin => Matrix3x2.CreateTranslation(-pivot) * World;

    Matrix3x2 World { get; set; }

    /// <summary>The parent must have been placed first.</summary>
    internal void Place() => World = Pose.Transform * (Parent?.World ?? Matrix3x2.Identity);
}
