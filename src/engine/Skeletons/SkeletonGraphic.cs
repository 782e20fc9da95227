namespace Tunora.Engine;

/// <summary>
/// An animated figure, as large as fits its rectangle at rest, with its feet on the bottom edge. Jumps and raised arms
/// reach outside the rectangle.
/// </summary>
public sealed class SkeletonGraphic : Graphic
{
    int lastStep;

    public SkeletonGraphic(SkeletonModel model)
    {
        Skeleton = new(model);
        Skeleton.Changed += Invalidate;
        AnimationState = new(Skeleton);
    }

    public Skeleton Skeleton { get; }
    public AnimationState AnimationState { get; }

    /// <summary>One colour for the whole figure, which makes it a silhouette; null for its own colours.</summary>
    public Color? FlatColor { get; set => Repaint(ref field, value); }

    protected override void OnEnable() => AnimationState.Skip(0);

    protected override void Update()
    {
        AnimationState.Advance(Time.Delta);

        // Steps are counted on the game's clock, so that calm figures share their frames and leave the others empty.
        if (AnimationState.Rate is not { } rate || Change.Apply(ref lastStep, (int)(Time.Game * rate))) AnimationState.Pose();
    }

    protected internal override Vector2 Measure(Vector2 room)
    {
        var scale = ScaleIn(room);
        return Skeleton.Model.Rig.Size * (float.IsFinite(scale) ? scale : 1);
    }

    protected internal override SKRect Bounds(Vector2 size) => Skeleton.Bounds(Fit(size));

    protected internal override void Draw(SKCanvas canvas, Vector2 size, float opacity)
    {
        if (FlatColor is null && opacity == 1 && Color == Color.White)
        {
            Skeleton.Draw(canvas, Fit(size));
            return;
        }

        // The shapes overlap, so they are faded and tinted as one picture.
        using var tint = SKColorFilter.CreateBlendMode(
            (FlatColor ?? Color).Faded(opacity), FlatColor is null ? SKBlendMode.Modulate : SKBlendMode.SrcIn);
        using var whole = new SKPaint { ColorFilter = tint };
        canvas.SaveLayer(Bounds(size), whole);
        Skeleton.Draw(canvas, Fit(size));
        canvas.Restore();
    }

    float ScaleIn(Vector2 room) => Math.Min(room.X / Skeleton.Model.Rig.Size.X, room.Y / Skeleton.Model.Rig.Size.Y);

    Matrix3x2 Fit(Vector2 size) => Matrix3x2.CreateScale(ScaleIn(size)) * Matrix3x2.CreateTranslation(size.X / 2, size.Y);
}
