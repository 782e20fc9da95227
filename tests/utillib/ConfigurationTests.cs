/*
 * Pins the text format of VUtConfiguration, its lookups by block and label, and its merging. Most
 * tests read a short text through Read and compare a dump, which lists blocks and labels in sorted
 * order and so shows the whole state at once. The configuration keeps a selected block that
 * lookups without a block name act on.
 */
namespace VLib.Tests;

public sealed class ConfigurationTests : LibraryTest
{
    /// <summary>
    /// White space outside quotes vanishes, and text before an opening quote is lost while text
    /// after the closing one is appended. An open quote ends with its line. An empty value survives
    /// between commas but not at the end. A label without values is not stored, a repeated one
    /// gains values, and a value without its semicolon is dropped.
    /// </summary>
    [Theory]
    [InlineData("my key = one two,\n\tthree;", "MYKEY", "[onetwo][three]")]
    [InlineData("a = lost\"x, y; #z\"!;", "A", "[x, y; #z!]")]
    [InlineData("a = \"to the end;\r\n, b;", "A", "[to the end;][b]")]
    [InlineData("a = 1,,2,;", "A", "[1][][2]")]
    [InlineData("a = 1, lost # note; 9\n 2;", "A", "[1][2]")]
    [InlineData("lost # note\ra = x=[y];", "A", "[x=[y]]")]
    [InlineData("front;\nback = 1;", "FRONT;BACK", "[1]")]
    [InlineData("a = 1; none = ; A = 2, unfinished", "A", "[1][2]")]
    public void A_statement_gives_a_label_its_values(string text, string label, string values)
    {
        var config = Read(text);
        Assert.Equal((1, values), (config.GetLabelSize(), Show(config.GetParams(label))));
    }

    [Theory]
    [InlineData("[zoo] b = 2; a = 1, \"x y\"; [art] c = 3;", "[]\n[ART]\nC = 3;\n[ZOO]\nA = 1, x y;\nB = 2;\n", "")]
    [InlineData("front[ b ]", "[]\n[FRONT B ]\n", "")]
    [InlineData("a = 1; [open b = 2;", "[]\nA = 1;\n", "[VUtConfiguration expect ']']")]
    public void Blocks_are_dumped_sorted_and_in_upper_case(string text, string dump, string messages) =>
        Assert.Equal((dump, messages), (Read(text).Dump(), Show(Messages)));

    [Fact]
    public void Lookups_act_on_the_current_block_or_visit_another()
    {
        var config = Read("[car] seats = 5, 7; open = TRUE; litres = 1.5; name = van;");
        // Reading leaves the unnamed block selected, not the last one read, so "seats" is not
        // found.
        Assert.Equal((false, ""), (config.Get("seats", out var value), value));

        config.SelectBlock("home");
        Assert.Equal((5, true), (config.GetExt2("car", "seats", 0), config.GetExt2("car", "open", false)));
        Assert.Equal((1.5f, "van"), (config.GetExt2("car", "litres", 0f), config.GetExt2("car", "name", "")));
        Assert.Equal(9, config.GetExt2("new", "seats", 9));
        Assert.Throws<FormatException>(() => config.GetExt2("car", "name", 0));
        // HOME must still be selected after the visits to other blocks, the failed conversion and
        // this append.
        config.AppendString("");
        Assert.Equal("HOME", config.GetBlockName());

        string[] blocks = [];
        config.GetAllBlockName(ref blocks);
        // NEW exists because looking up a missing block with a default adds it.
        Assert.Equal(["", "CAR", "HOME", "NEW"], blocks);
    }

    [Fact]
    public void Set_replaces_a_first_value_or_adds_a_label()
    {
        var config = Read("a = 1, 2; emptied = 1;");
        // GetParams hands out the live list, so clearing it empties the label itself. Set then
        // finds the label but no first value to replace, and it stays empty.
        config.GetParams("emptied").Clear();
        foreach (var label in new[] { "a", "b", "emptied" }) config.Set(label, "9");
        Assert.Equal("A = 9, 2;\nB = 9;\nEMPTIED = ;\n", config.DumpCurrentBlock());

        // Without upper-casing, "a" no longer matches the stored "A" and gives the default.
        config.m_bUpperLabel = false;
        Assert.Equal((0, 9), (config.GetExt("a", 0), config.GetExt("A", 0)));

        config.SelectBlock("last");
        config.Empty();
        Assert.Equal(("[]\n", "LAST"), (config.Dump(), config.GetBlockName()));
    }

    [Fact]
    public void A_merge_copies_labels_into_the_blocks_that_are_already_there()
    {
        var ours = Read("[both] a = 1; b = 1; [ours]");
        var theirs = Read("top = 2; [both] b = 2, 3; [theirs] c = 2;");
        theirs.m_sFile = "theirs.cfg";
        theirs.SelectBlock("both");

        Assert.True(ours.AppendConfig(theirs, bFileInfoToo: true, bReplaceOld: true));
        // Changed after the merge to show that ours holds its own copy of the values.
        theirs.Set("b", "changed");

        // THEIRS is not taken over, as ours has no such block. The source in turn gains an empty
        // OURS.
        Assert.Equal("[]\nTOP = 2;\n[BOTH]\nA = 1;\nB = 2, 3;\n[OURS]\n", ours.Dump());
        Assert.Equal("[]\nTOP = 2;\n[BOTH]\nB = changed, 3;\n[OURS]\n[THEIRS]\nC = 2;\n", theirs.Dump());
        Assert.Equal("theirs.cfg", ours.m_sFile);
    }

    [Fact]
    public void A_merge_that_may_not_replace_stops_at_the_first_shared_label()
    {
        var ours = Read("b = 1;");
        Assert.Throws<ArgumentException>(() => ours.AppendConfig(Read("a = 2; b = 2; c = 2;"), false, bReplaceOld: false));
        // Nothing is rolled back: "a" was copied before "b" threw, and "c" was never reached.
        Assert.Equal("[]\nA = 2;\nB = 1;\n", ours.Dump());
    }

    static VUtConfiguration Read(string text)
    {
        var config = new VUtConfiguration();
        config.AppendString(text);
        return config;
    }
}
