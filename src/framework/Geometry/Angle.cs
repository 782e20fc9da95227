namespace Corvex;

/// <summary>Angles in degrees, from the x axis towards the y axis.</summary>
public static class Angle
{
    const float Turn = 360;

    /// <summary>The direction from <paramref name="_to"/> to <paramref name="_form"/>, from 0 up to 360.</summary>
    public static float GetAngerFormTowPoint2D(Vector2 _form, Vector2 _to) =>
        ToPositiveAngle(90 - float.Atan2Pi(_form.X - _to.X, _form.Y - _to.Y) * Turn / 2);

    /// <summary>The same direction, folded into 0 to 180.</summary>
    public static float GetSmallestAngerFormTowPoint2D(Vector2 _form, Vector2 _to)
    {
        var angle = GetAngerFormTowPoint2D(_form, _to);
        return Math.Min(angle, Turn - angle);
    }

    public static float ToPositiveAngle(float _angle)
    {
        var rest = _angle % Turn;
        // A sliver below zero would round up to a whole turn.
        return rest < 0 ? (rest + Turn) % Turn : rest;
    }

    /// <summary>From -180 to 180.</summary>
    public static float GetAngleFromVelocity(Vector2 _velocity) => float.Atan2Pi(_velocity.Y, _velocity.X) * Turn / 2;

    /// <summary>The unit vector that points that way.</summary>
    public static Vector3 GetEulerFromAngle(float _angle)
    {
        var (sin, cos) = float.SinCosPi(_angle * 2 / Turn);
        return new(cos, sin, 0);
    }
}
