/*
 * Names what the trials measure; the trials store figures under these rows, and Report compares
 * them with the limits and prints them. A figure equal to its limit still passes.
 */
namespace Tunora.Bench;

/// <summary>Something that is measured, and the most that it may be. One without a limit is only for information.</summary>
sealed record Row(string What, string Unit, double? Limit = null)
{
    /// <summary>
    /// Figures must be stored in the unit given here, as nothing converts them. Rows are compared
    /// by value, so two with the same text, unit and limit would share one figure. A leading "…"
    /// continues a row above, so the text depends on the printed order.
    /// </summary>
    public static readonly Row
        RoundMedian = new("frame work in a five-player round, median", "ms", 3),
        DrawnMedian = new("… of the frames that drew something", "ms", 3),
        Round99 = new("… 99th percentile", "ms", 8),
        Longest = new("longest frame from the home page to the end of a game", "ms", 33),
        PhoneLongest = new("… on a phone", "ms", 33),
        StillUse = new("processor use on a still page (the categories)", "%", 3),
        HomeUse = new("… on the home page, where four avatars idle", "%"),
        RoundUse = new("… in a round", "%", 25),
        PhoneRoundUse = new("… in a round, on a phone", "%", 25),
        Touch = new("touch to changed pixels, slowest (1 is the next frame)", "frames", 1),
        Start = new("start to first frame", "ms", 500),
        PhoneStart = new("… of a phone", "ms", 500),
        Splash = new("… to the head unit's splash, which follows one plain frame", "ms"),
        Memory = new("resident memory after a game, head unit", "MB", 180),
        PhoneMemory = new("… phone", "MB", 120),
        Loading = new("playlist touched to countdown, beyond the fixed waits", "ms", 500),
        AnswerWindow = new("answer window, furthest from 10 s", "ms", 100),
        LargeStart = new("large library: first frame later by", "ms", 1000),
        LargeHome = new("… home page later by", "ms", 1000),
        LargeLongest = new("… longest frame", "ms", 100),
        LargeSearch = new("… key typed to matches shown, slowest", "ms", 100);

    /// <summary>
    /// Report prints only rows listed here, though one left out could still make the run fail. The
    /// list must stay below the rows, because static fields are set in textual order and it would
    /// otherwise hold nulls.
    /// </summary>
    public static readonly Row[] All =
    [
        RoundMedian, DrawnMedian, Round99, Longest, PhoneLongest, StillUse, HomeUse, RoundUse, PhoneRoundUse, Touch,
        Start, PhoneStart, Splash, Memory, PhoneMemory, Loading, AnswerWindow,
        LargeStart, LargeHome, LargeLongest, LargeSearch,
    ];
}
