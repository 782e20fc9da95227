/*
 * Checks the string table in resources against the languages that StringTable.String declares.
 * Rows reads the JSON, Texts pairs each row with each language and its English text, and the tests
 * turn these into queries for faults. AssertNone runs such a query and fails with the complete
 * list, so one run shows all faults of that check.
 */
using System.Text.Json;
using System.Text.RegularExpressions;

namespace Tunora.Game.Tests;

public sealed partial class StringTableContentTests
{
    // The table's own columns, so that a language added there is held to the same checks.
    static readonly string[] Languages =
        [.. typeof(StringTable.String).GetFields().Select(field => field.Name).Where(name => name != nameof(StringTable.String.ID))];

    [Fact]
    public void Every_text_is_there_once_in_every_language()
    {
        // The languages come from reflection; an empty list would let the other checks pass
        // without looking at anything.
        Assert.Contains("English", Languages);
        AssertNone(Rows().CountBy(row => row["ID"]).Where(id => id.Value > 1).Select(id => $"{id.Key} is there twice"));
        AssertNone(Texts().Where(text => string.IsNullOrWhiteSpace(text.Text)).Select(text => $"{text.Where} is missing"));
    }

    /// <summary>
    /// Placeholders are sorted before comparing, so a translation may reorder them: "{1} {0}" and
    /// "{0} {1}" both give "{0}{1}".
    /// </summary>
    [Fact]
    public void Every_translation_has_the_placeholders_of_the_English_text() => AssertNone(
        from text in Texts()
        where Placeholders(text.Text) != Placeholders(text.English)
        select $"{text.Where} has \"{Placeholders(text.Text)}\" for \"{Placeholders(text.English)}\"");

    /// <summary>
    /// Runes keep surrogate pairs whole, and line breaks are removed because they need no glyph. A
    /// character must be in all three fonts.
    /// </summary>
    [Fact]
    public void Every_character_has_a_glyph_in_the_games_own_fonts() => Sandbox.Run(_ => AssertNone(
        from text in Texts()
        from character in text.Text.Replace("\n", "").EnumerateRunes()
        where !new[] { Font.Bold, Font.ExtraBold, Font.Black }.All(font => font.HasGlyph(character.ToString()))
        select $"{text.Where} has no glyph for U+{character.Value:X4}: run resources/ThirdParty/fetch-fonts.sh"));

    static List<Dictionary<string, string>> Rows()
    {
        // The values are copied into strings before the document is disposed. A JSON null becomes
        // an empty string and is reported as missing, as is an absent column.
        using var table = JsonDocument.Parse(File.ReadAllText(Repository.PathOf("resources/Tables/String.json")));
        List<Dictionary<string, string>> rows =
        [
            .. table.RootElement.GetProperty("data").EnumerateArray()
                .Select(row => row.EnumerateObject().ToDictionary(column => column.Name, column => $"{column.Value}")),
        ];
        Assert.NotEmpty(rows);
        return rows;
    }

    static IEnumerable<(string Where, string Text, string English)> Texts() =>
        from row in Rows()
        from language in Languages
        select ($"{row["ID"]} in {language}", row.GetValueOrDefault(language, ""), row.GetValueOrDefault("English", ""));

    static string Placeholders(string text) => string.Concat(Placeholder().Matches(text).Select(match => match.Value).Order());

    // A brace on its own counts too, because it would make formatting throw.
    [GeneratedRegex(@"\{[^{}]*\}|[{}]")]
    private static partial Regex Placeholder();

    static void AssertNone(IEnumerable<string> faults)
    {
        var report = string.Join('\n', faults);
        Assert.True(report is "", report);
    }
}
