/*
 * Names the shared colours and blends them, channel by channel, as #RRGGBB text.
 */
namespace Tunora.Art;

static class Palette
{
    public const string Ink = "#2B1A2E", White = "#FFFFFF", Cream = "#FFF6E3", Night = "#1B1240", Shadow = "#0B0620";
    public const string Gold = "#FFC233", Amber = "#D98A00", Coral = "#FF6B6B", Azure = "#3DB8F5", Lilac = "#A08FFF", Mint = "#2FD6A3";

    /// <summary>Shading leans to the purple of the dusk; black would muddy it.</summary>
    public const string Shade = "#4A1450";

    /// <summary>
    /// The order sets the player numbers in the file names that Program writes.
    /// </summary>
    public static readonly string[] Players = [Coral, Azure, Gold, Lilac, Mint];

    public static string Darker(string colour, double share = 0.2) => Mix(colour, Shade, share);

    /// <summary>
    /// A share of 0 gives colour, 1 gives other. Coral, a fifth of the way to Shade, is #DB5A66.
    /// </summary>
    public static string Mix(string colour, string other, double share)
    {
        var channels = Convert.FromHexString(colour[1..]).Zip(Convert.FromHexString(other[1..]));
        return "#" + Convert.ToHexString([.. channels.Select(c => (byte)Math.Round(double.Lerp(c.First, c.Second, share)))]);
    }
}
