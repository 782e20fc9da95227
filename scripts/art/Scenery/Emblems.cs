/*
 * Composes the logo, the window icon and the decade icons from Pen shapes and Lettering outlines,
 * each method returning a finished Picture. Shapes are listed from back to front, since a Picture
 * paints them in order.
 */
namespace Tunora.Art;

/// <summary>The game's own marks, and the white icons of the decades.</summary>
static class Emblems
{
    public static Picture Logo(Lettering lettering)
    {
        Shape Letters(string text, int x) => lettering.Write(text, 156).Moved(x, 124).Painted(Cream);

        // The u is tucked under the T, and the o is a record.
        Shape[] word = [Letters("T", 62), Letters("un", 193), Dot(335, 84, 44, Gold), Letters("ra", 464)];
        Shape[] record = [Ring(0, 0, 35, 1.8, "#F29D1F") | Ring(0, 0, 27, 1.8), Dot(0, 0, 18, "#FF7A59"), Dot(0, 0, 5.5, Night)];
        // Joining the word first makes the shadow one patch, so its 0.45 does not darken where
        // letters overlap.
        return new(550, 146, [word.Joined().Moved(0, 9).Painted(Shadow, 0.45), .. word, .. record.At(335, 84)]);
    }

    public static Picture WindowIcon()
    {
        var tile = Box(8, 8, 240, 240, 54, Dusk.Sky.Colour);
        Shape[] view =
        [
            .. Dusk.Sun().At(128, 134, 0.47),
            Blob("M0 166Q60 152 128 172Q196 152 256 166V256H0Z", "#3D1A63"),
            Blob("M124 171H132L212 256H44Z", "#150C33"),
            Blob("M126 182H130L131 200H125ZM124 212H132L134 240H122Z", Gold),
        ];
        // The tile's colour merely refers to the gradient by name, so Dusk.Sky must be passed
        // along.
        return new(256, 256, [tile, .. view.Within(tile)], Dusk.Sky);
    }

    public static Picture Decade(Lettering lettering, int year)
    {
        // 1950 gives 50 and 2000 gives 00.
        var digits = lettering.Write($"{year % 100:00}", 116).Moved(76, 138);
        return new(192, 192, [digits, lettering.Write("s", 80).Moved(166, 138)]);
    }

    public static Picture Gramophone()
    {
        var bell = Oval(0, 0, 20, 50).At(62, 62, turn: 32);
        var horn = Blob("M88 20Q104 66 138 74L132 94Q90 86 36 104Z") | Line("M130 83Q156 92 146 126", 17) | bell;
        var mouth = Oval(0, 0, 10, 37).At(62, 62, turn: 32);
        // The mouth is cut after the join, or the horn would fill the bell's opening.
        return new(192, 192, [horn - mouth, Line("M52 126H118", 9, White), Box(34, 138, 128, 38, 9) - Dot(98, 157, 8)]);
    }
}
