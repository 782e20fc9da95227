/*
 * Pins the JSON helpers: the VUtJsSerializer pair, which writes or reads an object through one
 * visiting routine, the typed reads with fallbacks, the hexadecimal text coding, and the
 * CJsonValue wrapper. Save is the sample object for the round trip, and Reader wraps a JSON text
 * for the tests of single reads.
 */
using System.Text.Json;
using System.Text.Json.Nodes;

namespace VLib.Tests;

public sealed class JsonTests : LibraryTest
{
    /// <summary>
    /// 16,777,217 is 2^24 + 1, the first whole number a float cannot hold, and long.MaxValue does
    /// not fit a double exactly. A detour through either type would therefore show.
    /// </summary>
    [Theory]
    [InlineData(16_777_217, 16_777_217, 0.1f), InlineData(long.MaxValue, int.MinValue, 1e30f)]
    [InlineData(long.MinValue + 1, 0, -2f)]
    public void One_routine_writes_an_object_and_reads_it_back_as_written(long id, int score, float speed)
    {
        var saved = new Save { Id = id, Score = score, Speed = speed, Name = "Zoë", Done = true, Extra = new JsonArray(1, 2) };
        var node = new JsonObject();
        saved.Visit(VUtJsSerializer.Make(node, bWrite: true));

        // A node built in memory holds .NET values while a parsed one holds JSON text, so reading
        // has to work for both.
        foreach (var source in new[] { node, JsonNode.Parse(node.ToJsonString())! })
        {
            var loaded = new Save();
            loaded.Visit(VUtJsSerializer.Make(source, bWrite: false));
            Assert.Equal((id, score, speed, "Zoë", true), (loaded.Id, loaded.Score, loaded.Speed, loaded.Name, loaded.Done));

            var again = new VUtJsSerializeWrite();
            loaded.Visit(again);
            // Comparing the whole text also covers Extra, which the tuple above leaves out, and
            // the order of the fields.
            Assert.Equal(node.ToJsonString(), again.JasonData.ToJsonString());
        }
    }

    /// <summary>
    /// Fractions are cut towards zero, so -2.9 gives -2. Strings, booleans, null and numbers beyond
    /// the int range report false and leave the 7 untouched.
    /// </summary>
    [Theory]
    [InlineData("2.9", true, 2), InlineData("-2.9", true, -2), InlineData("1e3", true, 1000)]
    [InlineData("\"12\"", false, 7), InlineData("true", false, 7), InlineData("null", false, 7)]
    [InlineData("3000000000", false, 7)]
    public void An_integer_is_read_from_a_number_alone(string field, bool found, int expected)
    {
        var value = 7;
        Assert.Equal((found, expected), (Reader($$"""{"n": {{field}}}""").Serialize("n", ref value), value));
    }

    [Fact]
    public void Typed_reads_fall_back_for_absent_fields_and_other_kinds()
    {
        var reader = Reader("""{"n": 5, "s": "text", "o": {"a": 1}}""");

        Assert.Equal((5, 5L, 5f), (reader.ReadInteger("n", 0), reader.ReadLong("n", 0), reader.ReadFloat("n", 0)));
        // A number is not turned into a string: "n" gives the fallback.
        Assert.Equal(("text", "def", 9f), (reader.ReadString("s", ""), reader.ReadString("n", "def"), reader.ReadFloat("x", 9)));
        Assert.Equal(("""{"a":1}""", "{}"), (reader.ReadObject("o").ToJsonString(), reader.ReadObject("n").ToJsonString()));
        Assert.Equal(9, Reader("[1]").ReadInteger("n", 9));
    }

    /// <summary>
    /// C3 AB is the two-byte form of "ë". The odd last digit of "68696" is ignored, and FF, which
    /// is not valid UTF-8, gives an empty text.
    /// </summary>
    [Theory]
    [InlineData("5AC3AB", "Zë"), InlineData("68696", "hi"), InlineData("6a", "j"), InlineData("", ""), InlineData("FF", "")]
    public void Hexadecimal_digits_decode_as_UTF8(string digits, string text) =>
        Assert.Equal(text, VUtJsSerializeRead.HexUTF8Decode(digits));

    [Fact]
    public void Hexadecimal_digits_are_written_in_upper_case_and_nothing_else_is_read()
    {
        Assert.Equal(("0AFF", ""), (VUtJsSerializeRead.ByteToHexString([0x0A, 0xFF]), VUtJsSerializeRead.ByteToHexString(null)));
        Assert.Equal("5AC3AB", VUtJsSerializeRead.UTF8HexEncode("Zë"));
        Assert.Throws<FormatException>(() => VUtJsSerializeRead.HexUTF8Decode("4G"));
    }

    /// <summary>
    /// The default serves only null and absent members. Letters and lists are present but do not
    /// convert, so they give 0 even when -1 is offered.
    /// </summary>
    [Theory]
    [InlineData("digits", 12, 12, "12"), InlineData("letters", 0, 0, "abc"), InlineData("number", 3, 3, "3")]
    [InlineData("list", 0, 0, null), InlineData("null", 0, -1, ""), InlineData("absent", 0, -1, "")]
    public void A_member_converts_to_the_type_asked_for(string key, int number, int numberOrDefault, string? text)
    {
        var value = new CJsonValue("""{"digits": "12", "letters": "abc", "number": 3, "list": [], "null": null}""");
        Assert.Equal((number, numberOrDefault, text), (value.Get<int>(key), value.Get(key, -1), value.Get<string>(key)));
        Assert.Equal(key != "absent", value.Contains(key));
    }

    [Fact]
    public void A_list_answers_by_position_and_its_elements_can_be_wrapped()
    {
        var list = new CJsonValue("""[9007199254740993, 1.5, {"é": true}]""");
        // 9007199254740993 is 2^53 + 1, which a double would round, so whole numbers must stay
        // whole. Positions outside the list and a text key give null.
        Assert.Equal([null, 9007199254740993, 1.5, null, null], new[] { list[-1], list[0], list[1], list[3], list["key"] });
        Assert.Equal("default", list.Get(3, "default"));

        var element = CJsonValue.CreateFromObject(list[2]);
        // ToString does not show the content of an element wrapped this way, while Get and
        // PrettyPrint do.
        Assert.Equal((true, "{}"), (element.Get<bool>("é"), element.ToString()));
        Assert.Equal("{\n  \"é\": true\n}", element.PrettyPrint(), ignoreLineEndingDifferences: true);
    }

    [Fact]
    public void The_static_parse_overwrites_one_shared_wrapper()
    {
        var first = CJsonValue.Parse("[1]");
        CJsonValue.Parse("[2]");
        Assert.ThrowsAny<JsonException>(() => CJsonValue.Parse("[3"));
        // The second parse changed what "first" shows, and the failed third one left that content
        // alone.
        Assert.Equal(("[2]", 2), (first.ToString(), first.Get<int>(0)));
    }

    static VUtJsSerializeRead Reader(string json) => new(JsonNode.Parse(json)!);

    /// <summary>
    /// Uses fields rather than properties because Visit passes them by reference, which lets the
    /// same calls write or read them.
    /// </summary>
    sealed class Save
    {
        public long Id;
        public int Score;
        public float Speed;
        public string Name = "";
        public bool Done;
        public JsonNode Extra = new JsonObject();

        public void Visit(VUtJsSerializer visitor)
        {
            visitor.Serialize("id", ref Id);
            visitor.Serialize("score", ref Score);
            visitor.Serialize("speed", ref Speed);
            visitor.Serialize("name", ref Name);
            visitor.Serialize("done", ref Done);
            visitor.Serialize("extra", ref Extra);
        }
    }
}
