namespace Tunora.Art;

/// <summary>The sky and the hills behind every page.</summary>
/// <param name="Horizon">Where the road vanishes, from the top.</param>
/// <param name="Scale">The size of the sun and the hills.</param>
/// <param name="StarsFrom">How much of the top stays clear, where a star would pass for a smudge on a key or a title.</param>
sealed record Dusk(int Width, int Height, int Horizon, double Scale, int StarsFrom = 0)
{
    public static readonly (string Suffix, Dusk Dusk)[] Layouts =
    [
        ("", new(1250, 834, 600, 1)),
        ("_upright", new(1250, 1260, 880, 1.25)),
        ("_phone", new(414, 896, 640, 0.62, StarsFrom: 80)),
    ];

    public static readonly Gradient Sky = new("sky", (0, Night, 1), (0.42, "#55207A", 1), (0.78, "#D9486E", 1), (1, "#FFA14A", 1));

    static readonly Gradient Twilight = new(Sky.Name, (0, Night, 1), (0.48, "#451C6E", 1), (0.82, "#96346E", 1), (1, "#D9566A", 1));
    static readonly Gradient Glow = new("glow", (0.4, "#FFC45A", 0.55), (0.7, "#FF8A5A", 0.16), (1, "#FF8A5A", 0)) { Radial = true };

    public Picture WithRoad() => new(Width, Height,
    [
        .. Heavens(),
        .. OnHorizon([Dot(0, -36, 360, Glow.Colour), .. Clouds(), .. Sun().At(0, -36), .. Hills(), .. Cacti()]),
        .. Road(),
    ], Sky, Glow);

    /// <summary>For busy pages: no sun, no road, and a little later in the evening, so that text reads anywhere.</summary>
    public Picture Quiet() => new(Width, Height, [.. Heavens(), .. OnHorizon(Hills())], Twilight);

    /// <summary>A record for a sun, 190 in radius around the origin.</summary>
    public static Shape[] Sun() =>
    [
        Dot(0, 0, 190, "#FFD05A"),
        .. new[] { 171, 148, 125, 102 }.Select(groove => Ring(0, 0, groove, 3, "#FFA83A")),
        (Blob("M0 0L70 -200H170Z", Cream) & Dot(0, 0, 190)).Faded(0.25),
        Dot(0, 0, 61, "#FF7A59"),
        Dot(0, 0, 9.5, Cream),
    ];

    Shape[] Heavens()
    {
        var chance = new Random(7);
        Shape Twinkle(int index)
        {
            var altitude = Math.Pow(chance.NextDouble(), 1.4);
            var (x, y) = (chance.Next(Width), StarsFrom + Math.Round(altitude * (Horizon * 0.52 - StarsFrom)));
            var star = index % 12 == 0 ? Sparkle(x, y, 5.5) : Dot(x, y, 0.9 + chance.Next(3) * 0.4, Cream);
            return star.Faded((0.3 + 0.4 * chance.NextDouble()) * (1 - altitude / 2));
        }

        return [Box(0, 0, Width, Horizon + 24 * Scale, 0, Sky.Colour), .. Enumerable.Range(0, Width * Horizon / 8000).Select(Twinkle)];
    }

    Shape[] OnHorizon(Shape[] shapes) => shapes.At(Width / 2, Horizon, Scale);

    static IEnumerable<Shape> Clouds() =>
        new[] { Line("M-530 -176H-360M-460 -158H-290", 20), Line("M300 -205H430M360 -188H540", 19), Line("M250 -110H350", 13) }
            .Select(cloud => cloud.Painted("#FFB3A0", 0.16));

    static Shape[] Hills() =>
    [
        Blob("M-640 -66C-540 -112 -440 -104 -320 -48C-220 -4 -120 2 0 0C140 -2 220 -50 360 -66C470 -78 560 -70 640 -48V500H-640Z", "#5E2270"),
        Blob("M-640 6C-480 -24 -340 -18 -200 -6C-120 0 -60 -2 0 -2C160 -2 300 30 440 20C520 14 580 4 640 -6V500H-640Z", "#3D1A63"),
        Blob("M-640 76C-440 40 -260 44 0 64C240 82 440 78 640 58V500H-640Z", "#26134F"),
    ];

    static Shape[] Cacti()
    {
        var cactus = Line("M0 0V-52", 11, "#3D1A63") | Line("M-16 -40V-30Q-16 -21 -2 -21M16 -46V-38Q16 -29 2 -29", 8);
        return [cactus.At(-590, 4), cactus.At(-250, -5, 0.55), cactus.At(585, 8, 0.8), cactus.At(262, 18, 0.6)];
    }

    Shape[] Road()
    {
        var (top, length) = (Horizon - 2 * Scale, Height - Horizon + 2 * Scale);

        // A strip along the road, between two shares of the way from the horizon to the bottom edge.
        Shape Strip(double from, double to, double spread, string colour) =>
            Blob($"M{-spread * from} {from}H{spread * from}L{spread * to} {to}H{-spread * to}Z", colour)
                .Scaled(Scale, length).Moved(Width / 2, top);

        (double From, double To)[] dashes = [(0.04, 0.08), (0.13, 0.21), (0.3, 0.44), (0.58, 0.84)];
        var centreLine = dashes.Select(dash => Strip(dash.From, dash.To, 12, "#E8AE3A"));
        return [Strip(0, 1, 345, "#4B2478"), Strip(0, 1, 330, "#150C33"), .. centreLine];
    }
}
