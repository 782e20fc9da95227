/*
 * Runs Cmd.Call through -executeMethod in a real process without a display, and checks its exit
 * code and the text it leaves behind. Each test has a Desk of its own with a new data folder, so a
 * CmdLog found there comes from that run. The file is looked at only after WaitForExit, when the
 * process can no longer write to it.
 */
namespace Tunora.Desktop.Tests;

public sealed class DeveloperToolsTests
{
    [Theory]
    [InlineData("Cmd.Call System.Math.Min(int,int) 4 -1 -fps", 0, "System.Math.Min(4, -1) ==> -1")]
    [InlineData("Cmd.Call StringTable.Get IDs_Generic_Kelto", 0, "==> \"Host\"")]
    [InlineData("Cmd.Call No.Such.Member", 1, "type [No.Such.Member] not found")]
    [InlineData("Cmd.Call System.Math.Sqrt many", 1, "was called with bad parameters")]
    [InlineData("Other.Method", 1, "no method but Cmd.Call")]
    public void A_batch_run_mirrors_its_result_and_reports_failure(string call, int exitCode, string mirrored)
    {
        using var desk = new Desk();
        // The call is split at spaces, so a signature such as Min(int,int) must be written without
        // them.
        Assert.Equal(exitCode, desk.Start(["-executeMethod", .. call.Split(' ')]).WaitForExit());
        Assert.Contains(mirrored, File.ReadAllText(Path.Join(desk.Data, "head-unit", "CmdLog")));
    }

    [Fact]
    public void A_batch_run_refuses_an_unknown_switch_before_it_calls_anything()
    {
        using var desk = new Desk();
        var run = desk.Start("--option", "NoSuchSwitch=true", "-executeMethod", "Cmd.Call", "GameApp.Product");
        // A refused command line exits with 2, where a call that fails exits with 1.
        Assert.Equal(2, run.WaitForExit());
        Assert.False(File.Exists(Path.Join(desk.Data, "head-unit", "CmdLog")));
    }

    [Fact]
    public void A_named_log_file_takes_the_place_of_the_mirror()
    {
        using var desk = new Desk();
        using var scratch = new ScratchFolder();
        Assert.Equal(0, desk.Start("-executeMethod", "Cmd.Call", "GameApp.Product", "-logFile", scratch["out.log"]).WaitForExit());
        Assert.Contains("GameApp.Product = \"dev\"", File.ReadAllText(scratch["out.log"]));
        Assert.False(File.Exists(Path.Join(desk.Data, "head-unit", "CmdLog")));
    }
}
