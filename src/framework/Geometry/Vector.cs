namespace Corvex;

public static class Vector
{
    /// <summary>The origin when there are none.</summary>
    public static Vector3 GetCenterOfVectors(Vector3[]? vectors) =>
        vectors is null or [] ? Vector3.Zero : vectors.Aggregate(Vector3.Add) / vectors.Length;

    public static Vector2 GetRandomVector2(float _min, float _max) => new(Dice.Range(_min, _max), Dice.Range(_min, _max));

    public static Vector2 GetRandomPosInBoxCol2D(BoxArea _col) =>
        Util.PivotOnScreen(_col.Object) + GetRandomVector2(-0.5f, 0.5f) * _col.Size;

    public static Vector2 GetRandomPosInCircleCol2D(CircleArea _col) =>
        Circle.GetRandomPosInCircle(Util.PivotOnScreen(_col.Object), _col.Radius);

    public static Vector2 GetRandomPosOnCircleCol2D(CircleArea _col) =>
        Circle.GetRandomPosOmCircle(Util.PivotOnScreen(_col.Object), _col.Radius);
}
