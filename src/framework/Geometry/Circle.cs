namespace Corvex;

public static class Circle
{
    const float TooShortToPoint = 0.00001f;

    public static bool CheckIfPointInsiedTheCircle(float _r, Vector2 _circleCenter, Vector2 _point) =>
        GetDistFromCenter(_circleCenter, _point) <= _r;

    public static float GetDistFromCenter(Vector2 _center, Vector2 _point) => Vector2.Distance(_center, _point);

    public static Vector2 GetRandomPosInCircle(Vector2 _center, float _r) => _center + InsideUnitDisc() * _r;

    public static Vector2 GetRandomPosOmCircle(Vector2 _center, float _r)
    {
        var point = InsideUnitDisc();
        return point.Length() > TooShortToPoint ? _center + Vector2.Normalize(point) * _r : _center;
    }

    /// <summary>Whether the point lies inside, and at least so far from the edge.</summary>
    public static bool CheckIfPosAwayFromCircumference(Vector2 _pos, Vector2 _circleCenter, int _radius, float _awayFromDist) =>
        _radius - GetDistFromCenter(_circleCenter, _pos) >= Math.Max(0, _awayFromDist);

    static Vector2 InsideUnitDisc()
    {
        var (sin, cos) = MathF.SinCos(Dice.Range(0, MathF.Tau));
        // Without the root, the points would crowd round the centre.
        return new Vector2(cos, sin) * MathF.Sqrt(Dice.Value);
    }
}
