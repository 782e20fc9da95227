/*
 * Tests the preference store, the data folder and the log file against a real scratch folder. Most
 * tests write through one object, then check the result through a newly opened store or by reading
 * the files directly, which stands for a restart of the program. FaultyDisk does the real file
 * work but can throw at one named step, so a test can stop a save at a chosen point. The folder,
 * the transcript and the disk are fields, and xunit builds a new instance for each test case, so
 * no case sees another's files or reports.
 */
using Microsoft.Win32.SafeHandles;

namespace Tunora.Desktop.Tests;

public sealed class StorageTests : IDisposable
{
    readonly ScratchFolder folder = new();
    readonly Transcript log = new();
    readonly FaultyDisk disk = new();

    public void Dispose() => folder.Dispose();

    [Fact]
    public void Every_kind_of_value_survives_a_restart_and_deleted_ones_stay_gone()
    {
        // The keys and values are chosen to go wrong: a key that would climb out of the folder if
        // used as a file name, and the text "5", which must come back as a string and not as a
        // number.
        Dictionary<string, object> values = new()
        {
            ["whole"] = int.MinValue,
            ["MainVolume.Android"] = 0.1f,
            ["empty"] = "",
            ["../a key/with ♪"] = "two\nlines, 五 and 🎵",
            ["looks like a number"] = "5",
        };
        using (var store = Open())
        {
            // The value is flushed first, so Clear has to remove a file and not just a pending
            // change. The same goes for "deleted" below, which is on disk before it is set to
            // null.
            store["cleared"] = 1;
            store.Flush();
            store.Clear();
            store["deleted"] = 2;
            store.Flush();
            store["deleted"] = null;
            // No Flush follows, so these five values reach the disk only if disposing the store
            // writes them.
            foreach (var (key, value) in values) store[key] = value;
        }

        using var restarted = Open();
        Assert.All(values, saved => Assert.Equal(saved.Value, restarted[saved.Key]));
        // One file for each value: neither the removed keys nor any temporary file may remain.
        Assert.Equal(values.Count, Directory.GetFiles(folder.Path).Length);
    }

    [Fact]
    public void A_change_is_written_unasked_on_another_thread_and_touches_only_its_own_file()
    {
        // This store is disposed before OnRename is set, so its own save isn't recorded.
        using (var before = Open()) before["catalogue"] = "large";
        var written = new Transcript();
        disk.OnRename = path => written.Add($"{Path.GetFileName(path)} by {Environment.CurrentManagedThreadId}");
        using var store = Open();

        // Setting the value it already has must cause no write. If it did, the transcript would
        // hold two lines instead of one.
        store["catalogue"] = "large";
        store["volume"] = 0.5f;

        // WaitFor returns the text that follows its argument, here the id of the thread that did
        // the rename.
        Assert.NotEqual($"{Environment.CurrentManagedThreadId}", written.WaitFor("volume.pref by "));
        Assert.Single(written.Lines);
    }

    /// <summary>
    /// Up to and including Rename, a failure leaves the old file in place. FlushFolder comes after
    /// the rename, so the new value is already there when it fails.
    /// </summary>
    [Theory]
    [InlineData("Create", "old"), InlineData("Write", "old"), InlineData("Flush", "old"), InlineData("Rename", "old")]
    [InlineData("FlushFolder", "new")]
    public void A_write_that_fails_loses_nothing_is_reported_once_and_is_made_good(string step, string onDisk)
    {
        using var store = Open();
        store["level"] = "old";
        store.Flush();

        disk.FailingStep = step;
        store["level"] = "new";
        // Flush doesn't throw when the save fails. The second call meets the same failure, yet the
        // log may hold only one report.
        store.Flush();
        store.Flush();

        Assert.Equal("new", store["level"]);
        Assert.Equal(onDisk, Open()["level"]);
        Assert.StartsWith("Error [Preferences] Cannot save level", Assert.Single(log.Lines));

        // Nothing is assigned again, so the store itself must remember that "level" is still
        // unsaved.
        disk.FailingStep = null;
        store.Flush();
        Assert.Equal("new", Open()["level"]);
    }

    [Fact]
    public void A_damaged_file_is_kept_aside_and_reported_and_costs_no_other_value()
    {
        // An empty file, one with its last character missing, one with a changed digit and one of
        // mostly NUL characters. The changed digit leaves the length as it was, so the length
        // alone can't reveal it.
        Func<string, string>[] damages = [_ => "", text => text[..^1], text => text.Replace("120", "920"), _ => "\0\0\n\0"];
        List<string> damaged = [];
        foreach (var damage in damages)
        {
            using (var store = Open()) (store["history"], store["level"]) = ("120 games", 7);
            damaged.Add(damage(File.ReadAllText(folder["history.pref"])));
            File.WriteAllText(folder["history.pref"], damaged[^1]);

            using var restarted = Open();
            Assert.Equal((null, 7), (restarted["history"], restarted["level"]));
            // The report ends with the path of the copy that was set aside, which must hold the
            // damaged text unchanged.
            Assert.Equal(damaged[^1], File.ReadAllText(log.WaitFor("It is kept as ")));
        }

        // Four copies in order of damage: each needs a name of its own that sorts after the
        // earlier ones.
        Assert.Equal(damaged, Directory.GetFiles(folder.Path, "*.damaged-*").Order().Select(File.ReadAllText));
    }

    [Fact]
    public void A_process_killed_while_it_saves_loses_nothing_that_it_had_saved()
    {
        // Without the variable, or when it isn't a number, there are 8 rounds.
        var kills = int.TryParse(Environment.GetEnvironmentVariable("TUNORA_KILLS"), out var asked) ? asked : 8;
        using var desk = new Desk(Desk.Probe);
        for (var kill = 0; kill < kills; kill++)
        {
            var saver = desk.Start("phone", "--verbose", "-executeMethod", SavingGame.Method);
            var saved = int.Parse(saver.Log.WaitFor("Saved "));
            // The delay grows by a millisecond each round, from 0 to 19 and round again, so that
            // the kill lands at different points of a save.
            Thread.Sleep(kill % 20);
            saver.Kill();

            using var store = new PreferenceFiles(Path.Join(desk.Data, "phone-1", "preferences"), log);
            var generation = Assert.IsType<int>(store["small"]);
            // The saver runs on after logging "Saved", so the disk may be ahead of the number read
            // here but not behind it.
            Assert.True(generation >= saved);
            // The two values are saved separately. A kill between them may leave the large one a
            // generation ahead of the small one, but not behind it.
            Assert.Contains(store["large"], (object[])[SavingGame.LargeValue(generation), SavingGame.LargeValue(generation + 1)]);
            Assert.Empty(log.Lines);
        }
    }

    [Fact]
    public void The_data_folder_keeps_files_by_name_and_a_failed_write_leaves_the_old_one()
    {
        var data = new DataFolder(folder.Path, disk);
        data.Write("logs/a", "one"u8);
        data.Append("logs/a", "two"u8);
        data.Write("b", "replaced"u8);
        // "b" already exists, so this move must replace it. The deletion after it names a file in
        // a folder that doesn't exist and must pass quietly.
        data.Move("logs/a", "b");
        data.Delete("nowhere/c");
        disk.FailingStep = "Write";

        Assert.Throws<IOException>(() => data.Write("b", "lost"u8));
        Assert.Equal("onetwo"u8.ToArray(), data.Read("b"));
        Assert.Null(data.Read("logs/a"));
        // GetFiles doesn't look into "logs", so the one file is "b" and the failed write has left
        // no partial file beside it.
        Assert.Single(Directory.GetFiles(folder.Path));
    }

    [Fact]
    public void A_folder_within_it_lists_its_files_oldest_first_and_goes_with_its_content()
    {
        var data = new DataFolder(folder.Path, disk);
        foreach (var (name, year) in new[] { ("a", 2022), ("b", 2020), ("c", 2021), ("below/d", 2019) })
        {
            data.Write($"cache/{name}", []);
            // The time is set after the write, which would otherwise stamp the current one.
            // "below/d" is the oldest but lies in a subfolder, so it isn't listed.
            File.SetLastWriteTimeUtc(folder[$"cache/{name}"], new DateTime(year, 1, 1));
        }
        Assert.Equal(["b", "c", "a"], data.FilesIn("cache"));

        data.DeleteFolder("cache");
        // Deleting a folder that is already gone is allowed, and listing it below gives an empty
        // result.
        data.DeleteFolder("cache");
        data.CreateFolder("empty");
        Assert.Empty(data.FilesIn("cache"));
        Assert.Equal([folder["empty"]], Directory.GetFileSystemEntries(folder.Path));
    }

    [Theory]
    [InlineData("../x"), InlineData("a/../../x"), InlineData("../data-2/x"), InlineData("/x"), InlineData("."), InlineData("a\0")]
    public void No_name_leads_out_of_the_data_folder(string name)
    {
        var data = new DataFolder(folder["data"], disk);
        // The file exists, so the Move below can fail only because of its target.
        data.Write("mine", []);

        Assert.Throws<IOException>(() => data.Write(name, []));
        Assert.Throws<IOException>(() => data.Read(name));
        Assert.Throws<IOException>(() => data.Move("mine", name));
        Assert.Throws<IOException>(() => data.DeleteFolder(name));
    }

    [Fact]
    public void The_log_is_plain_text_of_bounded_size_and_only_problems_reach_the_terminal()
    {
        var errors = new StringWriter();
        using (var file = new LogFile(folder["log"], new(output: null, errors)))
        {
            // 500 lines of 100,000 characters make 50 million, which forces the log to drop old
            // text.
            for (var line = 0; line < 500; line++) file.Write(LogKind.Log, new('x', 100_000));
            // The colour tags go but List<int> stays, so not everything in angle brackets is
            // removed. Of the terminal sequence only the escape character is dropped, which leaves
            // "[2J".
            file.Write(LogKind.Warning, "<color=yellow>[Tag]</color> List<int> \e[2Jlast");
            Wait.Until(() => errors.ToString() != "", () => "the warning");
        }

        Assert.EndsWith("Warning [Tag] List<int> [2Jlast", File.ReadLines(folder["log"]).Last());
        // Equal to the last line alone, so none of the ordinary lines reached the terminal.
        Assert.Equal(File.ReadLines(folder["log"]).Last(), errors.ToString().Trim());
        Assert.InRange(new DirectoryInfo(folder.Path).GetFiles().Sum(file => file.Length), LogFile.MaxBytes,
            LogFile.MaxBytes * 2.1);
    }

    [Fact]
    public void The_log_file_keeps_what_the_terminal_is_spared()
    {
        var errors = new StringWriter();
        using (var file = new LogFile(folder["log"], new(output: null, errors)))
        {
            file.ConsoleEnabled = false;
            file.Write(LogKind.Error, "kept");
            file.ConsoleEnabled = true;
            // Written after "kept", so once this line arrives, a wrongly forwarded "kept" would
            // normally have shown up too.
            file.Write(LogKind.Error, "shown");
            Wait.Until(() => errors.ToString() != "", () => "a line on the terminal");
        }

        Assert.DoesNotContain("kept", errors.ToString());
        Assert.EndsWith("kept", File.ReadLines(folder["log"]).First());
    }

    PreferenceFiles Open() => new(folder.Path, log, disk);

    sealed class FaultyDisk : Disk
    {
        public string? FailingStep { get; set; }
        public Action<string>? OnRename { get; set; }

        protected override SafeFileHandle Create(string path)
        {
            Step(nameof(Create));
            return base.Create(path);
        }

        protected override void Write(SafeFileHandle file, ReadOnlySpan<byte> content)
        {
            // Half the content is written before the step may fail, so a failure leaves a torn
            // file. Otherwise the whole is written over that half, which needs the base method to
            // start at the beginning of the file each time.
            base.Write(file, content[..(content.Length / 2)]);
            Step(nameof(Write));
            base.Write(file, content);
        }

        /// <summary>
        /// The base method isn't called: the tests need the failure, not a real flush.
        /// </summary>
        protected override void Flush(SafeFileHandle file) => Step(nameof(Flush));

        protected override void Rename(string path, string newPath)
        {
            Step(nameof(Rename));
            base.Rename(path, newPath);
            // Runs on the thread that did the rename, and only once the file has its final name.
            OnRename?.Invoke(newPath);
        }

        protected override void FlushFolder(string path) => Step(nameof(FlushFolder));

        void Step(string name)
        {
            if (name == FailingStep) throw new IOException("No space left on device");
        }
    }
}
