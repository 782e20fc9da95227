namespace Tunora.Engine;

/// <summary>How a bone stands in its parent. The angle is in degrees, clockwise.</summary>
readonly record struct BonePose(Vector2 Position, float Angle, Vector2 Scale)
{
    public Matrix3x2 Transform =>
        Matrix3x2.CreateScale(Scale)
            * Matrix3x2.CreateRotation(float.DegreesToRadians(Angle))
            * Matrix3x2.CreateTranslation(Position);

    public static BonePose Lerp(BonePose from, BonePose to, float t) =>
        new(Vector2.Lerp(from.Position, to.Position, t),
            float.Lerp(from.Angle, to.Angle, t),
            Vector2.Lerp(from.Scale, to.Scale, t));
}
