/*
 * Draws two scenes, a car full of animals and a robot between a plug and its socket, by placing
 * Cast figures among Pen shapes. Repeated or tilted parts are built around the origin and set down
 * with At, and the order of the list decides what covers what.
 */
namespace Tunora.Art;

/// <summary>The pictures that soften an interruption.</summary>
static class Vignettes
{
    /// <summary>
    /// Program also encodes this scene as a JPEG, and ToJpeg cannot parse a gradient's colour, so
    /// paint it in plain hex colours.
    /// </summary>
    public static Picture Driving()
    {
        var body = Blob("M70 262Q66 206 128 196H430Q520 200 528 250Q532 282 504 282H94Q72 282 70 262Z", Coral);
        // The box ends at y = 0, so the arch keeps the upper half of the disc.
        var arch = Dot(0, 0, 44, Darker(Coral, 0.45)) & Box(-50, -50, 100, 50);
        Shape[] wheel = [arch, Dot(0, 0, 37, "#150C33"), Dot(0, 0, 20, Cream), Dot(0, 0, 7, Gold)];
        // The passengers come before the body, which hides their lower parts.
        return new(560, 340,
        [
            Oval(296, 318, 240, 12, Shadow).Faded(0.35),
            Line("M14 216H48M4 242H42M22 268H50", 7, Cream).Faded(0.4),
            .. Passenger(Cast.Rabbit(), Face.Joy).At(158, 146, 0.8, -9),
            .. Passenger(Cast.Frog(), Face.Joy).At(252, 146, 0.8, -4),
            .. Passenger(Cast.Fox(), Face.Calm).At(356, 140, 0.86),
            Soft("M452 200L424 128L434 126L486 204Z", 4, "#BFE9FF").Faded(0.55),
            Line("M450 200L422 126", 7, Cream),
            body,
            Line("M60 240H540", 9, Cream) & body,
            Box(60, 264, 480, 30, 0, Darker(Coral)) & body,
            Oval(511, 232, 11, 14, Gold),
            Line("M312 218H334", 7, Darker(Coral, 0.35)),
            Line("M66 272H92M506 272H534", 14, "#D9D2EE"),
            .. wheel.At(164, 282),
            .. wheel.At(434, 282),
            Note(Gold).At(74, 118, 2.1, -14),
            Note(Azure).At(246, 52, 1.8, 8),
            Note(Mint).At(474, 66, 2, 14),
        ]);
    }

    public static Picture ConnectionLost()
    {
        var robot = Cast.Robot("#6E8AA6");
        Shape[] plug = [Line("M18 -9H42M18 9H42", 7, Cream), Box(-24, -22, 48, 44, 13, Gold)];
        Shape[] socket = [Box(-24, -24, 48, 48, 13, Azure), Box(-28, -27, 13, 54, 5, Darker(Azure))];
        // Pair mirrors about x = 0, so it must run before At: the fur dot at 122 lands at 402 and
        // 158, either side of 280.
        return new(560, 340,
        [
            Oval(280, 318, 150, 12, Shadow).Faded(0.35),
            Line("M16 300C70 330 60 236 120 226", 9, Amber),
            Line("M544 300C490 330 500 236 440 226", 9, Darker(Azure)),
            .. Pair(Box(7, -20, 25, 22, 8, robot.Fur), Line("M24 -60L72 -56", 15, robot.Sleeves)).At(280, 314, 1.5),
            .. robot.Outfit.Prepend(Figure.Torso.Painted(robot.Shirt)).At(280, 314, 1.5),
            .. robot.Portrait(Face.Sad).At(286, 146, 1.5, 7),
            .. plug.At(132, 216, 1, -38),
            .. socket.At(428, 216, 1, 38),
            .. Pair(Dot(122, 0, 16, robot.Fur)).At(280, 234),
            Sparkle(150, 140, 15, Gold),
            Sparkle(118, 160, 8, Gold),
            Sparkle(424, 150, 12, Azure),
        ]);
    }

    /// <summary>
    /// The torso goes first, so that the head overlaps it. At scales the drop too: at 0.8 the 113
    /// becomes about 90.
    /// </summary>
    static Shape[] Passenger(Figure figure, Face face) => [Figure.Torso.Painted(figure.Shirt).Moved(0, 113), .. figure.Portrait(face)];
}
