/*
 * Follows table text from a single line to finished entries: the cell splitter, the header lines,
 * and the readers VUtTable, VUtTableLoader and VUtTableSetting. The nested PlainTable and
 * PriceLoader write what the parser hands them into lists of strings, which the tests compare
 * along with the printed errors.
 */
namespace VLib.Tests;

public sealed class TableTextTests : LibraryTest
{
    /// <summary>
    /// Outside quotes, spaces are removed but tabs stay, and an empty cell disappears; a quoted
    /// empty cell is kept. An opening quote discards the text before it in the cell, a closing
    /// quote ends the cell even without a comma, and an unclosed one runs to the end of the line.
    /// </summary>
    [Theory]
    [InlineData("a,'b, c',,d", "[a][b, c][d]")]
    [InlineData(" a b ,\tc", "[ab][\tc]")]
    [InlineData("a,\"\",''", "[a][][]")]
    [InlineData("lost\"it's\"next,z", "[it's][next][z]")]
    [InlineData("a,'open, to the end", "[a][open, to the end]")]
    [InlineData("a,\"", "[a][]")]
    [InlineData(" , ,", "")]
    public void A_line_splits_into_cells(string line, string cells) => Assert.Equal(cells, Show(Utility.StringSplit(line, ',')));

    [Theory]
    [InlineData("ID,Name\n1,a")]
    [InlineData("\uFEFFID,Name\r\n1,a\r\n")]
    [InlineData("\uFEFFTable: 1\nRawData:x,y\n\nI\rD,Name\n\r\n1,a\n")]
    public void Every_reader_drops_a_byte_order_mark_and_no_other_first_character(string text)
    {
        var plain = new PlainTable();
        plain.SetTextAsset(new(text));
        Assert.Equal(["ID: ID=1 Name=a"], plain.Rows);

        var typed = new VUtTableKey0List("t");
        typed.ParseText(text);
        Assert.Equal(["ID", "Name"], typed.GetLabelList());

        List<string> rows = [];
        // The loader has no notion of a label line, so the labels arrive as its first row.
        new VUtTableLoader { m_ParseEntry = row => rows.Add(Show(row)) }.ParseText(text);
        Assert.Equal(["[ID][Name]", "[1][a]"], rows);
    }

    /// <summary>
    /// One character after "Table:" is skipped whatever it is, so "Table:42" gives 2. Spaces inside
    /// a number are ignored, which makes "2 0" 20, and a fourth dimension is not read. The header
    /// names are case-sensitive.
    /// </summary>
    [Theory]
    [InlineData("Table: 42", 42, 0, 0, 0)]
    [InlineData("Table:42", 2, 0, 0, 0)]
    [InlineData("Dimension: 1 , 2 0,3, more", 0, 1, 20, 3)]
    [InlineData("table: 42", 0, 0, 0, 0)]
    public void Header_lines_give_the_id_and_the_dimensions(string text, int id, int dimension, int rows, int columns)
    {
        var table = new PlainTable();
        Assert.True(table.ParseText(text, false));
        Assert.Equal((id, dimension, rows, columns), (table.m_iTableID, table.m_iDimension, table.m_iRows, table.m_iNum));
    }

    [Theory, InlineData("Table: x"), InlineData("Table:"), InlineData("Dimension: 1,2"), InlineData("Dimension: 1,x,3")]
    public void A_broken_header_fails_the_parse(string text) =>
        Assert.Throws<FormatException>(() => new PlainTable().ParseText(text, false));

    /// <summary>
    /// Empty text makes ParseText return false. A row that is too short or too long is left out
    /// with one error, and the parse still returns true. A repeated label keeps its first cell and
    /// counts as an error too.
    /// </summary>
    [Theory]
    [InlineData("", "", 0)]
    [InlineData("A,B\n1\n1,2,3\n4,5", "[A: A=4 B=5]", 2)]
    [InlineData("A,A\n1,2", "[A: A=1]", 1)]
    [InlineData(",\n,", "", 1)]
    public void A_bad_row_is_reported_and_the_parse_goes_on(string text, string rows, int errors)
    {
        var table = new PlainTable();
        Assert.Equal(text != "", table.ParseText(text, false));
        Assert.Equal(rows, Show(table.Rows));
        Assert.Equal(Enumerable.Repeat("plain Error", errors), Errors);
    }

    /// <summary>
    /// The first text holds a backslash and an n, which become a line feed. A full-width comma is
    /// replaced after the split, so it never divides a cell. A line without cells still reaches the
    /// callback, as an empty row.
    /// </summary>
    [Theory]
    [InlineData(@"1,a\nb", false, "[1][a\nb]")]
    [InlineData("1,a，b", false, "[1][a，b]")]
    [InlineData("1,a，b", true, "[1][a,b]")]
    [InlineData(" , ", false, "")]
    public void The_loader_unescapes_its_cells(string line, bool replaceComma, string cells)
    {
        List<string> rows = [];
        new VUtTableLoader { m_ParseEntry = row => rows.Add(Show(row)) }.ParseText(line, replaceComma);
        Assert.Equal([cells], rows);
    }

    [Fact]
    public void The_loader_makes_an_entry_for_each_key_and_outlives_a_bad_row()
    {
        var loader = new PriceLoader();
        Assert.False(loader.ParseText(""));
        // "Table: unread" does no harm, as this loader does not read the id. The row "skip" gets
        // no entry and no error, "dear" fails to convert, and " , " has no key cell, so two errors
        // are expected.
        Assert.True(loader.ParseText("Table: unread\nDimension: 1,5,3\n7,10,x\nskip,1,1\n8, dear,1\n , \ntea,30,2"));

        Assert.Equal((1, 5, 3), (loader.m_Dimension, loader.m_Rows, loader.m_Column));
        Assert.Equal(["number 7: 10 x -1", "text tea: 30 x 2"], loader.Entries);
        Assert.Collection(Errors,
            error => Assert.Matches(@"^表格\(prices\)發生錯誤 : .+\n資料=\[8, dear,1\]$", error),
            error => Assert.EndsWith("資料=[ , ]", error));

        // An exception from this callback reaches the caller, unlike the bad rows above, which are
        // reported and passed over.
        loader.m_ParseEntry = _ => throw new InvalidDataException();
        Assert.Throws<InvalidDataException>(() => loader.ParseText("1"));
    }

    /// <summary>
    /// A setting line must begin with a quote, so notes, headers and the indented "X" are ignored.
    /// A comma inside quotes is kept when another quoted value follows, but a lone "a,b" is split
    /// in two.
    /// </summary>
    [Theory]
    [InlineData("\"ID\", 1, 2 ,,3\r", "[1][2][3]")]
    [InlineData("\"ID\",\"a,b\",\"c\"", "[a,b][c]")]
    [InlineData("\"ID\",\"a,b\"", "[a][b]")]
    [InlineData("\"ID\",\"a\",\r", "[a][]")]
    [InlineData("\uFEFF\"ID\"\r\n", "")]
    [InlineData("# note\n\nTable: 1\n \"X\",1\n\",\n\"ID\",1", "[1]")]
    public void A_setting_is_a_quoted_id_and_its_values(string text, string values)
    {
        var table = new VUtTableSetting("s");
        table.SetTextAsset(new(text));
        var setting = Assert.Single(table.m_mapData!);
        Assert.Equal(("ID", values), (setting.Key, Show(setting.Value)));
    }

    [Fact]
    public void A_repeated_setting_replaces_the_first_until_the_table_is_reset()
    {
        var table = new VUtTableSetting("s");
        table.SetTextAsset(new("\"A\",1\n\"A\",2"));
        Assert.Equal(["2"], table.m_mapData!["A"]);
        // The repeated id is printed as a normal message, not as an error, and the later values
        // win.
        Assert.Equal(["Duplicate Game Setting ID:A"], Messages);

        table.Clear();
        Assert.Null(table.m_mapData);
        table.Reset();
        Assert.Empty(table.m_mapData!);
    }

    sealed class PlainTable() : VUtTable("plain")
    {
        public List<string> Rows { get; } = [];

        protected override void _MakeEntry(string firstLabel, Dictionary<string, string> map) =>
            Rows.Add($"{firstLabel}: {string.Join(' ', map.Select(cell => $"{cell.Key}={cell.Value}"))}");
    }

    sealed class PriceLoader() : VUtTableLoader("prices")
    {
        public List<string> Entries { get; } = [];

        /// <summary>
        /// Called when the key cell reads as a number; other keys go to the string overload, where
        /// null means that the row makes no entry.
        /// </summary>
        protected override VUtTableEntry _MakeEntry(int iKey) => new Price($"number {iKey}", Entries);

        protected override VUtTableEntry? _MakeEntry(string sKey) => sKey == "skip" ? null : new Price($"text {sKey}", Entries);
    }

    sealed class Price(string key, List<string> entries) : VUtTableEntry
    {
        /// <summary>
        /// Convert throws on a cell it cannot read, before anything is added, so a failed row
        /// leaves no trace in the list. ConvertOrDefault gives -1 instead.
        /// </summary>
        public override void Serialize(string[] sRow) =>
            entries.Add($"{key}: {Convert<int>(sRow[1])} x {ConvertOrDefault(sRow[2], -1)}");
    }
}
