/*
 * Pins down the compact texts that notes take inside messages, and which texts are refused. Valid
 * notes are written, compared with the exact text, then parsed and written again, under cultures
 * whose number formats differ. Faulty texts go through the same Read helper, which calls each
 * type's static TryParse by reflection and gives null on refusal.
 */
using System.Globalization;

namespace Tunora.Game.Tests;

public sealed class NoteTests
{
    /// <summary>
    /// German writes a decimal comma, which would clash with the comma between fields, and Swedish
    /// may use another minus sign. The cases also fix that -0.00001 is written without an exponent,
    /// that 7.2999992 seconds becomes 7299 milliseconds by cutting and not rounding, and that an
    /// underscore inside a question's text becomes a full-width one, because the plain one
    /// separates fields.
    /// </summary>
    [Theory, InlineData("de-DE"), InlineData("sv-SE"), InlineData("ar-SA")]
    public void Notes_are_written_and_read_alike_in_every_culture(string culture)
    {
        var before = CultureInfo.CurrentCulture;
        CultureInfo.CurrentCulture = new(culture);
        try
        {
            (object Note, string Text)[] cases =
            [
                (new AnswerNote(2, 7.5f), "2,7.5"),
                (new AnswerNote(0, -0.00001f), "0,-0.00001"),
                (new ChoiceNote([PlayerChoice.FromSeconds(2, 7.2999992f, 150), new(-1, 0, 0)]), "2,7299,150;-1,0,0"),
                (new QuestionRow(9, ["a_b", "c"], "a_b", "T", "A"), "9_a＿b_c___a＿b_T_A"),
                (new ExperienceNote(4, 80, 1200), "4,80,1200"),
                (new ScoresNote([300, 0, 150]), "[300,0,150]"),
                (new SongNote("\"Für\"", "五"), """["\"Für\"","五"]"""),
                (new TokenNote("02:AA", "a_1f"), "02:AA,a_1f"),
                (new PlayerListNote([new("a_1f", 1, 5, 1), new("", 2, -1, 2)]), """[{"d":[1,5,1,"a_1f"]},{"d":[2,-1,2,""]}]"""),
                (new CharactersNote(new Dictionary<int, int> { [1] = 5 }), """{"1":5}"""),
            ];

            foreach (var (note, text) in cases)
            {
                Assert.Equal(text, note.ToString());
                // Compares texts and not objects, since reading does not have to restore the exact
                // input: the cut milliseconds, for one, are gone.
                Assert.Equal(text, Read(note.GetType(), text)?.ToString());
            }
        }
        finally
        {
            // Restores the culture even when an assertion fails, so that later tests on this
            // thread are not affected.
            CultureInfo.CurrentCulture = before;
        }
    }

    [Theory]
    [InlineData(typeof(AnswerNote), "4,1", "-1,1", "1,NaN", "1,1e99", "1,7,5", "1")]
    [InlineData(typeof(ChoiceNote), "1,2", "1,2,3;", "1,2,x")]
    [InlineData(typeof(QuestionRow), "0_a_b_c_d_a_t", "0_a_b_c_d_a_t_x_y", "2000000000_a_b_c_d_a_t_x", "-1_a_b_c_d_a_t_x")]
    [InlineData(typeof(ExperienceNote), "1,2", "1,2,99999999999")]
    [InlineData(typeof(ScoresNote), "{}", "[1,[2]]", "[1,")]
    [InlineData(typeof(SongNote), "[\"title\"]", "[[],[]]")]
    [InlineData(typeof(TokenNote), "a_1f", "02:AA,")]
    [InlineData(typeof(PlayerListNote), "[1]", "[{\"d\":[1,5,1]}]", "[{\"\\ud800\":1}]")]
    [InlineData(typeof(CharactersNote), "[]", "null", "{\"x\":1}", "{\"\\ud800\":1}")]
    public void A_faulty_note_is_refused(Type kind, params string[] texts) =>
        Assert.All(texts.Append("").Append(null), text => Assert.Null(Read(kind, text)));

    /// <summary>
    /// Hundreds are players, tens are CPU players and units are the own id plus 2, so that -1 still
    /// fits in a digit: 413 is 4, 1 and 3 - 2 = 1, while 201 is 2, 0 and 1 - 2 = -1.
    /// </summary>
    [Theory, InlineData(413, 4, 1, 1), InlineData(201, 2, 0, -1)]
    public void A_count_is_three_digits(int packed, int players, int cpus, int ownId)
    {
        Assert.Equal(new(players, cpus, ownId), PlayerCount.Unpack(packed));
        Assert.Equal(packed, new PlayerCount(players, cpus, ownId).Pack());
    }

    static object? Read(Type kind, string? text)
    {
        // Invoke writes the out parameter back into this array, so the parsed note is found in its
        // second slot after a successful call.
        object?[] arguments = [text, null];
        return kind.GetMethod("TryParse")!.Invoke(null, arguments) is true ? arguments[1] : null;
    }
}
