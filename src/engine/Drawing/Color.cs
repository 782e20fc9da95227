/*
 * Holds a colour as four floats and converts it to the drawing library's bytes when it is handed
 * over. Nothing limits the channels before that, so Lerp with t outside 0 to 1 can overshoot; the
 * conversion clamps them.
 */
namespace Tunora.Engine;

/// <summary>Red, green, blue and opacity, each from 0 to 1.</summary>
public readonly record struct Color(float R, float G, float B, float A = 1)
{
    public static readonly Color Black = new(0, 0, 0), White = new(1, 1, 1), Gray = new(0.5f, 0.5f, 0.5f);
    public static readonly Color Clear = new(0, 0, 0, 0);
    public static readonly Color Red = new(1, 0, 0), Green = new(0, 1, 0), Blue = new(0, 0, 1);
    public static readonly Color Cyan = new(0, 1, 1), Magenta = new(1, 0, 1), Yellow = new(1, 235 / 255f, 4 / 255f);

    /// <summary>From 0xRRGGBB.</summary>
    public static Color Hex(int rgb) => new((rgb >> 16 & 0xFF) / 255f, (rgb >> 8 & 0xFF) / 255f, (rgb & 0xFF) / 255f);

    public static Color Lerp(Color from, Color to, float t) =>
        new(float.Lerp(from.R, to.R, t), float.Lerp(from.G, to.G, t), float.Lerp(from.B, to.B, t), float.Lerp(from.A, to.A, t));

    public static implicit operator SKColor(Color color) => new(Byte(color.R), Byte(color.G), Byte(color.B), Byte(color.A));

    /// <summary>The same colour, so many times as opaque.</summary>
    public Color Faded(float opacity) => this with { A = A * opacity };

    /// <summary>
    /// Clamping comes first, since a channel of 1.2 would make 306, which does not fit a byte.
    /// Rounding takes 0.5 to 128.
    /// </summary>
    static byte Byte(float channel) => (byte)MathF.Round(Math.Clamp(channel, 0, 1) * 255);
}
