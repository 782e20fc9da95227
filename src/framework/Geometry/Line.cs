namespace Corvex;

/// <summary>Points on the line through two others. Where there is not exactly one, the result is not finite.</summary>
public static class Line
{
    public static float GetPointYOnLineOfTwoPointByPointX(Vector2 _pos1, Vector2 _pos2, float _x) =>
        _pos1.Y + (_pos2.Y - _pos1.Y) * (_x - _pos1.X) / (_pos2.X - _pos1.X);

    public static float GetPointXOnLineOfTwoPointByPointY(Vector2 _pos1, Vector2 _pos2, float _y) =>
        _pos1.X + (_pos2.X - _pos1.X) * (_y - _pos1.Y) / (_pos2.Y - _pos1.Y);
}
