using SkiaSharp;

namespace Corvex.Extensions;

// Copies of vectors and rectangles with one part changed.
public static partial class CommonExt
{
    public static Vector2 ToXY(this Vector3 v) => new(v.X, v.Y);

    public static Vector2 ToXZ(this Vector3 v) => new(v.X, v.Z);

    public static Vector2 ToYZ(this Vector3 v) => new(v.Y, v.Z);

    public static Vector3 XYO(this Vector2 v) => new(v.X, v.Y, 0);

    public static Vector3 XOY(this Vector2 v) => new(v.X, 0, v.Y);

    public static Vector3 OXY(this Vector2 v) => new(0, v.X, v.Y);

    public static Vector3 XY(this Vector3 v, float z = 0) => v with { Z = z };

    public static Vector3 XZ(this Vector3 v, float y = 0) => v with { Y = y };

    public static Vector3 YZ(this Vector3 v, float x = 0) => v with { X = x };

    public static SKRect Position(this SKRect rect, Vector2 position) =>
        SKRect.Create(position.X, position.Y, rect.Width, rect.Height);

    public static SKRect Move(this SKRect rect, Vector2 offset) => rect.Position(new Vector2(rect.Left, rect.Top) + offset);

    public static SKRect X(this SKRect rect, float x) => rect.Position(new(x, rect.Top));

    public static SKRect Y(this SKRect rect, float y) => rect.Position(new(rect.Left, y));

    public static SKRect Size(this SKRect rect, Vector2 size) => SKRect.Create(rect.Left, rect.Top, size.X, size.Y);

    public static SKRect Width(this SKRect rect, float width) => rect with { Right = rect.Left + width };

    public static SKRect Height(this SKRect rect, float height) => rect with { Bottom = rect.Top + height };
}
