/*
 * Space on the four sides of a rectangle, made from one number for all sides or from a pair whose
 * X goes left and right.
 */
namespace Tunora.Engine;

public readonly record struct Insets(float Left = 0, float Top = 0, float Right = 0, float Bottom = 0)
{
    public Vector2 Start => new(Left, Top);
    public Vector2 Size => new(Left + Right, Top + Bottom);

    public static implicit operator Insets(float all) => new(all, all, all, all);

    public static implicit operator Insets((float X, float Y) each) => new(each.X, each.Y, each.X, each.Y);
}
