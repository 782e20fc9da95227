/*
 * Builds the head outlines, eyes, mouths and noses from which Cast puts its animals together. Each
 * Expression lists the faces that show it, and the results of Eyes, Mouth, Muzzle and Beak each
 * cover the five faces once, so a new Face needs a place in all of them. Mouth and Muzzle pass
 * their resting line to Lips, which adds the laughing and sad shapes.
 */
using static Tunora.Art.Face;

namespace Tunora.Art;

/// <summary>The parts of a head that the animals share.</summary>
static class Features
{
    const string Throat = "#7A1B3A", Tongue = "#FF8098", Blush = "#FF5C85";

    public static readonly Shape RoundHead =
        Blob("M0 -46C32 -46 55 -24 55 4C55 32 31 45 0 45C-31 45 -55 32 -55 4C-55 -24 -32 -46 0 -46Z");

    /// <summary>
    /// Static fields are set in the order they are written, so this must stay below RoundHead,
    /// which it reads.
    /// </summary>
    public static readonly Shape TuftedHead = RoundHead | Soft("M-60 15L-46 -8H46L60 15L38 31H-38Z", 2);
    public static readonly Shape Tear = Blob("M0 -6Q4.4 0 4.4 2.5A4.4 4.4 0 0 1 -4.4 2.5Q-4.4 0 0 -6Z", "#8FDCFF");

    /// <summary>A head with its markings trimmed to it, a shaded jaw and rosy cheeks.</summary>
    public static Shape[] Skull(string colour, Shape[] markings, Shape? outline = null, (int X, int Y)? blush = null)
    {
        outline ??= RoundHead;
        var (x, y) = blush ?? (37, 16);
        // Taking away a copy enlarged by 1.05 and moved 8 up leaves a crescent. For RoundHead the
        // copy's chin is at 45 * 1.05 - 8 = 39.25, so the shade is 5.75 deep there.
        var jaw = (outline - outline.At(-2, -8, 1.05)) & Box(-80, -12, 160, 80);
        var cheeks = Pair(Oval(x, y, 8, 5.2, Blush).Faded(0.42));
        return [outline.Painted(colour), .. markings.Within(outline), jaw.Painted(Shade, 0.12), .. cheeks];
    }

    /// <summary>Two eyes. On dark fur they are <paramref name="masked"/>: they get whites and pale lids.</summary>
    public static Expression[] Eyes(double x = 21, double y = -3, double size = 1, string brows = Ink, bool masked = false)
    {
        var lids = masked ? White : Ink;
        var pupil = Oval(0, 0, 6.6, 7.6, Ink);
        Shape[] ball = masked ? [Dot(0, 0, 10), pupil] : [pupil];

        // The light comes from one side, so the glints are not mirrored.
        Shape[] Two(Shape[] eye, params Shape[] glint) => [.. Pair(eye.At(x, y, size)), .. glint.At(-x, y, size), .. glint.At(x, y, size)];

        // Pair mirrors the eye, but a glint is only moved: with x 21 and a glint at 2, the lights
        // fall at -19 and 23, not at -23 and 23.
        return
        [
            new([Calm], Two(ball, Dot(2, -2.8, 2.5))),
            new([Keen], Two([.. ball, Line("M-5 -14.5Q0 -17.5 6 -14.5", 2.6, brows)], Dot(2, -2.8, 2.7) | Dot(-2.4, 3, 1.2))),
            new([Blink], Two([Line("M-6.5 1Q0 5.5 6.5 1", 3.4, lids)])),
            new([Joy], Two([Line("M-7 2.5Q0 -8.5 7 2.5", 4.2, lids)])),
            new([Sad], Two([.. ball.Within(Blob("M-14 -12L14 -1V14H-14Z")), Line("M-5 -14Q0 -10 8 -9.5", 2.6, brows)], Dot(0.5, 1.5, 2.1))),
        ];
    }

    /// <summary>
    /// The width is half the mouth's span. The curve dips to half the depth of its control point:
    /// for 22 that is (4 + 8.8) / 2 = 6.4.
    /// </summary>
    public static Expression[] Mouth(double y, double width) => Lips(y, width, Line($"M{-width} 0Q0 {4 + width * 0.4} {width} 0", 2.8));

    /// <summary>The split lip of an animal with whiskers.</summary>
    public static Expression[] Muzzle(double y, params Shape[] teeth) =>
        Lips(y, 7.5, [.. teeth, Line("M-9 0Q-3.5 6 0 -1Q3.5 6 9 0M0 -1V-5", 2.8)]);

    public static Expression[] Beak(double y, double width, string colour)
    {
        // Joy draws this last and with a length of 6 instead of 12, so the open throat shows below
        // it.
        Shape Upper(int length) => Soft($"M{-width} 1Q0 -5 {width} 1L0 {length}Z", 2, colour).Moved(0, y);
        return
        [
            new([Calm, Keen, Blink, Sad], [Upper(12)]),
            new([Joy], [Oval(0, y + 10, width, 10, Darker(colour)), Oval(0, y + 9, width - 2.5, 7.5, Throat), Upper(6)]),
        ];
    }

    public static Shape Nose(double y, double size = 1, string colour = Ink) =>
        Soft("M-4 -1.5Q0 -3 4 -1.5L0 2.2Z", 2.6, colour).At(0, y, size);

    static Expression[] Lips(double y, double width, params Shape[] smile)
    {
        var laugh = Soft($"M{-width - 1} 0H{width + 1}Q{width} 13 0 13Q{-width} 13 {-width - 1} 0Z", 1.5, Throat).Moved(0, y);
        return
        [
            new([Calm, Keen, Blink], smile.At(0, y)),
            new([Joy], [laugh, Oval(0, y + 13, width * 0.8, 6, Tongue) & laugh]),
            new([Sad], [Line($"M{-width * 0.8} 6Q0 -2 {width * 0.8} 6", 2.8).Moved(0, y)]),
        ];
    }
}
