/*
 * Paints the lower part of a cover, over the sky and record that CoverArt has already drawn.
 * Public methods share the Landscape delegate's signature, so CoverArt can choose among them
 * freely. They work on the 100-unit square with y growing downwards, and go from far to near,
 * since a later layer hides the foot of the one before. Firs, cacti, trees, the boat and the house
 * are outlined around their own origin and placed with Brush.At.
 */
using SkiaSharp;

namespace Tunora.Service;

/// <summary>The land that a cover's record sets behind, each in three depths.</summary>
static class Landscapes
{
    /// <summary>
    /// The foot is at 0 and the tip at -21, so scale 1.35 makes a fir about 28 units tall.
    /// </summary>
    const string Fir = "M0 -21L4.5 -14H2.5L6 -8H4L7.5 -2.5H.6V0H-.6V-2.5H-7.5L-4 -8H-6L-2.5 -14H-4.5Z";

    /// <summary>
    /// These are open strokes, a stem and two arms, so they need Line; Fill would close the arms'
    /// curves.
    /// </summary>
    const string Cactus = "M0 0V-22M0 -8Q-6.5 -8 -6.5 -12V-16M0 -11Q6.5 -11 6.5 -15V-18";

    public static void Road(Brush brush, Palette palette)
    {
        brush.Fill("M0 62Q16 54 32 64T62 67T100 59V100H0Z", palette.Far);
        brush.Fill("M0 76Q24 68 50 72T100 70V100H0Z", palette.Middle);
        // The road widens from 4 units at y 72 to 64 at the bottom edge.
        brush.Fill("M48 72H52L82 100H18Z", palette.Near);
        // The dashes grow towards the viewer. The first has no area and shows only through the
        // stroke that Fill adds.
        brush.Fill("M50 75v2ZM49.8 81h.4l.2 4h-.8ZM49.4 90h1.2l.5 7h-2.2Z", Palette.Gold);
        // Trees shrink as they stand higher, which reads as distance.
        Tree(brush, 12, 86, 1, palette.Near);
        Tree(brush, 88, 82, 0.8f, palette.Near);
        Tree(brush, 76, 76, 0.5f, palette.Near);
    }

    public static void Mountains(Brush brush, Palette palette)
    {
        brush.Fill("M0 64L16 48L36 70L44 66L56 74L82 50L100 66V100H0Z", palette.Far);
        // The snow caps follow the slopes from the peaks at (16, 48) and (82, 50), so a moved peak
        // needs its cap moved too.
        brush.Fill("M16 48L22 54.6L18.5 53.6L16 56L13.5 53.4L9.6 54.4ZM82 50L89 56.2L85 55.6L82 58L79 55.4L75 56.5Z",
            Palette.Cream);
        brush.Fill("M0 80Q22 72 50 81T100 78V100H0Z", palette.Middle);
        foreach (var (x, y, scale) in new[] { (11, 96, 1.35f), (26, 92, 0.85f), (73, 93, 0.75f), (88, 97, 1.2f) })
            brush.At(x, y, scale, () => brush.Fill(Fir, palette.Near));
    }

    public static void Sea(Brush brush, Palette palette)
    {
        brush.Fill("M0 68H100V100H0Z", palette.Far);
        // Bars of 40, 24 and 10 units, centred under the record, look like its reflection.
        brush.Line("M30 71H70M38 75H62M45 79H55", 1.5f, Palette.Sun);
        // Eight swells of 14 units run from -6 to 106, so neither end shows inside the picture.
        brush.Fill("M-6 84q7 4 14 0t14 0t14 0t14 0t14 0t14 0t14 0t14 0V100H-6Z", palette.Middle);
        brush.At(79, 82, 1.1f, degrees: -4, draw: () =>
        {
            brush.Fill("M1 -22Q9 -14 10 -4H1ZM-1.5 -18V-4H-9Z", Palette.Cream);
            brush.Fill("M-11 -1.5H12Q10 4 6 4H-6Q-9 4 -11 -1.5Z", palette.Near);
        });
        brush.Fill("M-14 93q8 4 16 0t16 0t16 0t16 0t16 0t16 0t16 0t16 0V100H-14Z", palette.Near);
    }

    public static void City(Brush brush, Palette palette)
    {
        // Blocks are 50 tall so that their feet end below the near ground, which is drawn last and
        // covers them.
        foreach (var (x, top) in new[] { (4, 50), (20, 60), (34, 69), (52, 71), (68, 62), (84, 48) })
            brush.Block(x, top, 13, 50, palette.Far);
        foreach (var (x, top) in new[] { (-3, 64), (12, 70), (27, 78), (43, 75), (59, 80), (74, 67), (89, 73) })
        {
            brush.Block(x, top, 14, 50, palette.Middle);
            for (var window = 0; window < 15; window++)
            {
                var (row, column) = Math.DivRem(window, 3);
                // A fixed pattern instead of dice: for x -3 and top 64, windows 0, 1 and 2 give 1,
                // 2 and 0, so lit, dark, lit.
                var isLit = (x + top + window * window) % 5 < 2;
                brush.Block(x + 2.2f + column * 3.7f, top + 3 + row * 5, 2.2f, 2.6f, isLit ? Palette.Sun : palette.Far);
            }
        }
        brush.Fill("M0 92Q50 86 100 92V100H0Z", palette.Near);
    }

    public static void Desert(Brush brush, Palette palette)
    {
        // The ground drops to 71 between the two mesas, leaving the record in view.
        brush.Fill("M0 58H13L17 66H23L26 71H68L72 63H77L80 54H93L96 63H100V100H0Z", palette.Far);
        brush.Fill("M0 80Q30 72 58 79T100 77V100H0Z", palette.Middle);
        brush.Fill("M0 90Q26 86 52 93T100 91V100H0Z", palette.Near);
        foreach (var (x, y, scale) in new[] { (19, 91, 1.25f), (80, 95, 0.85f) })
            brush.At(x, y, scale, () => brush.Line(Cactus, 3.8f, palette.Near));
    }

    public static void Meadow(Brush brush, Palette palette)
    {
        brush.Fill("M0 70Q30 64 52 69Q78 54 100 62V100H0Z", palette.Far);
        brush.Fill("M0 72Q20 66 48 78T100 76V100H0Z", palette.Middle);
        brush.At(22, 76, 1, () =>
        {
            brush.Fill("M-7 0V-8L0 -13L7 -8V0Z", Palette.Cream);
            brush.Line("M-9 -7.5L0 -14L9 -7.5", 2.6f, palette.Near);
            brush.Block(-1.8f, -5.5f, 3.6f, 6, palette.Label);
        });
        brush.Fill("M0 93Q30 94 58 88T100 87V100H0Z", palette.Near);
        Tree(brush, 84, 88, 1.15f, palette.Near);
        Tree(brush, 70, 88, 0.7f, palette.Near);
    }

    /// <summary>
    /// One colour throughout lets the trunk and three overlapping discs merge into a single
    /// silhouette.
    /// </summary>
    static void Tree(Brush brush, float x, float y, float scale, SKColor colour) => brush.At(x, y, scale, () =>
    {
        brush.Line("M0 0V-8", 1.8f, colour);
        brush.Disc(0, -14, 4.8f, colour);
        brush.Disc(-3, -9.5f, 4.2f, colour);
        brush.Disc(3, -9.5f, 4.2f, colour);
    });
}
