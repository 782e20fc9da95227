/*
 * Holds the fixed colour sets for covers as shared static values, built once when the type is
 * first used. Static fields are initialised from top to bottom, so a colour or palette must stand
 * above any array that lists it.
 */
using SkiaSharp;

namespace Tunora.Service;

/// <summary>The colours of one cover: the sky from top to horizon, the record's label, and the land from far to near.</summary>
sealed record Palette(SKColor Zenith, SKColor Sky, SKColor Horizon, SKColor Label, SKColor Far, SKColor Middle, SKColor Near)
{
    /// <summary>
    /// Each number is read as alpha, red, green, blue, so the leading FF makes the colour opaque;
    /// without it the colour would be fully transparent.
    /// </summary>
    public static readonly SKColor Cream = 0xFFFFF6E3, Gold = 0xFFFFC233, Sun = 0xFFFFD45E, Groove = 0xFFF5A531;

    public static readonly SKColor[] Party = [0xFFFF6B6B, 0xFF3DB8F5, Gold, 0xFFA08FFF, 0xFF2FD6A3, Cream];

    /// <summary>
    /// Arguments follow the record's parameter order, which the compiler cannot check because all
    /// seven are colours.
    /// </summary>
    public static readonly Palette
        Dusk = new(0xFF55207A, 0xFFD9486E, 0xFFFFA14A, 0xFFFF6B6B, 0xFF7A2C80, 0xFF471C6E, 0xFF24134F),
        Coral = new(0xFFD93A5B, 0xFFFF6B6B, 0xFFFFB37A, 0xFFE04A63, 0xFFC23D5E, 0xFF8A2655, 0xFF4D1747),
        Azure = new(0xFF1B6FD0, 0xFF3DB8F5, 0xFFBDF0F5, 0xFFFF6B6B, 0xFF2B8AD0, 0xFF1C5AA6, 0xFF17306E),
        Mint = new(0xFF0C8A85, 0xFF2FD6A3, 0xFFDDF7B8, 0xFFFF7B54, 0xFF17A085, 0xFF0F706E, 0xFF0F4052),
        Lilac = new(0xFF5B45D0, 0xFFA08FFF, 0xFFFFC4DA, 0xFF7A5CF0, 0xFF7C62DB, 0xFF523BAE, 0xFF2B1C6E),
        Rose = new(0xFFC93C88, 0xFFFF8AB8, 0xFFFFDCCB, 0xFFE04A63, 0xFFD9578F, 0xFFA13277, 0xFF5C1C5C),
        Ember = new(0xFF8A2455, 0xFFE8592E, 0xFFFF9F45, 0xFF8A2455, 0xFFB8432F, 0xFF7D2A36, 0xFF401632),
        Midnight = new(0xFF141A52, 0xFF2A4AA8, 0xFF4FC0DE, 0xFF3DB8F5, 0xFF2C4C9E, 0xFF1E2F78, 0xFF131A4A),
        Snow = new(0xFF17306E, 0xFF2A6CC0, 0xFF8FD8F5, 0xFFE04A63, 0xFF9CBDF0, 0xFFE9F2FF, 0xFF0F5F5E);

    /// <summary>
    /// Snow is left out, so code that picks from this array never gets it. Moved above the
    /// palettes, the array would hold nulls.
    /// </summary>
    public static readonly Palette[] AllYear = [Dusk, Coral, Azure, Mint, Lilac, Rose, Ember, Midnight];
}
