// This file alone is compiled as a build with these two switches would be.
#define LOGGING_LEVEL_WARN
#define LOGGING_LEVEL_AT_LEAST_ONE

using Ol.Diagnostics;

namespace Tunora.Game.Tests;

/// <summary>
/// The log lines are compared as level, logger name and text, so a changed name fails as surely as
/// a lost message.
/// </summary>
public sealed class DiagnosticSwitchTests
{
    [Fact]
    public void A_facade_call_exists_only_with_the_switch_of_its_level() => Sandbox.Run(LoggingTests.DebugBuild, sim =>
    {
        var evaluated = 0;
        // The whole call is left out of this build, arguments included, so the counter is still 0
        // and the next line logs 1.
        AppLogger.Error("gone {0}", ++evaluated);
        AppLogger.Warn("kept {0}", ++evaluated);
        Utils.Logger.Log(Logging.ERROR, "any level");
        // After this the facade must find its logger again under the same name on its next call.
        Logging.Destroy();
        AppLogger.Warn("bound again");
        Unnamed.Warn("named after its class");

        Assert.Equal(
            ["WARN:App:kept 1", "ERROR:Utils:any level", "WARN:App:bound again", "WARN:App.Unnamed:named after its class"],
            sim.Log.Messages);
    });

    [Fact]
    public void A_facade_is_enabled_for_the_levels_that_the_framework_was_built_with() =>
        Sandbox.Run(LoggingTests.DebugBuild, _ =>
        {
            Assert.Contains("TRACE", BuildSwitches.Defined);
            // With no level switch defined the level is -1 and even critical messages count as
            // disabled.
            Assert.Equal((-1, false), (AppLogger.StaticLevel, AppLogger.IsEnabledFor(Logging.CRITICAL)));

            BuildSwitches.Defined.UnionWith([DiagnosticsDefine.LoggingLevelInfo, DiagnosticsDefine.LoggingLevelError]);
            Assert.Equal(Logging.INFO, AppLogger.StaticLevel);
            // Of the six numbers tried just 40 and 45 pass, so being enabled is no plain
            // comparison with StaticLevel.
            Assert.Equal([40, 45], new[] { 10, 20, 30, 40, 45, 50 }.Where(AppLogger.IsEnabledFor));
        });

    [Fact]
    public void A_failed_assertion_is_reported_only_with_its_switch_and_never_stops_the_game() =>
        Sandbox.Run(LoggingTests.DebugBuild, sim =>
        {
            // The switch is not defined yet, so this failure must leave no entry; Assert.Single
            // below relies on that.
            Assertion.Fail("unheard");
            BuildSwitches.Defined.Add(Assertion.DefineEnabled);
            Assertion.Check(true);
            Assertion.Check(false, "was {0}", 3);
            sim.Step();

            Assert.True(sim.IsRunning);
            // The placeholder stays unfilled in the message. A ruled line and a stack entry with
            // this class, file and line number follow it.
            Assert.Matches(@"^ERROR:Assertion:was \{0}\n\nERROR~{29}\n\S+\.DiagnosticSwitchTests\S+ \(at .*Tests\.cs:\d+\)\n",
                Assert.Single(sim.Log.Errors));
        });

    sealed class Unnamed : LoggerSingleton<Unnamed>;
}
