/*
 * Checks the typed tables, from rows found by position to rows found by one, two or three keys.
 * Most tests go through Parse, which puts a Dimension line in front of the rows, because a table
 * without usable dimensions holds no rows. The type line is read just when m_bTypeTable is set.
 * Tables made with alwaysExist keep their first text; others are parsed on first access and again
 * after Clear.
 */
using System.Globalization;

namespace VLib.Tests;

public sealed class TypedTableTests : LibraryTest
{
    [Fact]
    public void A_type_line_decides_what_the_cells_hold()
    {
        var table = new VUtTableKey1<int>("t", alwaysExist: true) { m_bTypeTable = true };
        // Type names ignore case. "date" is unknown, so its cells stay text and the error names
        // column 3, counted with the key column. The long is 2^53 + 1, which a double cannot hold
        // exactly.
        table.SetTextAsset(new("Dimension: 1,1,6\nID,S,I,Odd,F,L\nint,String,INT,date,float,long\n7,a,2,x,1.5,9007199254740993"));

        Assert.Equal(["a", 2, "x", 1.5f, 9007199254740993], table.GetDataList(7));
        Assert.Equal("2", table.GetValue(7, "I", ""));
        // Counts from the first column after the key, so F is 3 although it is the fifth column of
        // the text.
        Assert.Equal(3, table.GetLabelIndex("F"));
        Assert.Equal(["t 3 Type date Error"], Errors);
    }

    [Theory]
    [InlineData(1, "N", 10), InlineData(2, "N", -1), InlineData(3, "N", -1), InlineData(1, "Absent", -1), InlineData(1, "ID", -1)]
    public void A_lookup_falls_back_to_the_default_in_silence(int key, string label, int value)
    {
        Assert.Equal(value, Parse(new VUtTableKey1<int>("t", true), 2, "ID,N\n1,10\n2,''").GetValue(key, label, -1));
        Assert.Empty(Errors);
    }

    [Fact]
    public void The_first_row_of_a_key_wins_and_an_absent_label_has_index_0()
    {
        var table = Parse(new VUtTableKey1<string>("t", true), 2, "ID,N\na,1\na,2\nb,''");

        // An empty cell counts as a value when text is asked for, so the default is not used;
        // asked for as a number, it gives the default.
        Assert.Equal((1, ""), (table.GetValue("a", "N", 0), table.GetValue("b", "N", "default")));
        Assert.Equal(["a", "b"], table.GetIDList());
        Assert.Null(table.GetDataList("c"));
        // An unknown label prints an error and returns 0, which is also the index of the first
        // data column. The result alone cannot tell the two apart.
        Assert.Equal(0, table.GetLabelIndex("X"));
        Assert.Equal(["t Key Conflict", "t Not Label:X"], Errors);
    }

    [Fact]
    public void Rows_of_the_wrong_width_take_no_position()
    {
        var table = Parse(new VUtTableKey0List("t"), 2, "A,B\n0\n1,2\n0,0,0\n3,4");

        // The rows asked for are -1, 0, 1 and 2. The two bad rows leave no gap, so "3,4" is at
        // position 1, and a position outside the list gives the default.
        Assert.Equal([-1, 2, 4, -1], Enumerable.Range(-1, 4).Select(row => table.GetValue(row, "B", -1)));
        Assert.Equal(["t Error", "t Error"], Errors);
    }

    [Theory]
    [InlineData("ID,N\n1,2\n,", 2)]
    [InlineData("Dimension: 1,2,1\nID\n1\n2", 0)]
    [InlineData("Dimension: 1,2000000000,2", 0)]
    public void Without_dimensions_or_labels_there_are_no_rows(string text, int errors)
    {
        var table = new VUtTableKey1<int>("t", true);
        table.ParseText(text);
        Assert.Equal((0, errors), (table.Count(), Errors.Length));
    }

    [Theory]
    [InlineData("ID,N,N", typeof(ArgumentException))]
    [InlineData("ID,N\nint,int\nx,1", typeof(FormatException))]
    [InlineData("ID,N\nint,int\n1,1\n2,x", typeof(FormatException))]
    public void A_failed_parse_reaches_the_caller_and_leaves_nothing_for_the_next(string rows, Type failure)
    {
        // The last case fails in its second row, after a good first one. The next parse of the
        // same table must then show key 5 alone, without key 1.
        var table = new VUtTableKey1<int>("t", true) { m_bTypeTable = true };
        Assert.Throws(failure, () => Parse(table, 2, rows));

        Assert.Equal([5], Parse(table, 2, "ID,N\nint,int\n5,6").GetIDList());
    }

    [Fact]
    public void A_shared_key_lists_its_rows_in_order()
    {
        var table = Parse(new VUtTableKey1List<string>("t"), 2, "ID,N\na,1\nb,2\na,''\na,3");

        // The empty cell becomes 0 in the list, yet the indexed lookup of that same cell throws
        // below instead of taking the default.
        Assert.Equal([1, 0, 3], table.GetValueList<int>("a", "N"));
        Assert.Equal(["1", "", "3"], table.GetDataList("a").Select(row => row.Single()));
        Assert.Equal((2, 3, 0), (table.Count(), table.GetIDCount("a"), table.GetIDCount("c")));
        Assert.Equal([-1, 1, 3, -1], new[] { -1, 0, 2, 3 }.Select(index => table.GetValue("a", index, "N", -1)));
        Assert.Throws<FormatException>(() => table.GetValue("a", 1, "N", -1));
        Assert.Empty(table.GetValueList<int>("a", "X"));
        Assert.Empty(table.GetValueList<int>("c", "N"));
    }

    [Fact]
    public void Two_keys_find_a_row()
    {
        var table = Parse(new VUtTableKey2<int, string>("t"), 3, "A,B,N\n1,x,10\n1,y,20\n1,x,30\n2,x,40");

        // The third row repeats the pair 1 and x, so it is reported as a conflict and the first
        // value, 10, stays.
        Assert.Equal([10, 20, 40, -1, -1],
            new[] { (1, "x"), (1, "y"), (2, "x"), (2, "y"), (3, "x") }.Select(k => table.GetValue(k.Item1, k.Item2, "N", -1)));
        // Count gives the number of first keys, and GetIDCount the second keys under one of them.
        // For an unknown first key the count is 0, while GetID2List throws.
        Assert.Equal((2, 2, 0), (table.Count(), table.GetIDCount(1), table.GetIDCount(3)));
        Assert.Equal((true, false), (table.HasKey(1, "y"), table.HasKey(2, "y")));
        Assert.Equal(["x", "y"], table.GetID2List(1));
        Assert.Throws<KeyNotFoundException>(() => table.GetID2List(3));
        Assert.Equal(["t Key Conflict"], Errors);
    }

    [Fact]
    public void Three_keys_find_a_row()
    {
        var table = Parse(new VUtTableKey3<int, string, int>("t"), 4, "A,B,C,N\n1,x,5,10\n1,x,6,20\n1,x,5,30\n1,y,5,40");

        Assert.Equal([10, 40, -1, -1, -1],
            new[] { (1, "x", 5), (1, "y", 5), (1, "y", 6), (1, "z", 5), (2, "x", 5) }
                .Select(k => table.GetValue(k.Item1, k.Item2, k.Item3, "N", -1)));
        // The three levels are counted apart: one first key, two second keys below it, and two
        // third keys below 1 and x. The conflicting row adds to none of them.
        Assert.Equal((1, 2, 2, 0), (table.Count(), table.GetIDCount(1), table.GetID2Count(1, "x"), table.GetID2Count(2, "x")));
        Assert.Equal((true, false), (table.HasKey(1, "x", 6), table.HasKey(1, "y", 6)));
        Assert.Equal([5, 6], table.GetID3List(1, "x"));
        Assert.Throws<KeyNotFoundException>(() => table.GetID3List(1, "z"));
        Assert.Equal(["t Key Conflict"], Errors);
    }

    [Fact]
    public void An_always_existing_table_keeps_its_first_text_that_is_not_empty()
    {
        var table = new VUtTableKey1<int>("t", alwaysExist: true);
        // Empty text does not count as the first one, so the next text is still accepted. After
        // that neither Clear nor another text changes the rows.
        table.SetTextAsset(new(""));
        Assert.Equal(-1, table.GetValue(1, "N", -1));

        Parse(table, 2, "ID,N\n1,10").Clear();
        Assert.Equal(10, Parse(table, 2, "ID,N\n1,20").GetValue(1, "N", -1));
    }

    [Theory, InlineData(false, ""), InlineData(true, "int,int\n")]
    public void Any_other_table_is_parsed_on_first_access_and_again_after_a_clear(bool typed, string typeLine)
    {
        var reads = 0;
        var table = new VUtTableKey1<int>("t", alwaysExist: false) { m_bTypeTable = typed };
        // The text is made by a function that counts its calls, so the value of the cell tells
        // which reading it came from. Setting it reads nothing, HasKey causes the first reading,
        // and the lookup after Clear the second.
        table.SetTextAsset(new(() => $"Dimension: 1,1,2\nID,N\n{typeLine}1,{++reads}"));
        Assert.Equal(0, reads);

        Assert.Equal((true, 1), (table.HasKey(1), table.GetValue(1, "N", 0)));
        table.Clear();
        Assert.Equal((2, 1), (table.GetValue(1, "N", 0), table.Count()));
        Assert.Empty(Errors);
    }

    [Fact]
    public void Numbers_are_read_in_the_current_culture()
    {
        CultureInfo.CurrentCulture = new CultureInfo("de-DE");
        // German uses a decimal comma, so the cell is quoted to keep the comma from splitting it.
        Assert.Equal(1.5f, Parse(new VUtTableKey0List("t"), 1, "N\n'1,5'").GetValue(0, "N", 0f));
    }

    static T Parse<T>(T table, int columns, string lines) where T : VUtTableEX
    {
        // Declares nine rows whatever the text holds, so the tests also rely on the declared row
        // count not having to match. Returning the table lets calls be chained.
        table.SetTextAsset(new($"Dimension: 1,9,{columns}\n{lines}"));
        return table;
    }
}
