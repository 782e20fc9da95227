/*
 * Drives the developer console: cutting text into commands, calling members by name, completing
 * input, logging, scaling time, switching scenes and running the clipboard. Most tests work inside
 * AtConsole, where sim.Prints runs a text and returns what it printed. The commands call into the
 * Specimen type as well as real game and system types. State such as the last target, non-public
 * access and the time scale carries over between commands.
 */
using static Tunora.Game.Tests.Developer;

namespace Tunora.Game.Tests;

public sealed class CommandTests
{
    /// <summary>
    /// Expected texts join words with | and commands with ;. Quotes keep spaces together and blank
    /// lines yield no command. An escaped quote does not close a word and keeps its backslash,
    /// whereas after two backslashes the quote does close it. An unclosed quote runs to the end.
    /// </summary>
    [Theory]
    [InlineData("call a \"b  c\" d", "call|a|b  c|d")]
    [InlineData("  one   \"two\"\r\n\nthree", "one|two;three")]
    [InlineData("\" lone quote\" x", " lone quote|x")]
    [InlineData("\"a\\\" b\" c", "a\\\" b|c")]
    [InlineData("\"a\\\\\" b", "a\\\\|b")]
    [InlineData("\"never closed", "never closed")]
    public void Text_is_cut_into_commands_and_words(string text, string expected) => Sandbox.Run(_ =>
        Assert.Equal(expected, string.Join(';', CommandLine.ParseCommand(text).Select(words => string.Join('|', words)))));

    /// <summary>
    /// Arguments choose the overload: "1" fits the number version of Pick, while "one" takes the
    /// text version with its default of 7. A type list in brackets picks one explicitly. The name t
    /// refers to the object that Make returned, and the text returned by Pick does not replace it.
    /// Only part of the output has to match.
    /// </summary>
    [Theory]
    [InlineData("call Specimen.Count", "Specimen.Count = 3")]
    [InlineData("c Specimen.Count -5", "Specimen.Count = -5")]
    [InlineData("c Specimen.Maybe null", "Specimen.Maybe = null")]
    [InlineData("c Specimen.Side phone", "Specimen.Side = Phone")]
    [InlineData("c Specimen.Flags", "Specimen.Flags = {\"on\": true}")]
    [InlineData("c Specimen.Flags[on] false", "Specimen.Flags[on] = false")]
    [InlineData("c Specimen.Points[0].X 4.5\nc Specimen.Points", "Specimen.Points = [<4.5, 2>]")]
    [InlineData("c Specimen.Colors[0].A 0\nc Specimen.Colors", "Specimen.Colors = [#FFFFFF00]")]
    [InlineData("c Specimen.Pick 1", "Specimen.Pick(1) ==> \"number\"")]
    [InlineData("c Specimen.Pick one", "Specimen.Pick(\"one\", 7) ==> \"text\"")]
    [InlineData("c Specimen.Pick 1 2", "Specimen.Pick(\"1\", 2) ==> \"text\"")]
    [InlineData("c Specimen.Sum(float[]) {6,1,6,9}", "Specimen.Sum([6, 1, 6, 9]) ==> 22")]
    [InlineData("c System.Math.Max(float,float) 61 6.9", "System.Math.Max(61, 6.9) ==> 61")]
    [InlineData("c System.BitConverter.ToString(byte[]) {6,1,6,9}", "==> \"06-01-06-09\"")]
    [InlineData("c Specimen.Sum x", "overloads:\n\tpublic static float Sum (float[] parts)\n")]
    [InlineData("c Specimen.Make made\nc Specimen.Pick 1\nc t.Name", "CommandLine.target.Name = \"made\"")]
    [InlineData("c Specimen.Make made\nc Specimen.NameOf t", "==> \"made\"")]
    [InlineData("c Specimen.NameOf null", "==> \"nobody\"")]
    [InlineData("np\nc Specimen.Secret", "NonPublic On\nSpecimen.Secret = \"hush\"")]
    [InlineData("dump Specimen", "\tBroken = out of order\n")]
    [InlineData("dump Specimen.Chosen", "\t[Dump] ==> null\n")]
    [InlineData("call Specimen", "\tpublic static string Pick (int number)\n")]
    [InlineData("c Corvex.AudioManager.Enabled", "= true")]
    [InlineData("c CTR.OptionManager_M.EnableBluetooth", "CTR.OptionManager_M.EnableBluetooth = ")]
    [InlineData("call", "Usage: {call | c | watch | w}")]
    [InlineData("HELP", "\nbighead | bobo ")]
    [InlineData("goto nowhere", "There is no scene named \"nowhere\".")]
    [InlineData("showhide UI", "Main camera not found")]
    [InlineData("sendmsg #Daemon RecvMsg two words", "RecvMsg:\ntwo words")]
    [InlineData("swipespeed", "Usage: SwipeSpeed minSwipeSpeed")]
    public void A_command_prints(string command, string expected) =>
        AtConsole(sim => Assert.Contains(expected, sim.Prints(command)));

    /// <summary>
    /// Here the whole output is compared. The unknown "vm" ends the text, so the later assignment
    /// of 2 prints nothing. Specimen.Secret fails because np has not switched on non-public access.
    /// </summary>
    [Theory]
    [InlineData("c Nothing.Here[1,2]", "type [Nothing.Here[1,2]] not found")]
    [InlineData("dump Specimen.Pick", "target [Specimen.Pick] not found")]
    [InlineData("c Specimen.Secret", "method [Specimen.Secret()] not found")]
    [InlineData("c Specimen.Pick(what) 1", "invalid parameter type: what")]
    [InlineData("c Specimen.Broken", "out of order")]
    [InlineData("c Specimen.Count 1\nvm\nc Specimen.Count 2",
        "Specimen.Count = 1\nCommand \"vm\" not found\nTry \"help\" to look up available commands")]
    [InlineData("  ", "The line holds no command.")]
    [InlineData("ts NaN", "The time scale must be a number.")]
    public void A_failing_command_says_why_and_ends_the_text(string command, string expected) =>
        AtConsole(sim => Assert.Equal(expected, sim.Prints(command, succeeds: false)));

    /// <summary>
    /// The number is where the word being completed starts: in the UIManager case it is 21, after
    /// "c ", "UIManager." and "Instance.". Matching ignores case, so "fl" finds both Flag and
    /// Flags.
    /// </summary>
    [Theory]
    [InlineData("  TI", 2, "timescale")]
    [InlineData("call Specim", 5, "Specimen")]
    [InlineData("d Corvex.EventMan", 9, "EventManager")]
    [InlineData("w Specimen.Chosen.fl", 18, "Flag|Flags")]
    [InlineData("c UIManager.Instance.NavigateT", 21, "NavigateTo")]
    [InlineData("call ", 0, "")]
    [InlineData("ts 2", 0, "")]
    public void Completion_offers_names_and_creates_nothing(string input, int position, string expected) => AtConsole(sim =>
    {
        Assert.Equal((expected, position), (string.Join('|', CommandLine.AutoCompleteCommand(input, out var start)), start));
        // Completing behind UIManager.Instance must go by the declared type. Reading the property
        // could create the manager and add a second root.
        Assert.Single(Scenes.Roots);
    });

    [Fact]
    public void The_buffer_colours_lines_and_starts_afresh_when_full() => AtConsole(sim =>
    {
        // The log is compared as a whole, so it has to be emptied first.
        sim.Prints("clear");
        Log.Warning("careful");
        Assert.Equal("<color=yellow>careful</color>\n", CommandLine.log);

        // This line nearly fills the buffer. The next one no longer fits, and the buffer then
        // drops all its content rather than only the oldest lines.
        Log.Info(new string('x', 15_930));
        Log.Error("last straw");
        Assert.Equal("<color=red>last straw</color>\n", CommandLine.log);
    });

    [Fact]
    public void The_global_time_scale_multiplies_the_games_own() => AtConsole(sim =>
    {
        sim.Prints("ts 150\nts 2");
        // The typed scale takes effect as frames run, so steps are needed before Time.Scale is
        // read. Of the two commands the later one counts.
        sim.Step(5);
        Assert.Equal(2, Time.Scale);
        Assert.True(sim.Log.Contains("globalTimeScale = 2"));

        // A value assigned directly counts as the game's own scale and is multiplied by the global
        // one: 0.25 times 2 gives 0.5.
        Time.Scale = 0.25f;
        sim.Step(5);
        Assert.Equal(0.5f, Time.Scale);

        // Typed values are kept between 0 and 100. The expected results are the limited numbers
        // themselves, no longer multiplied by the 0.25 set above, and the last case shows that
        // time can start again after 0.
        foreach (var (typed, scale) in new[] { ("150", 100), ("-1", 0), ("1", 1) })
        {
            sim.Prints($"timescale {typed}");
            sim.Step(3);
            Assert.Equal(scale, Time.Scale);
        }
    });

    [Fact]
    public void Scenes_load_and_layers_hide() => AtConsole(sim =>
    {
        // Levels are numbered in the order of registration, so "goto 1" opens Second. Only First
        // has a camera, which showhide needs.
        Scenes.Register("First", () => [new SceneObject("Eye").With(new Camera())]);
        Scenes.Register("Second", () => []);
        Assert.Equal("Trying to load the scene with level index 1...", sim.Prints("goto 1"));
        Assert.Equal("Second", Scenes.Current);

        // The reset returns to First and so provides a camera. Hiding the UI layer clears a single
        // bit of its mask, hence ~2.
        Assert.Equal("Restart\nHide \"UI\" layer", sim.Prints("reset\nshowhide UI"));
        Assert.Equal(~2, Camera.Main!.CullingMask);
        // Reloading runs the scene's factory again, so the new camera starts with every layer
        // visible.
        sim.Prints("reload");
        Assert.Equal(~0, Camera.Main!.CullingMask);
    });

    /// <summary>
    /// Either a debug build or the -cmd argument is enough to run the clipboard; with neither, its
    /// text must leave no trace in the log.
    /// </summary>
    [Theory, InlineData(true, "", true), InlineData(false, "-cmd", true), InlineData(false, "", false)]
    public void The_clipboard_runs_only_in_a_debug_build_or_when_asked_for(bool debug, string argument, bool runs)
    {
        using var car = new Car();
        var unit = car.StartHeadUnit(new() { DebugBuild = debug, Arguments = [argument], Clipboard = "cmd://c Screen.width" });
        // Nothing is typed here: a few steps after the start are enough for the clipboard command
        // to run.
        car.Step(5);
        Assert.Equal(runs, unit.Log.Contains("Screen.width = "));
    }
}
