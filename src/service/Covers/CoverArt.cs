/*
 * Composes a cover from a palette, a landscape and an ornament, on a canvas already scaled to
 * Brush units. Draw settles these three first, then paints from back to front: sky, stars, record,
 * ornaments, land. One Random, seeded from category and name, is shared by the steps that need
 * chance. The order of its calls is therefore part of the result: an added or moved roll changes
 * the covers that playlists already have.
 */
using SkiaSharp;
using Landscape = System.Action<Tunora.Service.Brush, Tunora.Service.Palette>;
using Ornament = System.Action<Tunora.Service.Brush, SkiaSharp.SKColor>;

namespace Tunora.Service;

/// <summary>
/// Draws a postcard from the road trip: a landscape under a record for a sun. The category sets what it has a
/// theme for, and the playlist's name decides the rest, the same way every time.
/// </summary>
static class CoverArt
{
    /// <summary>
    /// A part left null is decided elsewhere: the ornament by dice, the landscape by name or dice,
    /// the palette by turn.
    /// </summary>
    sealed record Theme(Ornament? Ornament = null, Landscape? Landscape = null, Palette? Palette = null);

    static readonly Landscape[] AnyLandscape =
        [Landscapes.Road, Landscapes.Mountains, Landscapes.Sea, Landscapes.City, Landscapes.Meadow];
    static readonly Ornament[] AnyOrnament = [Ornaments.Note, Ornaments.Notes, Ornaments.Sparkle, Ornaments.Cloud];

    static readonly (float X, float Y, float Scale)[] OrnamentPlaces =
        [(14, 33, 0.95f), (28, 14, 1.1f), (52, 12, 0.75f), (74, 15, 1.2f), (88, 35, 0.85f)];

    /// <param name="place">How many playlists come before this one in its category.</param>
    public static void Draw(SKCanvas canvas, string category, string name, int place)
    {
        var dice = new Random(StableHash.Number($"{category}/{name}"));
        var theme = ThemeOf(category);
        var palette = PaletteAt(place, category, theme);
        // A word in the name beats the category's theme, and dice come last. Pick rolls only when
        // it is reached, so a themed cover uses fewer rolls.
        var landscape = LandscapeNamedIn(name) ?? theme.Landscape ?? Pick(AnyLandscape);
        var ornament = theme.Ornament ?? Pick(AnyOrnament);

        // Mirroring doubles the landscapes, but notes must not be written backwards.
        if (dice.Next(2) == 0 && ornament != Ornaments.Note && ornament != Ornaments.Notes)
            canvas.Scale(-1, 1, Brush.Size / 2, 0);
        // A flip about x 50 sends an ornament at 14 to 86. It stays on the canvas, so it covers
        // everything drawn below.
        var brush = new Brush(canvas);
        brush.Gradient(bottom: 72, palette.Zenith, palette.Sky, palette.Horizon);
        DrawStars(brush, dice);
        DrawRecord(brush, palette, x: 50, y: 54);
        DrawOrnaments(brush, ornament, dice);
        // The land comes last because it must hide the foot of the record, which reaches down to y
        // 81.
        landscape(brush, palette);

        T Pick<T>(T[] options) => options[dice.Next(options.Length)];
    }

    /// <summary>
    /// An unlisted category gets an empty theme, which leaves every choice to the fallbacks in
    /// Draw.
    /// </summary>
    static Theme ThemeOf(string category) => category switch
    {
        "top-hits" or "movies-tv" => new(Ornaments.Star),
        "family" => new(Ornaments.Balloon),
        "love" => new(Ornaments.Heart),
        "country" => new(Landscape: Landscapes.Desert),
        "jazz" or "hip-hop" or "rnb" => new(Ornaments.Notes, Landscapes.City),
        "dance" or "events.pride" or "events.aprilsfool" => new(Ornaments.Confetti),
        "events.christmas" => new(Ornaments.Snowflake, Landscapes.Mountains, Palette.Snow),
        "events.fatherday" => new(Ornaments.Cloud, Landscapes.Road),
        "events.festivals" => new(Ornaments.Balloon, Landscapes.Meadow),
        "events.halloween" => new(Ornaments.Bat, Landscapes.Mountains, Palette.Dusk),
        "events.independence" => new(Ornaments.Firework, Landscapes.Sea, Palette.Midnight),
        "events.motherday" => new(Ornaments.Heart, Landscapes.Meadow, Palette.Lilac),
        "events.newyear" => new(Ornaments.Firework, Landscapes.City, Palette.Midnight),
        "events.pool" => new(Ornaments.Cloud, Landscapes.Sea, Palette.Azure),
        "events.thanksgiving" => new(Ornaments.Leaf, Landscapes.Meadow, Palette.Ember),
        "events.valentines" => new(Ornaments.Heart, Palette: Palette.Rose),
        _ => new(),
    };

    // Palettes go by turn and not by chance, so that tiles side by side never share one.
    static Palette PaletteAt(int place, string category, Theme theme)
    {
        // OfType drops a missing theme palette, and Distinct keeps one that is also in AllYear
        // from taking two turns. The theme's palette sorts first, so place 0 gets it; the hash
        // gives the others an order of the category's own.
        var palettes = Palette.AllYear.Append(theme.Palette).OfType<Palette>().Distinct()
            .OrderByDescending(palette => palette == theme.Palette)
            .ThenBy(palette => StableHash.Number($"{category}/{palette.Sky}"))
            .ToList();
        // With five palettes, place 7 takes index 2.
        return palettes[place % palettes.Count];
    }

    /// <summary>
    /// Only whole words between spaces count, and the first match wins: "Western Road Trip" gives
    /// Desert, while "seaside" gives nothing.
    /// </summary>
    static Landscape? LandscapeNamedIn(string name) =>
        name.ToLowerInvariant().Split(' ').Select(Landscape? (word) => word switch
        {
            "sea" or "seas" or "shanties" or "sailors" or "beach" => Landscapes.Sea,
            "cowboy" or "cowboys" or "west" or "western" => Landscapes.Desert,
            "road" or "drive" or "trip" => Landscapes.Road,
            _ => null,
        }).FirstOrDefault(landscape => landscape is not null);

    static void DrawStars(Brush brush, Random dice)
    {
        // Each star takes three rolls, so changing the count shifts the ornaments' rolls too.
        for (var star = 0; star < 26; star++)
            brush.Disc(dice.Between(0, 100), dice.Between(0, 45), dice.Between(0.2f, 0.55f), Palette.Cream.WithAlpha(130));
    }

    static void DrawRecord(Brush brush, Palette palette, float x, float y)
    {
        // Two faint, wider discs make a glow, so they must lie under the record.
        brush.Disc(x, y, 37, Palette.Cream.WithAlpha(20));
        brush.Disc(x, y, 32, Palette.Cream.WithAlpha(34));
        brush.Disc(x, y, 27, Palette.Sun);
        // Grooves fall at radii 13, 16.5, 20 and 23.5, between the label at 9 and the rim at 27.
        for (var radius = 13f; radius < 25; radius += 3.5f) brush.Ring(x, y, radius, 0.6f, Palette.Groove);
        brush.Disc(x, y, 9, palette.Label);
        brush.Disc(x, y, 1.6f, Palette.Cream);
    }

    static void DrawOrnaments(Brush brush, Ornament ornament, Random dice)
    {
        var next = dice.Next(Palette.Party.Length);
        foreach (var (x, y, scale) in OrnamentPlaces)
        {
            // Colours run on from a random start and wrap, so neighbours differ as long as
            // neighbouring Party entries do.
            var colour = Palette.Party[next++ % Palette.Party.Length];
            var tilt = dice.Between(-14, 14);
            brush.At(x + dice.Between(-2, 2), y + dice.Between(-2, 2), scale, () => ornament(brush, colour), tilt);
        }
    }

    /// <summary>
    /// A roll of 0.75 between -14 and 14 gives -14 + 0.75 * 28 = 7.
    /// </summary>
    static float Between(this Random dice, float low, float high) => low + dice.NextSingle() * (high - low);
}
