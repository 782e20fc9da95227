/*
 * Draws the figures that CoverArt scatters over the sky, each around its own origin so that
 * Brush.At can place, scale and tilt it. All public methods fit the Ornament delegate, so those
 * with fixed colours ignore the one they are given. CoverArt compares against Note and Notes to
 * keep them from being mirrored, so another figure that must not be flipped has to join that
 * check.
 */
using SkiaSharp;

namespace Tunora.Service;

/// <summary>Small figures for a cover's sky, about twelve units across. Some take the party colour they are offered.</summary>
static class Ornaments
{
    public static void Note(Brush brush, SKColor _)
    {
        brush.Disc(-2, 3.6f, 2.7f, Palette.Cream);
        brush.Line("M0 3.4V-5.5Q1 -2.6 4 -2", 1.5f, Palette.Cream);
    }

    public static void Notes(Brush brush, SKColor _)
    {
        brush.Disc(-4, 4, 2.3f, Palette.Cream);
        brush.Disc(3, 2.8f, 2.3f, Palette.Cream);
        // Two stems and two parallel beams in one path; the stems end inside the heads.
        brush.Line("M-2.4 4V-4L4.6 -5.4V2.8M-2.4 -2.8L4.6 -4.2", 1.4f, Palette.Cream);
    }

    /// <summary>
    /// Control points close to the centre pull the sides in, leaving four thin points.
    /// </summary>
    public static void Sparkle(Brush brush, SKColor _) =>
        brush.Fill("M0 -5Q.6 -.6 5 0Q.6 .6 0 5Q-.6 .6 -5 0Q-.6 -.6 0 -5Z", Palette.Cream);

    public static void Star(Brush brush, SKColor _) =>
        brush.Fill("M0 -5.5L1.6 -2.1L5.2 -1.7L2.6 .9L3.2 4.5L0 2.7L-3.2 4.5L-2.6 .9L-5.2 -1.7L-1.6 -2.1Z", Palette.Cream);

    /// <summary>
    /// Three arcs make the top, and Z closes a flat base along y 3.
    /// </summary>
    public static void Cloud(Brush brush, SKColor _) =>
        brush.Fill("M-5 3a2.4 2.4 0 0 1 0 -4.8a3.8 3.8 0 0 1 7.2 -.6a2.9 2.9 0 1 1 2.4 5.4Z", Palette.Cream);

    public static void Heart(Brush brush, SKColor _) => brush.Fill("M0 5C-9 -1 -4 -8 0 -2.8C4 -8 9 -1 0 5Z", Palette.Cream);

    /// <summary>
    /// The colour comes from Dusk whatever palette the cover has.
    /// </summary>
    public static void Bat(Brush brush, SKColor _) => brush.Fill(
        "M0 3Q-2 0 -4 2Q-5 -.5 -8 0Q-6 -4 -3 -3.4Q-2.5 -1.4 -1.2 -1.4V-3L0 -2" +
        "L1.2 -3V-1.4Q2.5 -1.4 3 -3.4Q6 -4 8 0Q5 -.5 4 2Q2 0 0 3Z",
        Palette.Dusk.Near);

    public static void Leaf(Brush brush, SKColor _)
    {
        brush.Fill("M-3.5 3.5Q-5 -4.5 4.5 -4.5Q4.5 5 -3.5 3.5Z", Palette.Gold);
        // The vein starts outside the leaf, so its end doubles as the stalk; it must follow the
        // fill.
        brush.Line("M-5.5 5.5L1.5 -1.5", 0.8f, Palette.Ember.Middle);
    }

    public static void Balloon(Brush brush, SKColor colour)
    {
        const string Skin = "M0 4C-7 0 -4.6 -6.5 0 -6.5C4.6 -6.5 7 0 0 4Z";
        brush.Line("M0 4q-2 3 0 5t0 4", 0.5f, Palette.Cream);
        // The cream stroke reaches 1 unit out and Fill's own stroke half a unit, so a thin cream
        // rim remains. Drawing the skin first would hide its edge.
        brush.Line(Skin, 2, Palette.Cream);
        brush.Fill(Skin, colour);
        brush.Line("M-2.8 -2.4Q-2.5 -4.2 -1 -4.6", 0.9f, Palette.Cream);
    }

    public static void Confetti(Brush brush, SKColor colour)
    {
        brush.Line("M-6 3q0 -4 3 -3t3 -2t4 -3", 1.6f, Palette.Cream);
        brush.Line("M3 3l2.5 2", 2, Palette.Gold);
        brush.Disc(-5, -5, 1.4f, colour);
    }

    public static void Snowflake(Brush brush, SKColor _) => Spokes(brush, 6, "M0 0V-5.5M-1.5 -4.4L0 -3L1.5 -4.4", Palette.Cream);

    /// <summary>
    /// Spokes start at -2.6 to leave the middle open, and the tiny last stroke becomes a dot
    /// through its round caps.
    /// </summary>
    public static void Firework(Brush brush, SKColor colour) => Spokes(brush, 12, "M0 -2.6V-5.6M0 -7.5v-.1", colour);

    static void Spokes(Brush brush, int count, string spoke, SKColor colour)
    {
        // Twelve spokes stand 30 degrees apart, from 0 to 330. The turn adds to the ornament's own
        // tilt.
        for (var index = 0; index < count; index++)
            brush.At(0, 0, 1, () => brush.Line(spoke, 0.9f, colour), 360f * index / count);
    }
}
