using System.Globalization;

namespace VLib;

/// <summary>One line of a table's text. The line rules of the format live here, for every reader.</summary>
/// <param name="Number">Counted from 1.</param>
/// <param name="Start">Where the line begins in the text.</param>
/// <param name="End">Two past the line's last character, as if it ended in CR LF.</param>
readonly record struct TableLine(string Text, int Number, int Start, int End)
{
    const string TablePrefix = "Table:";
    const string DimensionPrefix = "Dimension:";
    const string RawDataPrefix = "RawData:";
    const int LineEndLength = 2;

    public bool IsTableId => Begins(TablePrefix);

    public bool IsDimension => Begins(DimensionPrefix);

    public bool HasCells => Text.Length > 0 && !IsTableId && !IsDimension && !Begins(RawDataPrefix);

    public static IEnumerable<TableLine> Read(string text)
    {
        for (int number = 1, start = FirstCharacter(text); start < text.Length; number++)
        {
            var line = Utility.StringReadUntil(text, start, '\n', out var lineFeed).TrimEnd('\r');
            yield return Cut(text, number, start, start + line.Length + LineEndLength);
            start = lineFeed + 1;
        }
    }

    /// <summary>The line that <see cref="Read"/> found at this span.</summary>
    public static TableLine Cut(string text, int number, int start, int end) =>
        new(text[start..(end - LineEndLength)].Replace("\r", ""), number, start, end);

    /// <summary>Where a text begins: after its byte-order mark, if it has one.</summary>
    public static int FirstCharacter(string text) => text.StartsWith('\uFEFF') ? 1 : 0;

    public string[] Cells() => Split(Text);

    /// <summary>One character after the prefix is a separator, whatever it is.</summary>
    public int TableId() => Integer(Text[Math.Min(TablePrefix.Length + 1, Text.Length)..]);

    public (int Dimension, int Rows, int Columns) Dimensions() =>
        Split(Text[DimensionPrefix.Length..]) is [var dimension, var rows, var columns, ..]
            ? (Integer(dimension), Integer(rows), Integer(columns))
            : throw new FormatException($"Three numbers are needed in the line '{Text}'.");

    bool Begins(string prefix) => Text.StartsWith(prefix, StringComparison.Ordinal);

    static string[] Split(string text) => Utility.StringSplit(text, ',');

    static int Integer(string text) => int.Parse(text, CultureInfo.CurrentCulture);
}
