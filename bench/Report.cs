/*
 * Collects figures by row and column and prints them as a table, in the order of Row.All and
 * without rows that have no figure. Setting a figure again replaces it. Holds becomes the exit
 * code of the program.
 */
using System.Collections.Concurrent;

namespace Tunora.Bench;

/// <summary>The figures of one run, which any thread may add to. It prints as Markdown.</summary>
sealed class Report(string[] columns)
{
    readonly ConcurrentDictionary<(Row Row, string Column), double> figures = [];

    /// <summary>
    /// A missing figure cannot fail, nor can a row without a limit, since comparing with null gives
    /// false.
    /// </summary>
    public bool Holds => !figures.Keys.Any(cell => FallsShort(cell.Row, cell.Column));

    public double this[Row row, string column] { set => figures[(row, column)] = value; }

    public override string ToString() => string.Join('\n',
    [
        Line(["what", "target", .. columns]),
        Line(Enumerable.Repeat("---", columns.Length + 2)),
        .. Row.All.Where(row => figures.Keys.Any(cell => cell.Row == row)).Select(row => Line(
            [row.What, row.Limit is null ? "" : $"≤ {row.Limit} {row.Unit}", .. columns.Select(column => Cell(row, column))])),
        "",
    ]);

    static string Line(IEnumerable<string> cells) => $"| {string.Join(" | ", cells)} |";

    // Only the published build is held to a time for its start.
    bool FallsShort(Row row, string column) =>
        figures[(row, column)] > row.Limit && column != Floor.Column
        && (column == "published" || (row != Row.Start && row != Row.PhoneStart));

    string Cell(Row row, string column)
    {
        // This return must come before FallsShort, which looks the figure up and would throw for a
        // missing one.
        if (!figures.TryGetValue((row, column), out var figure)) return "";

        // Rounding is only for show: 3.04 against a limit of 3 prints as 3 but is still marked
        // short.
        var text = figure.ToString(Math.Abs(figure) switch { < 1 => "0.##", < 100 => "0.#", _ => "0" });
        return FallsShort(row, column) ? $"**{text} (short)**" : text;
    }
}
