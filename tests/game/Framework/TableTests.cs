/*
 * Checks the game's lookup tables, which are read from JSON and then reached through static
 * members. Load replaces the file of one table on the simulated device and calls LoadAllTables,
 * which reads the whole set, so the other tables keep the content they ship with. Once a load has
 * succeeded, further calls do nothing until a table is disposed. For that reason a test has to put
 * its rows in place before the first successful load.
 */
using System.Text.Json;

namespace Tunora.Game.Tests;

public sealed class TableTests
{
    [Fact]
    public void Rows_are_found_by_their_exact_id_and_the_first_of_two_wins() => Sandbox.Run(sim =>
    {
        Load(sim, "Character", """{"ID":"7","Name":"first"}, {"ID":"07","Name":"padded"}, {"ID":"7","Name":"second"}""");

        // Ids are compared as text: the number 7 looks for "7" and cannot reach "07", which needs
        // the string index.
        Assert.Equal(("first", "padded"), (CharacterTable.GetBy(7)?.Name, CharacterTable.Instance!["07"]?.Name));
        Assert.Equal(["7", "07"], CharacterTable.Dict.Keys);
        Assert.False(CharacterTable.Has(null) || CharacterTable.TryGetBy(8, out _));
    });

    [Fact]
    public void Texts_are_found_by_a_trimmed_id_and_are_empty_where_there_is_none() => Sandbox.Run(sim =>
    {
        // The raw string holds two backslashes, which JSON reads as one, so the table receives a
        // backslash and an n and has to turn them into a line break itself.
        Load(sim, "String",
            """{"ID":"IDs_Category_Pop","English":"a\\nb","German":"c"}, {"ID":"IDs_Category_Pop","English":"later"}""");

        Assert.Equal("a\nb", StringTable.Get(" IDs_Category_Pop\t"));
        // The category name gets the prefix of the ids and a capital first letter: "pop" becomes
        // "IDs_Category_Pop".
        Assert.Equal("a\nb", StringTable.GetCategoryString("pop"));
        Assert.Equal("c", StringTable.Get("IDs_Category_Pop", SystemLanguage.German));
        Assert.All(
            [
                StringTable.Get("IDs_Category_Pop", SystemLanguage.French),
                StringTable.Get("IDs_Category_Pop", SystemLanguage.Thai),
                StringTable.Get("IDs_Other"), StringTable.Get(null), StringTable.GetCategoryString("polka"),
            ],
            text => Assert.Equal("", text));
        Assert.Equal("English", StringTable.LanguageList[0]);
        Assert.Contains("Turkish", StringTable.LanguageList);
        Assert.DoesNotContain("ID", StringTable.LanguageList);
    });

    [Fact]
    public void The_last_section_comes_first() => Sandbox.Run(sim =>
    {
        Load(sim, "Section", """
            {"ID":"1","SectionID":"a","SectionStringID":"A"}, {"ID":"2","SectionID":"b","Icon":"two"},
            {"ID":"3","SectionID":"c"}, {"ID":"4","SectionID":"a","SectionStringID":"later"}
            """);

        // The distinct sections in row order are a, b, c; the last moves to the front and the
        // others keep their order. The later row of "a" does not make it the last.
        Assert.Equal(["c", "a", "b"], SectionTable.Sections);
        Assert.Equal(["1", "4"], SectionTable.SectionGroups["a"]);
        Assert.Equal(("two", "A", null),
            (SectionTable.CategoryIconDict["2"], SectionTable.GetSectionStringID("a"), SectionTable.GetSectionStringID("z")));
    });

    [Fact]
    public void A_level_has_what_the_levels_below_it_unlock() => Sandbox.Run(sim =>
    {
        Load(sim, "Progression", """{"ID":"0","Character":5,"Pop":2}, {"ID":"2","Character":1,"Pop":3}""");
        int[] levels = [-1, 0, 1, 2, 3, int.MaxValue];

        // A level sums the rows whose id is below it: level 2 has the 2 of row 0, level 3 has 2 +
        // 3 = 5. Level 0 gives 1 without any row, and a level with no row of its own is no
        // obstacle.
        Assert.Equal([0, 1, 2, 2, 5, 5],
            levels.Select(level => ProgressionTable.GetAccumulatedPlaylistCountByCatId("pop", level)));
        // Categories are asked for in lower case. "Pop" matches nothing although the column is
        // spelt so, and only the fixed 1 of level 0 is left.
        Assert.Equal([0, 1, 0, 0, 0, 0],
            levels.Select(level => ProgressionTable.GetAccumulatedPlaylistCountByCatId("Pop", level)));
        // Level 1 has the 5 of row 0, and level 3 has 5 + 1 = 6. The 8 at level 0 is a value of
        // its own, not a sum of these rows.
        Assert.Equal([0, 8, 5, 5, 6, 6], levels.Select(ProgressionTable.GetAccumulatedCharacterCountByLevel));
    });

    [Fact]
    public void Every_shipped_category_has_a_name_and_something_to_play_at_level_one() => Sandbox.Run(_ =>
    {
        TableHelper.LoadAllTables();

        // The count is pinned, so adding or removing a category in the shipped table means
        // changing it here.
        Assert.Equal(36, SectionTable.Dict.Count);
        Assert.All(SectionTable.Dict.Keys, category =>
        {
            Assert.NotEmpty(StringTable.GetCategoryString(category));
            Assert.True(ProgressionTable.GetAccumulatedPlaylistCountByCatId(category, 1) >= 2);
        });
    });

    [Fact]
    public void A_row_without_an_id_ends_its_table_but_not_the_start() => Sandbox.Run(sim =>
    {
        Load(sim, "Character", """{"ID":"1"}, {"ID":null}, {"ID":"2"}""");

        // Reading stops at the row with the null id: the row before it is kept, and the one after
        // it is dropped though it is valid.
        Assert.Equal(["1"], CharacterTable.Dict.Keys);
        Assert.Equal(["Character : type unequal of key."], sim.Log.Errors);
        Assert.True(TableHelper.AllTablesLoaded);
    });

    [Fact]
    public void A_damaged_or_missing_table_stops_the_load_and_a_good_load_happens_once() => Sandbox.Run(sim =>
    {
        // The lone brace makes the file malformed JSON, whereas the empty rows further down make a
        // valid table without entries.
        Assert.Throws<JsonException>(() => Load(sim, "Section", "{"));
        sim.Assets.Remove("Tables/Section.json");
        Assert.Throws<FileNotFoundException>(TableHelper.LoadAllTables);
        // A failed load does not count as done, so a later call tries again.
        Assert.False(TableHelper.AllTablesLoaded);
        Assert.Null(StringTable.Instance);

        Load(sim, "Section", "");
        Load(sim, "Section", """{"ID":"late"}""");
        // The second file was put in place but not read, because the tables were already loaded.
        Assert.Empty(SectionTable.Dict);

        SectionTable.Instance!.Disposed();
        TableHelper.LoadAllTables();
        Assert.True(SectionTable.Has("late"));
    });

    static void Load(Device sim, string table, string rows)
    {
        // Two dollar signs make the double braces the placeholder, so the single braces of the
        // JSON stay as they are.
        sim.Assets.Put($"Tables/{table}.json", $$"""{"data": [{{rows}}]}""");
        TableHelper.LoadAllTables();
    }
}
