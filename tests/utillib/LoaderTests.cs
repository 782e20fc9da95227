/*
 * Runs the file, HTTP and Www loaders, and the facade over them, against a temporary folder and a
 * loopback web server. Both offer "a song.txt" with different text, so the text that arrives tells
 * where a load went. Load callbacks put text and error into the reports queue, possibly from
 * another thread, and the tests take them out with NextReport. A request for /slow is held until
 * slowAnswer completes, which lets a test choose the moment at which a load ends.
 */
using System.Collections.Concurrent;
using System.Text;
using Tunora.Desktop.Tests;

namespace VLib.Tests;

public sealed class LoaderTests : LibraryTest, IDisposable
{
    /// <summary>
    /// Bounds the waits for background work, so a load that never reports fails its test after 30
    /// seconds instead of hanging the run.
    /// </summary>
    static readonly TimeSpan Patience = TimeSpan.FromSeconds(30);

    readonly string folder = Directory.CreateTempSubdirectory("tunora-loaders-").FullName;
    readonly BlockingCollection<(string? Text, string? Error)> reports = [];
    readonly TaskCompletionSource slowAnswer = new();
    readonly LoopbackWeb web;

    public LoaderTests()
    {
        File.WriteAllText(Path.Combine(folder, "a song.txt"), "from disk");
        web = new LoopbackWeb(Answer);
    }

    public enum Kind { File, Http, Www }

    public void Dispose()
    {
        // Releases a request still held on /slow before the server goes away. A test may have
        // completed the source already, and then SetResult would throw where TrySetResult does
        // not.
        slowAnswer.TrySetResult();
        web.Dispose();
        Directory.Delete(folder, recursive: true);
    }

    [Theory]
    [InlineData(Kind.File, false), InlineData(Kind.Http, false), InlineData(Kind.Www, false)]
    [InlineData(Kind.Http, true), InlineData(Kind.Www, true)]
    public void A_file_arrives_at_once_or_in_the_background(Kind kind, bool remote)
    {
        var expected = (remote ? "from the web" : "from disk", (string?)null);
        var loader = Create(kind, remote ? web.Address : folder);

        Assert.True(loader.Load("a song.txt", Report, bAsync: false));
        // With no time to wait, this passes only if the callback ran before Load returned.
        Assert.Equal(expected, NextReport(TimeSpan.Zero));

        Assert.True(loader.Load("a song.txt", Report, bAsync: true));
        Assert.Equal(expected, NextReport(Patience));
    }

    [Theory]
    [InlineData(Kind.Www, "https://127.0.0.1:1", "a b", "Load form:https://127.0.0.1:1/a%20b")]
    [InlineData(Kind.Www, "/nowhere", "http://x/y", "Load form:file:///nowhere/http%3A%2F%2Fx%2Fy")]
    [InlineData(Kind.Http, "", "nowhere/y", "Get Application dataPath fail|Load form:file:///nowhere/y")]
    public void The_working_directory_decides_where_a_load_goes(Kind kind, string directory, string path, string messages)
    {
        Create(kind, directory).Load(path, Report, bAsync: true);
        // The report marks the end of the load, so the messages are printed by then. What the load
        // brought does not matter here.
        NextReport(Patience);
        Assert.StartsWith(messages, string.Join('|', Messages));
    }

    /// <summary>
    /// "absent" is answered with 404, while "cut" promises 99 bytes and sends 4, so it fails in the
    /// body. The blocking HTTP case is left out because it throws instead of reporting.
    /// </summary>
    [Theory]
    [InlineData(Kind.Http, "absent", true), InlineData(Kind.Http, "cut", true)]
    [InlineData(Kind.Www, "absent", true), InlineData(Kind.Www, "cut", true), InlineData(Kind.Www, "absent", false)]
    public void A_failed_web_load_reports_its_error_and_no_bytes(Kind kind, string path, bool background)
    {
        var loader = Create(kind, web.Address);
        // Fills the loader with bytes first, so the null text below shows that the failed load
        // dropped them.
        loader.Load("a song.txt", null, bAsync: false);

        Assert.True(loader.Load(path, Report, background));
        Assert.True(NextReport(Patience) is (Text: null, Error: { Length: > 0 }));
    }

    [Fact]
    public void A_failed_background_read_reports_its_error_and_no_bytes()
    {
        // The file exists but cannot be opened for reading while this handle is held, so Load
        // still returns true and the failure has to arrive through the callback.
        using var locked = File.Open(Path.Combine(folder, "a song.txt"), FileMode.Open, FileAccess.Write, FileShare.None);
        Assert.True(Create(Kind.File, folder).Load("a song.txt", Report, bAsync: true));
        Assert.True(NextReport(Patience) is (Text: null, Error: { Length: > 0 }));
    }

    [Theory, InlineData("absent"), InlineData("cut")]
    public void A_synchronous_HTTP_load_throws_its_failure(string path)
    {
        Assert.Throws<HttpRequestException>(() => Create(Kind.Http, web.Address).Load(path, Report, bAsync: false));
        Assert.Empty(reports);
    }

    [Fact]
    public void A_blocking_web_load_gives_up_on_a_silent_server()
    {
        // Nothing completes slowAnswer before Dispose, so only the timeout of a tenth of a second
        // can end this load.
        new VUtFileLoaderWww { WorkingDirectory = web.Address, TimeoutSeconds = 0.1f }.Load("slow", Report, bAsync: false);

        Assert.True(NextReport(TimeSpan.Zero) is (Text: null, Error: { Length: > 0 }));
        Assert.Equal([$"Load form:{web.Address}/slow", "Start Wait", "End Wait"], Messages);
    }

    [Fact]
    public void The_file_loader_keeps_its_bytes_through_refusals_until_it_is_cancelled()
    {
        var loader = new VUtFileLoaderFile { WorkingDirectory = folder };
        loader.Load("a song.txt", null, bAsync: false);

        // The setter refuses a folder that does not exist and keeps the former one. A missing file
        // likewise makes Load return false without a callback, and the bytes of the earlier load
        // stay until Cancel.
        var refusal = Assert.Throws<ArgumentException>(() => loader.WorkingDirectory = Path.Combine(folder, "absent"));
        Assert.Equal(("The working directory does not exist.", folder), (refusal.Message, loader.WorkingDirectory));
        Assert.False(loader.Load("absent", Report, bAsync: false));
        Assert.Empty(reports);
        Assert.Equal("from disk", Text(loader.Context()));

        loader.Cancel();
        Assert.Null(loader.Context());
    }

    [Theory, InlineData(Kind.Http), InlineData(Kind.Www)]
    public void A_load_that_is_replaced_reports_nothing(Kind kind)
    {
        var facade = new VUtFileLoader { CreateLoader = () => Create(kind, web.Address) };
        // Still unanswered when the second load starts, so its answer comes after it has been
        // replaced.
        facade.Load("slow", Note, bAsync: true);
        facade.Load("a song.txt", Note, bAsync: true);
        Assert.Equal(("from the web", null), NextReport(Patience));

        slowAnswer.SetResult();
        // Silence can only be checked for a limited time; these 200 milliseconds give the late
        // answer a chance to show up wrongly.
        Assert.False(reports.TryTake(out _, TimeSpan.FromMilliseconds(200)));

        void Note(VUtFileLoader loader, string? error) => reports.Add((Text(loader.Context()), error));
    }

    [Fact]
    public void A_background_web_load_reports_once_on_the_main_thread_and_may_start_the_next()
    {
        // Has to be the current context before the load starts, so that the callback is posted to
        // this thread and runs in RunNext.
        using var main = new MainThread();
        var loader = Create(Kind.Www, web.Address);
        List<int> threads = [];
        loader.Load("slow", (_, _) =>
        {
            threads.Add(Environment.CurrentManagedThreadId);
            // Starts the next load from inside the callback of the first, while the first is still
            // being finished.
            loader.Load("a song.txt", Report, bAsync: true);
        }, bAsync: true);

        var waiting = loader.WaitFinish();
        // The answer is still held, so the routine must keep asking for another frame however
        // often it is stepped.
        for (var frame = 0; frame < 3; frame++) Assert.True(waiting.MoveNext());
        slowAnswer.SetResult();
        while (reports.Count == 0) main.RunNext();

        Assert.False(waiting.MoveNext());
        Assert.Equal([Environment.CurrentManagedThreadId], threads);
        Assert.Equal([("from the web", null)], reports);
    }

    [Theory, InlineData(Kind.File), InlineData(Kind.Http), InlineData(Kind.Www)]
    public void The_facade_stands_in_for_its_loader(Kind kind)
    {
        var facade = new VUtFileLoader();
        // Without a CreateLoader the exception comes from the call itself, not from the first step
        // of the routine.
        Assert.Throws<InvalidOperationException>(() => facade.LoadAndWait("a song.txt"));

        facade.CreateLoader = () => Create(kind, folder);
        var routine = facade.LoadAndWait("a song.txt");
        // The tuple is evaluated from left to right, so the text is read before the routine is
        // stepped: the load is done when LoadAndWait returns, and one step remains.
        Assert.Equal(("from disk", true, false), (Text(facade.Context()), routine.MoveNext(), routine.MoveNext()));

        VUtFileLoader? reporter = null;
        Assert.True(facade.Load("a song.txt", (loader, _) => reporter = loader, bAsync: false));
        Assert.Equal((facade, "a song.txt"), (reporter, facade.FileName));
    }

    static VUtFileLoaderBase Create(Kind kind, string directory) => kind switch
    {
        Kind.File => new VUtFileLoaderFile { WorkingDirectory = directory },
        Kind.Http => new VUtFileLoaderHttp { WorkingDirectory = directory },
        _ => new VUtFileLoaderWww { WorkingDirectory = directory },
    };

    static string? Text(byte[]? bytes) => bytes is null ? null : Encoding.UTF8.GetString(bytes);

    /// <summary>
    /// Reads the bytes during the callback, so the queue holds what the loader had at that moment,
    /// even if it loads again later.
    /// </summary>
    void Report(VUtFileLoaderBase loader, string? error) => reports.Add((Text(loader.Context()), error));

    (string? Text, string? Error) NextReport(TimeSpan within) =>
        reports.TryTake(out var report, within) ? report : throw new TimeoutException("The loader reported nothing.");

    async Task Answer(string request, Stream connection)
    {
        // The request line reads like "GET /slow HTTP/1.1", so its second word is the path, still
        // escaped as the client sent it.
        var path = request.Split(' ')[1];
        if (path == "/slow") await slowAnswer.Task;
        // The length is stated apart from the body so that "/cut" can announce more than it sends.
        var (status, length, body) = path switch
        {
            "/a%20song.txt" => ("200 OK", 12, "from the web"),
            "/slow" => ("200 OK", 4, "late"),
            "/cut" => ("200 OK", 99, "half"),
            _ => ("404 Not Found", 4, "gone"),
        };
        await connection.WriteAsync(
            Encoding.ASCII.GetBytes($"HTTP/1.1 {status}\r\nConnection: close\r\nContent-Length: {length}\r\n\r\n{body}"));
    }

    /// <summary>Makes the test's thread a main thread: what is posted to it waits until the test runs it.</summary>
    sealed class MainThread : SynchronizationContext, IDisposable
    {
        /// <summary>
        /// Field initializers run before the constructor body, so this holds the context that the
        /// constructor then replaces and Dispose restores.
        /// </summary>
        readonly SynchronizationContext? previous = Current;
        readonly BlockingCollection<Action> posted = [];

        public MainThread() => SetSynchronizationContext(this);

        public override void Post(SendOrPostCallback callback, object? state) => posted.Add(() => callback(state));

        public void RunNext()
        {
            Assert.True(posted.TryTake(out var next, Patience));
            next();
        }

        public void Dispose() => SetSynchronizationContext(previous);
    }
}
