namespace Tunora.Look;

/// <summary>The game's colours and sizes: a road trip at dusk, with a record for a sun.</summary>
public static class Theme
{
    public static readonly Color Night = Color.Hex(0x1B1240), Plum = Color.Hex(0x55207A), Violet = Color.Hex(0x7E4BB0);
    public static readonly Color Rose = Color.Hex(0xD9486E), Amber = Color.Hex(0xFFA14A);

    /// <summary>Keys and cards, and text on the sky.</summary>
    public static readonly Color Cream = Color.Hex(0xFFF6E3), CreamLip = Color.Hex(0xD9BE8F);

    /// <summary>Quieter text on the sky.</summary>
    public static readonly Color Peach = Color.Hex(0xFFD9A8);

    /// <summary>Text on cream.</summary>
    public static readonly Color Ink = Color.Hex(0x3A1F0B), QuietInk = Color.Hex(0x954E10);

    /// <summary>The one main action of a page.</summary>
    public static readonly Color Gold = Color.Hex(0xFFC233), GoldLip = Color.Hex(0xD98A00);

    /// <summary>Always with a tick or a cross, never by colour alone.</summary>
    public static readonly Color Right = Color.Hex(0x12A06A), Wrong = Color.Hex(0xE04A63);

    /// <summary>A panel over the sky, and the lighter glass of round keys and empty bars.</summary>
    public static readonly Color Dusk = Night.Faded(0.62f), Glass = Cream.Faded(0.2f);

    static readonly Color[] Players = [.. new[] { 0xFF6B6B, 0x3DB8F5, 0xFFC233, 0xA08FFF, 0x2FD6A3 }.Select(Color.Hex)];

    /// <summary>The sizes of this device's role, which its scene sets.</summary>
    public static Metrics Sizes { get; set; } = Metrics.Landscape;

    /// <summary>The colour of the player in a seat, counted from 0.</summary>
    public static Color Player(int seat) => Players[Math.Abs(seat % Players.Length)];
}
