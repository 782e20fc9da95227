/*
 * Checks three ways of reporting: the hex dump of byte arrays, the log filtered by a mask of
 * levels, and the handler called when an assertion fails. The masked log keeps its mask in static
 * state, so tests set or tune it before they write, and run in the sandbox. The last test starts a
 * bare phone of its own instead, since it has to see the device quit.
 */
using Level = Corvex.Logging.Level;
using MaskedLog = Corvex.Logging;

namespace Tunora.Game.Tests;

public sealed class DiagnosticsTests
{
    const string FullLine = "41 42 43 44 45 46 47 48  49 4A 4B 4C 4D 4E 4F 50  ABCDEFGHIJKLMNOP";

    /// <summary>
    /// A line holds sixteen bytes in two groups of eight. Short lines are padded, and bytes such as
    /// 00, 7F and C8 appear as dots, while 20 and 7E appear as a space and a tilde.
    /// </summary>
    [Theory]
    [InlineData("", "")]
    [InlineData("007FC8207E", "00 7F C8 20 7E                                    ... ~           ")]
    [InlineData("4142434445464748", "41 42 43 44 45 46 47 48                           ABCDEFGH        ")]
    [InlineData("4142434445464748494A4B4C4D4E4F50", FullLine)]
    [InlineData("4142434445464748494A4B4C4D4E4F5051",
        FullLine + "\n51                                                Q               ")]
    public void Bytes_are_dumped_in_lines_of_equal_width_also_within_a_message(string hex, string dump)
    {
        Assert.Equal(dump, HexPPrinter.ByteArrayToString(Convert.FromHexString(hex)));
        Assert.Equal(dump, Logging.SimpleFormatter.FormatMessage("{0}", Convert.FromHexString(hex)));
    }

    /// <summary>
    /// Null text is written as Null. A leading backspace character gets an Error past a mask of
    /// Info, while a combination of levels, or Exception with mere text, writes nothing.
    /// </summary>
    [Theory]
    [InlineData(Level.All, Level.Debug, null, "Log Null"), InlineData(Level.All, Level.Warning, "x", "Warning x")]
    [InlineData(Level.Info, Level.Error, "x", ""), InlineData(Level.Info, Level.Error, "\bx", "Error \bx")]
    [InlineData(Level.All, Level.Exception, "x", ""), InlineData(Level.All, Level.Info | Level.Error, "x", "")]
    public void The_masked_log_writes_single_levels_that_are_wanted(Level mask, Level level, string? text, string written) =>
        Sandbox.Run(sim =>
        {
            MaskedLog.level = mask;
            MaskedLog.Log(level, text);
            Assert.Equal(written, string.Concat(sim.Log.Entries.Select(entry => $"{entry.Kind} {entry.Message}")));
        });

    [Fact]
    public void Tuning_the_mask_takes_in_the_higher_levels() => Sandbox.Run(sim =>
    {
        Assert.Equal(Level.Mute, MaskedLog.TuneLevel(Level.Mute));
        Assert.Equal(30, (int)MaskedLog.TuneLevel(Level.Info));
        // The calls build on each other from 30: taking out Warning leaves 26, and adding Debug
        // gives 27, so their order matters.
        Assert.Equal((26, 27), ((int)MaskedLog.DisableLevel(Level.Warning), (int)MaskedLog.EnableLevel(Level.Debug)));

        // Set beforehand, because an exception is logged on purpose next.
        sim.Log.AllowExceptions = true;
        MaskedLog.Log(Level.Exception, new IOException("lost"));
        Assert.Equal(["IOException: lost"], sim.Log.Exceptions);
    });

    [Fact]
    public void The_default_failure_handler_quits_and_throws()
    {
        using var car = new Car();
        var device = car.StartPhone(new() { Bare = true });
        Assert.Equal("why", device.Call(() =>
            Assert.Throws<Assertion.Exception>(() => Assertion.FailedAssertionDelegate!("why", [])).Message));
        // Quitting is checked after a step, whereas the exception reaches the caller at once.
        car.Step();
        Assert.False(device.IsRunning);
    }
}
