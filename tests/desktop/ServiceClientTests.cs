/*
 * Runs the game's catalogue, quiz, cover and report requests through the desktop's HTTP client to
 * a server on the loopback. Answer records each request, takes the body from the songbook and
 * spoils it if the path matches the current fault. Most tests drive a simulated head unit in a
 * car, whose web backend is that client; one opens the real program instead. A test sets a fault
 * before it starts the transfer that is to fail.
 */
using System.Collections.Concurrent;
using System.Text;
using QZ.System;
using Tunora.Simulator;

namespace Tunora.Desktop.Tests;

/// <summary>The game's content over the desktop's HTTP client, against a server on a real socket.</summary>
public sealed class ServiceClientTests : IDisposable
{
    static readonly string SongbookAddress = ServiceWeb.Songbook.ServiceAddress;

    /// <summary>
    /// Filled by the server while a test reads it, hence the concurrent queue.
    /// </summary>
    readonly ConcurrentQueue<string> requests = [];
    readonly LoopbackWeb server;
    readonly WebAccess web;
    readonly Car car = new();
    (string Path, string Kind)? fault;

    public ServiceClientTests()
    {
        server = new(Answer);
        // The backend must be in place before the head unit starts. Its culture returns as the
        // country in the report.
        car.Web.Backend = web = new(new Uri(server.Address), music: null);
        car.StartHeadUnit(new() { Bare = true, Culture = "de-DE" }).Call(TableHelper.LoadAllTables);
    }

    public static TheoryData<string> Faults => ["404", "500", "cut", "stall", "garbage"];

    [Fact]
    public void Catalogue_song_list_excerpts_and_cover_arrive_and_the_report_is_exact()
    {
        car.HeadUnit.Call(sim =>
        {
            var playlist = SelectFirstPlaylist(sim);
            Assert.True(sim.Await(QuizManager.Instance.CreateQuiz()));
            // Ten songs must have arrived as clips of more than 19 seconds, not merely been
            // listed.
            Assert.Equal(10, QuizManager.Instance.QuizSongs.Values.Count(clip => clip.Length > 19));
            var cover = sim.Await(ServerManager.GetImage(playlist.playlistId, playlist.artwork));
            Assert.True(cover.Result is Engine.Texture { Width: 512 });
            sim.Await(ServerManager.ReportListenCount("é+1", 1));
        });

        var report = requests.Last();
        Assert.StartsWith("POST /graphql HTTP/1.1\n", report);
        Assert.Contains("\nContent-Type: application/json\n", report);
        Assert.Equal(
            "{\"query\":\"mutation reportSongListenCount($input: ReportSongListenCountInput!) " +
            "{ reportSongListenCount(input: $input) { success } }\",\"operationName\":\"reportSongListenCount\"," +
            "\"variables\":{\"input\":{\"appKey\":\"QVZ\"," +
            "\"listenCount\":[{\"songId\":\"é+1\",\"count\":1}],\"country\":\"de-DE\"}}}",
            report.Split("\n\n")[1]);
    }

    [WindowFact]
    public void The_real_program_takes_its_catalogue_from_the_service_that_it_is_given()
    {
        using var desk = new Desk();

        desk.Open("--service", server.Address).Log.WaitFor("ShowUI = Pages/UIMain");

        Assert.Contains(requests, request => request.StartsWith("GET /tunora3-catalog/v1/latest/catalog.tqx.json "));
    }

    [Theory, MemberData(nameof(Faults))]
    public void Whatever_goes_wrong_with_a_transfer_the_game_goes_on(string kind)
    {
        // A stall ends only when the client gives up, so it is told to do so after one second.
        if (kind == "stall")
            car.Web.Backend = new WebAccess(new Uri(server.Address), music: null) { StallTime = TimeSpan.FromSeconds(1) };
        var headUnit = car.HeadUnit;

        // A catalogue that failed must not be saved, and the game must go on waiting for one.
        fault = ("catalog.tqx.json", kind);
        headUnit.Call(() => TunoraManager.Instance.GetCatalog());
        car.RunUntil(() => headUnit.Call(() => TunoraManager.Instance.IsWaitingForCatalog));
        Assert.Null(headUnit.Preferences["Catalog"]);

        // The catalogue is now served properly and only the songs' files fail, so a playlist can
        // be chosen but its quiz cannot be made.
        fault = ("/playlists/", kind);
        headUnit.Call(sim =>
        {
            sim.RunUntil(() => TunoraManager.Instance.HasInit);
            SelectFirstPlaylist(sim);
            Assert.False(sim.Await(QuizManager.Instance.CreateQuiz()));
        });
        Assert.True(headUnit.Log.Contains("Pages/UIPlaylistSelect"));

        // Every request path contains "/", so everything fails now.
        fault = ("/", kind);
        headUnit.Call(sim =>
        {
            var playlist = DataManager.CurrentSettings.SelectedPlaylist;
            Assert.True(sim.Await(ServerManager.GetImage("", playlist.artwork)) is { OK: false, Result: string });
            // The artwork's address serves as the sound's too; with every answer spoilt, it need
            // not lead to a sound.
            var excerpt = ServerManager.GetAudioClip(new() { sample_mp320 = playlist.artwork }, Corvex.AudioEncoding.Mpeg, new());
            Assert.True(sim.Await(excerpt) is { OK: false, Result: string });
            sim.Await(ServerManager.ReportListenCount("song", 1));
        });
        // Garbage comes complete and with status 200, so the report, unlike a picture or a sound,
        // counts as delivered.
        Assert.Equal(kind != "garbage", headUnit.Log.Contains("ReportListenCount Error: "));
    }

    public void Dispose()
    {
        // The car goes first, as it uses the client, which in turn uses the server.
        car.Dispose();
        web.Dispose();
        server.Dispose();
    }

    static Playlist SelectFirstPlaylist(Device sim)
    {
        TunoraManager.Instance.GetCatalog();
        // The catalogue arrives over simulated time, and the list of playlists is read only when
        // it is there.
        sim.RunUntil(() => TunoraManager.Instance.HasInit);
        return DataManager.CurrentSettings.SelectedPlaylist = TunoraManager.Instance.PlayLists[0];
    }

    async Task Answer(string request, Stream connection)
    {
        requests.Enqueue(request);
        var path = request.Split(' ')[1];
        // No fault, or a path that does not match, gives an empty kind and a proper answer.
        var kind = fault is { } wrong && path.Contains(wrong.Path) ? wrong.Kind : "";
        var body = kind == "garbage" ? [0xFF, 0xFB, .. "[{ no"u8] : await Songbook(path);

        var status = kind is "404" or "500" ? kind : "200";
        // One byte more is promised than is sent, so the client sees that the body is incomplete.
        // After a cut the answer simply ends there.
        var promised = body.Length + (kind is "cut" or "stall" ? 1 : 0);
        var head = $"HTTP/1.1 {status} X\r\nConnection: close\r\nContent-Length: {promised}\r\n\r\n";
        await connection.WriteAsync(Encoding.ASCII.GetBytes(head));
        await connection.WriteAsync(body);
        // Holds the connection open without a word until the client sends something or hangs up.
        if (kind == "stall") _ = await connection.ReadAsync(new byte[1]);
    }

    async Task<byte[]> Songbook(string path)
    {
        var body = (await ServiceWeb.Songbook.Get(SongbookAddress + path)).Body;
        // The songbook's files name its own address. Replacing it keeps the downloads that follow
        // on this server, where they are recorded and can be spoilt.
        return path.EndsWith(".json")
            ? Encoding.UTF8.GetBytes(Encoding.UTF8.GetString(body).Replace(SongbookAddress, server.Address))
            : body;
    }
}
