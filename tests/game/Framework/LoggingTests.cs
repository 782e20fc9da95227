/*
 * Pins down how log records travel: from a logger, through levels, the global threshold and
 * filters, up the chain of parents to the handlers that write to the console and to log.txt.
 * Logging starts itself on first use and reads its configuration then, so a test puts its
 * configuration, flags or disk state in place before the first logging call. Most tests use
 * DebugBuild, since a release build silences the loggers by default. The remaining tests cover
 * saved configurations, failed starts and the life of the log file.
 */
using System.Text;
using System.Text.RegularExpressions;

namespace Tunora.Game.Tests;

public sealed class LoggingTests
{
    const string ConfigFile = "Conf/logging.xml";

    internal static readonly DeviceSetup DebugBuild = new() { DebugBuild = true };

    [Fact]
    public void Unconfigured_it_writes_warnings_and_worse_to_the_console_and_the_file() => Sandbox.Run(DebugBuild, sim =>
    {
        var subject = new SceneObject("Subject");
        List<SceneObject?> contexts = [];
        Log.Written += entry => contexts.Add(entry.Context);
        Logging.Info("dropped");
        // Without arguments the text is not treated as a format, so braces come through unchanged;
        // the next call has an argument and is formatted.
        Logging.Warn("{braces}");
        Logging.Critical(subject, "{0} é", 1.5);
        Logging.GetLogger("a").SetLevel(Logging.DEBUG);
        // Logger a.b has no level and takes DEBUG from its parent, so 25 passes although the root
        // alone would stop it. A level without a name is written as its number.
        Logging.GetLogger("a.b").Log(25, "odd");

        Assert.Equal(
            [(LogKind.Warning, "WARN:root:{braces}"), (LogKind.Error, "CRITICAL:root:1.5 é"), (LogKind.Log, "25:a.b:odd")],
            sim.Log.Entries.Select(entry => (entry.Kind, entry.Message)));
        Assert.Equal([null, subject, null], contexts);
        Assert.Equal(string.Concat(sim.Log.Messages.Select(line => line + Environment.NewLine)),
            sim.DataFolder.ReadText("log.txt"));
    });

    [Theory, InlineData(false), InlineData(true)]
    public void A_release_build_silences_the_loggers_and_the_console_unless_told_not_to(bool skip) => Sandbox.Run(sim =>
    {
        // The flag is set before the first logging call, because that call starts the logging. The
        // record has the highest level an int can hold, so being dropped shows that the loggers
        // are silenced and not merely set to a high level.
        Logging.skipDisableLogging = skip;
        Logging.Log(int.MaxValue, "through the root");
        Assert.Equal((skip, skip, skip), (sim.Log.Contains("root"), sim.Log.ConsoleEnabled, sim.DataFolder.Exists("log.txt")));
    });

    [Fact]
    public void An_on_screen_log_in_a_release_build_takes_nothing_from_the_games_log_or_its_listeners() => Sandbox.Run(sim =>
    {
        List<string> heard = [];
        Log.Written += entry => heard.Add(entry.Message);
        Scenes.Add(Box()).Add<OnScreenLog>();
        Log.Info("afterwards");

        // The console is off in a release build, yet the engine's own log and its listeners still
        // receive the entry.
        Assert.False(sim.Log.ConsoleEnabled);
        Assert.Equal(["afterwards"], sim.Log.Messages);
        Assert.Equal(["afterwards"], heard);
    });

    [Theory]
    [InlineData(0, 40, 0, 30, false), InlineData(0, 40, 0, 40, true), InlineData(10, 40, 0, 10, true)]
    [InlineData(0, 0, 30, 30, false), InlineData(0, 0, 29, 30, true), InlineData(0, 0, 0, 29, false)]
    public void A_record_must_reach_the_nearest_level_and_exceed_the_threshold(
        int own, int parent, int disable, int level, bool passes) =>
        Sandbox.Run(DebugBuild, sim =>
        {
            // Level 0 means unset, so the search goes on to the parent and then to the root, which
            // stands at 30. Reaching the level is enough (40 passes 40), but the disable threshold
            // must be exceeded: 30 fails against 30 and passes against 29.
            Logging.GetLogger("a.b").SetLevel(own);
            Logging.GetLogger("a").SetLevel(parent);
            Logging.Disable(disable);
            Logging.GetLogger("a.b").Log(level, "text");
            Assert.Equal(passes, sim.Log.Contains("text"));
        });

    [Fact]
    public void Records_climb_the_hierarchy_past_its_loggers_filters_but_not_past_its_handlers() => Sandbox.Run(DebugBuild, sim =>
    {
        var leaf = Logging.GetLogger("a.b.c");
        // Asking for a.b.c also creates a and a.b, whereas a name that begins with a dot hangs
        // directly under the root.
        Logging.GetLogger(".d");
        Assert.Equal([("", null), ("a", ""), ("a.b", "a"), ("a.b.c", "a.b"), (".d", "")],
            Logging.GetLoggers().Select(logger => (logger.Name, logger.Parent?.Name)));

        var (top, handler) = (Logging.GetLogger("a"), new Logging.DebugLogHandler());
        handler.SetLevel(Logging.ERROR);
        handler.SetFormatter(new Logging.SimpleFormatter { MessageFormat = "[{2}] {0}" });
        top.AddHandler(handler);
        // Adding the same handler twice has no effect, or "both" would appear twice with the
        // bracketed format.
        top.AddHandler(handler);
        // A NameFilter without names lets nothing through. It stops what the logger a itself
        // emits, but not records that climb through it from a.b.c.
        top.AddFilter(new Logging.NameFilter());
        top.Error("filtered by its logger");
        leaf.Error("both");
        // From here on records stop at a and no longer reach the root's handlers. The warning gets
        // past the leaf's level but fails the handler's ERROR level, so only "one" is written.
        top.Propagate = false;
        leaf.Warn("too low");
        leaf.Error("one");
        handler.AddFilter(new Logging.NameFilter("z"));
        leaf.Error("filtered by the handler");
        Assert.Equal(["[a.b.c] both", "ERROR:a.b.c:both", "[a.b.c] one"], sim.Log.Messages);
    });

    /// <summary>
    /// A prefix matches whole dotted parts: net covers net.web but not network, and a longer prefix
    /// does not cover its ancestor. One matching name among several is enough.
    /// </summary>
    [Theory]
    [InlineData("net", "net", true), InlineData("net", "net.web", true), InlineData("", "any", true)]
    [InlineData("net", "network", false), InlineData("net.web", "net", false)]
    public void A_name_filter_passes_a_logger_and_its_descendants(string prefix, string name, bool passes) =>
        Assert.Equal(passes, new Logging.NameFilter("other", prefix).Filter(new(name, Logging.WARN, "")));

    [Fact]
    public void A_saved_configuration_is_applied_at_the_start() => Sandbox.Run(DebugBuild, sim =>
    {
        var (config, file) = (new Logging.RuntimeConfig { Disabled = 10, FileHandlerEnabled = false }, new MemoryStream());
        // With the threshold at 10, chatty's DEBUG record (10) is dropped and its INFO record
        // passes. The other logger has no handler and does not propagate, so its error goes
        // nowhere.
        config.AddLogger(new("chatty", Logging.DEBUG, Propagate: true));
        config.AddLogger(new("mute", Logging.DEBUG, Propagate: false));
        config.Save(file);
        sim.Assets.Put(ConfigFile, file.ToArray());

        Logging.GetLogger("chatty").Debug("disabled");
        Logging.GetLogger("chatty").Info("heard");
        Logging.GetLogger("mute").Error("kept to itself");
        Assert.Equal(["INFO:chatty:heard"], sim.Log.Messages);
        Assert.Empty(sim.DataFolder.Files);
        Assert.Contains(
            """<Logging Version="1"><Loggers><Logger><Name>chatty</Name><Level>10</Level><Propagate>true</Propagate>""",
            Regex.Replace(Encoding.UTF8.GetString(file.ToArray()), @"\r?\n *", ""));
    });

    [Theory]
    [InlineData("""<Logging Version="1"><Disabled>7</Disabled></Logging>""", 7, false)]
    [InlineData("""<Logging Version="1"><Disabled>7</Disabled>""", 0, true)]
    [InlineData("""<Logging Version="1"><Disabled>7</Disabled><CaptureEngineLog>maybe</CaptureEngineLog></Logging>""", 0, true)]
    public void What_a_configuration_leaves_out_is_off_and_a_broken_one_gives_the_defaults(
        string xml, int disabled, bool console) =>
        Sandbox.Run(DebugBuild, sim =>
        {
            // A valid file that leaves out the console handler turns it off. If any part fails to
            // parse, the whole file is discarded, so the 7 read before the bad value is lost too
            // and the threshold is 0.
            sim.Assets.Put(ConfigFile, xml);
            Assert.Equal((disabled, console), (Logging.GetDisableLevel(), Logging.Config.DebugLogHandlerEnabled));
        });

    [Fact]
    public void A_failed_start_reaches_the_caller_and_the_next_use_tries_again() => Sandbox.Run(DebugBuild, sim =>
    {
        sim.Assets.Put(ConfigFile, """<Logging Version="2" />""");
        Assert.Equal("Unsupported config version 2", Assert.Throws<Logging.SerializationException>(Logging.Initialize).Message);
        sim.Assets.Remove(ConfigFile);
        sim.DataFolder.IsFull = true;
        // The full disk makes the log file impossible to open, and the exception comes out of the
        // plain Warn call. That record is not kept for later: only "second" is written after the
        // retry.
        Assert.Throws<IOException>(() => Logging.Warn("first"));
        sim.DataFolder.IsFull = false;
        Logging.Warn("second");
        Assert.Equal(["WARN:root:second"], sim.Log.Messages);
    });

    [Fact]
    public void Each_start_backs_the_last_file_up_and_a_teardown_closes_it() => Sandbox.Run(DebugBuild, sim =>
    {
        // The backup's name joins month and day, then hour and minute, without padding: month 1,
        // day 5 at 9:07 gives 15_97. The clock stands still, so the third start replaces the
        // backup of "first" with that of "second" and leaves a new, empty log.txt.
        sim.Car.Clock.Now = new DateTime(2027, 1, 5, 9, 7, 0);
        foreach (var run in new[] { "first", "second" })
        {
            Logging.Warn(run);
            // Handler 1 of the root is the file handler. It is fetched before Destroy so that
            // writing to it afterwards can be tested.
            var file = (Logging.FileHandler)Logging.GetLogger("").GetHandler(1);
            Logging.Destroy();
            Assert.Equal("FileHandler", Assert.Throws<ObjectDisposedException>(() => file.Emit(default)).ObjectName);
        }
        Logging.Initialize();

        Assert.Equal(["log.txt", "log_15_97.txt"], sim.DataFolder.Files.Keys.Order(StringComparer.Ordinal));
        Assert.Equal(("", "WARN:root:second"),
            (sim.DataFolder.ReadText("log.txt"), sim.DataFolder.ReadText("log_15_97.txt")?.Trim()));
    });

    [Fact]
    public void A_file_that_does_not_flush_is_appended_to_as_it_closes() => Sandbox.Run(sim =>
    {
        sim.DataFolder.Write("own.txt", "old|"u8);
        using (var file = new Logging.FileHandler("own.txt", FileMode.Append) { AutoFlush = false })
        {
            // The handler is used directly, without a logger, so the release build's silence does
            // not matter. The record stays in the buffer until the handler is disposed.
            file.Handle(new("own", Logging.INFO, "new"));
            Assert.Equal("old|", sim.DataFolder.ReadText("own.txt"));
        }
        Assert.Equal("old|INFO:own:new", sim.DataFolder.ReadText("own.txt")?.Trim());
        Assert.Throws<IOException>(() => new Logging.FileHandler("own.txt", FileMode.CreateNew));
    });
}
