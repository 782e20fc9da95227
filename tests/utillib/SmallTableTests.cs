/*
 * Checks SmallTableDictionary and the TableContainer idea behind it: a row is first registered by
 * key and built when it is read. The tests set or parse a text, then look through m_mapEntry or
 * GetValue at what has been built, what falls back to a default and what a clear leaves behind.
 */
namespace VLib.Tests;

public sealed class SmallTableTests : LibraryTest
{
    readonly SmallTableDictionary<int> table = new("small");

    /// <summary>
    /// Blank lines are skipped, a byte order mark is dropped, and a stray carriage return vanishes
    /// even inside a cell, so "t\rwo" reads as "two".
    /// </summary>
    [Theory]
    [InlineData("Table: 1\r\nID,Name\r\n1,one\r\n\r\n2,two\r\n3,three\r\n")]
    [InlineData("Table: 1\nID,Name\n1,one\n\n2,two\n3,three")]
    [InlineData("\uFEFFID,Name\r\n1,one\n2,t\rwo\r\r\n\r3,three\r")]
    public void Every_row_reads_back_as_its_own_line_whatever_the_line_ends(string text)
    {
        table.SetTextAsset(new(text));
        var rows = table.m_mapEntry;
        Assert.Equal(["[1][one]", "[2][two]", "[3][three]"], rows.Keys.Select(key => Show(rows[key].Values)));
    }

    /// <summary>
    /// Key 1 keeps its first row. An empty cell, an unknown label, an unknown key and the row with
    /// three cells for two labels give the default, and a null default comes back as an empty
    /// string.
    /// </summary>
    [Theory]
    [InlineData(1, "Name", "df", "first"), InlineData(2, "Name", "df", "df"), InlineData(1, "Absent", "df", "df")]
    [InlineData(3, "Name", "df", "df"), InlineData(9, "Name", null, "")]
    public void A_lookup_gives_the_cell_or_the_default(int key, string label, string? fallback, string value)
    {
        table.SetTextAsset(new("ID,Name\n1,first\n1,second\n2,''\n3,too,wide"));
        Assert.Equal(value, table.GetValue(key, label, fallback));
        Assert.Equal(["small Error"], Errors);
    }

    [Fact]
    public void A_row_is_built_when_it_is_first_read_and_held_until_the_table_is_cleared()
    {
        table.SetTextAsset(new("ID,N\n1,10\n2,20"));
        var rows = table.m_mapEntry;
        // TryGetValueBase sees just the rows already built and builds none itself, whereas Count
        // and ContainsKey include the registered ones.
        Assert.Equal((2, true, false), (rows.Count, rows.ContainsKey(1), rows.TryGetValueBase(1, out _)));

        Assert.Equal(10, table.GetValue(1, "N", 0));
        Assert.True(rows.TryGetValueBase(1, out var built));
        Assert.Same(built, rows[1]);
        Assert.False(rows.TryGetValueBase(2, out _));

        table.Clear();
        table.Reset();
        Assert.Equal(0, table.GetValue(1, "N", 0));
        table.ParseText("ID,N\n1,10\n2,20", false);
        Assert.Equal(20, table.GetValue(2, "N", 0));
    }

    [Fact]
    public void A_second_text_does_not_disturb_the_rows_of_the_first()
    {
        table.SetTextAsset(new("ID,N\n1,10"));
        // N moves from the second column to the third. Row 1 is not read until afterwards, so it
        // must still be built with the text and labels it came from.
        table.SetTextAsset(new("ID,Other,N\n2,x,20"));
        Assert.Equal((10, 20), (table.GetValue(1, "N", 0), table.GetValue(2, "N", 0)));
    }

    [Fact]
    public void A_container_shows_registered_keys_only_while_it_can_build_them()
    {
        var container = new TableContainer<string, string> { ["stored"] = "value" };
        // The three numbers are what MakeEntryFun later receives as its span. A key that is
        // already registered or stored is refused and keeps what it has.
        Assert.True(container.RegLine("lazy", 1, 2, 3));
        Assert.False(container.RegLine("lazy", 4, 5, 6));
        Assert.False(container.RegLine("stored", 4, 5, 6));
        Assert.Equal(["stored"], container.Keys);
        Assert.False(container.TryGetValue("lazy", out _));
        Assert.Contains("lazy", Assert.Throws<KeyNotFoundException>(() => container["lazy"]).Message);

        container.MakeEntryFun = (key, span) => key + Show(span);
        Assert.Equal(["value", "lazy[1][2][3]"], container.Keys.Select(key => container[key]));
        Assert.Throws<KeyNotFoundException>(() => container["absent"]);
    }
}
