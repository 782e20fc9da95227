/*
 * Checks how a command line is understood, refused and acted on. The parsing tests call
 * OptionsParser directly, while the others start processes through a Desk that runs the Probe
 * executable and look at exit codes and printed lines. Processes started in one test share that
 * Desk's data folder and radio port, which is what lets them compete for the head unit's place and
 * for phone identities.
 */
using System.Net;

namespace Tunora.Desktop.Tests;

public sealed class LaunchTests : IDisposable
{
    readonly Desk desk = new(Desk.Probe);

    public void Dispose() => desk.Dispose();

    [Fact]
    public void A_full_command_line_is_understood()
    {
        // Covers the awkward cases: A is given twice and the last value wins, B=x=y is cut at its
        // first equals sign only, and -2.5 follows the method as an argument although it starts
        // with a dash.
        const string line = "tunora://play?mode=solo --vertical --option A=1 -fps --option B=x=y --option A=2 --radio [::1]:5 "
            + "--service http://localhost:8/api/ -executeMethod Cmd.Call Some.Member phone -2.5 -logFile out.log --verbose";

        var options = Parse(line)!;

        Assert.Equal((Role.HeadUnit, "tunora://play?mode=solo"), (options.Launch.Role, options.Launch.Address));
        Assert.Equal(new Dictionary<string, string> { ["A"] = "2", ["B"] = "x=y" }, options.Launch.Switches);
        // The launch keeps the whole line, including the options that were already parsed.
        Assert.Equal(line.Split(' '), options.Launch.Arguments);
        Assert.Equal(new DnsEndPoint("::1", 5), options.Radio);
        Assert.Equal(new Uri("http://localhost:8/api/"), options.Service);
        Assert.Equal(Path.GetFullPath("out.log"), options.LogFile);
        Assert.True(options is { IsBatch: true, Verbose: true, Launch.Vertical: true });
        Assert.True(Parse("--verbose phone") is { Launch.Role: Role.Phone, IsBatch: false });
        // With no --radio, this address is the default.
        Assert.Equal(new DnsEndPoint("127.0.0.1", 47800), Parse("phone")!.Radio);
    }

    /// <summary>
    /// An option is refused when its value is missing, when another option stands where the value
    /// should be, or when --data is given twice. Port 70000 fails because ports end at 65535.
    /// </summary>
    [Theory]
    [InlineData("--colour", "--colour")]
    [InlineData("phone --colour", "--colour")]
    [InlineData("phone -fsp", "-fsp")]
    [InlineData("tablet", "tablet")]
    [InlineData("--data", "--data")]
    [InlineData("--data --verbose", "--data")]
    [InlineData("--data a --data b", "--data")]
    [InlineData("--option Alone", "NAME=VALUE")]
    [InlineData("--radio localhost", "HOST:PORT")]
    [InlineData("--radio localhost:70000", "HOST:PORT")]
    [InlineData("--service file:///etc", "http or https")]
    [InlineData("-executeMethod -fps", "needs a method")]
    public void A_line_that_makes_no_sense_is_refused_with_the_reason(string line, string reason) =>
        Assert.Contains(reason, Assert.Throws<LaunchException>(() => Parse(line)).Message);

    [Theory, InlineData("--help", "--radio <HOST:PORT>"), InlineData("--version", @"^\d+\.\d+\.\d+")]
    public void Help_and_version_start_nothing(string line, string answer)
    {
        var output = new StringWriter();
        // A null result tells the caller that the answer has been written and nothing is to be
        // launched.
        Assert.Null(Parse(line, output));
        Assert.Matches(answer, output.ToString());
    }

    [Fact]
    public void A_batch_run_needs_no_display_and_exits_with_the_games_code() =>
        Assert.Equal(7, desk.Start("phone", "-executeMethod", "Exit", "7").WaitForExit());

    [Fact]
    public void What_cannot_start_says_why_in_one_line()
    {
        using var scratch = new ScratchFolder();
        // This file is later passed as the data folder, and must come through the refusal
        // unchanged.
        File.WriteAllText(scratch["file"], "precious");

        AssertRefused("--colour", "--colour");
        AssertRefused("no music folder", "--music", scratch["missing"]);
        AssertRefused("14", "--music", scratch.Path, "-executeMethod", "Wait");
        AssertRefused("Cannot save in", "phone", "--data", scratch["file"], "-executeMethod", "Wait");
        // Desk removes the display variables, and without -executeMethod the program needs a
        // window.
        if (OperatingSystem.IsLinux()) AssertRefused("no display", "phone");
        Assert.Equal("precious", File.ReadAllText(scratch["file"]));
    }

    [Fact]
    public void One_head_unit_and_many_phones_share_a_data_folder_and_each_phone_stays_itself()
    {
        (GameProcess Process, string Identity) Start(params string[] role)
        {
            var process = desk.Start([.. role, "--verbose", "--service", "http://localhost", "-executeMethod", "Wait"]);
            // WaitFor returns the rest of the line after this text, which serves as the identity.
            return (process, process.Log.WaitFor(" times as "));
        }

        // Each Start returns only once its process has printed an identity, so the three come up
        // one after another.
        var (headUnit, first, second) = (Start(), Start("phone"), Start("phone"));
        Assert.Distinct([headUnit.Identity, first.Identity, second.Identity]);
        AssertRefused("Another head unit", "--service", "http://localhost", "-executeMethod", "Wait");

        // The second phone still runs, so the identity set free by the kill is the one that the
        // next phone has to take up.
        first.Process.Kill();
        Assert.Equal(first.Identity, Start("phone").Identity);
    }

    void AssertRefused(string reason, params string[] args)
    {
        var process = desk.Start(args);
        Assert.Equal(2, process.WaitForExit());
        // Single fails on no line as well as on two, so the reason must be the only thing on the
        // error stream.
        Assert.Contains(reason, Assert.Single(process.Errors.Lines));
    }

    /// <summary>
    /// Splitting at spaces means that no argument in these tests can contain one.
    /// </summary>
    static DesktopOptions? Parse(string line, TextWriter? output = null) =>
        new OptionsParser().Parse(line.Split(' '), output ?? TextWriter.Null);
}
