/*
 * Pins how VUtCmdLineParser splits a line or an array into free arguments and commands. xUnit
 * makes a new instance for each case, so the parser starts empty.
 */
namespace VLib.Tests;

public sealed class CommandLineTests : LibraryTest
{
    readonly VUtCmdLineParser parser = new();

    string Parsed =>
        Show(parser.m_sArgs) + string.Concat(parser.m_sCmds.Select(command => $" {command.m_sCommand}{Show(command.m_arArgs)}"));

    /// <summary>
    /// The second of two spaces yields an empty argument. A quoted piece inside a word comes out
    /// before the word around it. A dash within a plain word is kept, but in a command's arguments
    /// it starts a new command even between quotes.
    /// </summary>
    [Theory]
    [InlineData(null, "")]
    [InlineData("a  b", "[a][][b]")]
    [InlineData("\"a b\" c", "[a b][][c]")]
    [InlineData("wo\"quoted\"rd", "[quoted][word]")]
    [InlineData("well-known -go", "[well-known] go")]
    [InlineData("-size 1,2 --full", " size[1][2] full")]
    [InlineData("-say \"a, b\" 'c'xd,,e", " say[a, b][c][d][][e]")]
    [InlineData("-say \"a-b\"", " say[a] b")]
    [InlineData("'f(it's) \"o'k\" [<{'}>]'x", "[f(it's) \"o'k\" [<{'}>]][x]")]
    [InlineData("'a)' -b", "[a)' -b]")]
    [InlineData("\"open -b", "[open -b]")]
    public void A_line_splits_into_arguments_and_commands(string? line, string parsed)
    {
        parser.Parse(line, '-');
        Assert.Equal(parsed, Parsed);
    }

    /// <summary>
    /// The count limits what is read, so 2 leaves "unread" out. Empty elements are dropped.
    /// </summary>
    [Theory]
    [InlineData(2, "/open|a b|unread", " open[a b]")]
    [InlineData(7, "game||x y|/size|1|2|/full", "[game][x y] size[1][2] full")]
    [InlineData(0, "/open", "")]
    public void An_array_gives_each_command_the_elements_that_follow_it(int count, string elements, string parsed)
    {
        parser.Parse(count, elements.Split('|'), '/');
        Assert.Equal(parsed, Parsed);
    }

    [Fact]
    public void Parses_add_up_and_can_be_searched_and_written_back()
    {
        parser.Parse("game -Mode Solo,Easy", '-');
        parser.Parse("fast /Mode", '/');

        Assert.Equal("game fast /Mode Solo Easy /Mode ", parser.ToLine());
        // Command names match by case, arguments do not. The first "Mode" is found, the one with
        // arguments.
        Assert.Null(parser.FindCommand("mode"));
        var mode = parser.FindCommand("Mode")!;
        Assert.Equal((true, 1, false), (mode.FindArgument("EASY", out var index), index, mode.FindArgument("hard")));
    }
}
