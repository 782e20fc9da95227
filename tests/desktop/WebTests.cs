/*
 * Runs WebAccess against loopback servers whose replies are written out as raw text, so that
 * broken, endless and stalled answers can be produced at will. A failed transfer comes back as a
 * reply with an Error and an empty Body, which the tests inspect instead of catching exceptions.
 * Each server gets a function that receives the request and the open connection, and Say sends the
 * bytes.
 */
using System.Text;

namespace Tunora.Desktop.Tests;

public sealed class WebTests : IDisposable
{
    const string Ok = "HTTP/1.1 200 OK\r\nConnection: close\r\n";

    /// <summary>
    /// The limit is low so that the endless reply passes it soon. The other replies read through
    /// this instance stay below it.
    /// </summary>
    readonly WebAccess web = new(service: null, music: null) { MaxBytes = 1000 };

    public void Dispose() => web.Dispose();

    [Fact]
    public async Task A_post_arrives_as_it_was_given_and_its_reply_comes_back()
    {
        // The request is sent back as the body, so the test can read what went over the wire.
        // There is no Content-Length: closing the connection ends the body.
        using var echo = new LoopbackWeb((request, connection) => Say(connection, $"{Ok}\r\n{request}"));

        var reply = await web.Post($"{echo.Address}/graphql", """{"é":1}"""u8.ToArray(), "application/json");

        var request = Encoding.UTF8.GetString(reply.Body).Split('\n');
        Assert.Equal(("POST /graphql HTTP/1.1", """{"é":1}"""), (request[0], request[^1]));
        Assert.Contains("Content-Type: application/json", request);
    }

    /// <summary>
    /// An empty expected text is contained in any string, so those cases only require that Error
    /// isn't null. The redirect to /again meets the same answer each time and so ends as a 302.
    /// </summary>
    [Theory]
    [InlineData("HTTP/1.1 404 Not Found\r\n\r\nsorry", "404")]
    [InlineData("HTTP/1.1 500 Oops\r\n\r\n", "500")]
    [InlineData(Ok + "Content-Length: 100\r\n\r\ncut short", "ended prematurely")]
    [InlineData(Ok + "Content-Encoding: gzip\r\n\r\nnot packed at all", "")]
    [InlineData("HTTP/1.1 302 Found\r\nConnection: close\r\nLocation: /again\r\n\r\n", "302")]
    [InlineData("HTTP/1.1 302 Found\r\nLocation: file:///etc/passwd\r\n\r\n", "")]
    [InlineData("\u0001garbage\r\n\r\n", "")]
    [InlineData("", "")]
    public async Task A_bad_reply_is_a_failure_and_not_an_exception(string answer, string error)
    {
        using var server = new LoopbackWeb((_, connection) => Say(connection, answer));

        var reply = await web.Get(server.Address);

        Assert.Contains(error, reply.Error);
        Assert.Empty(reply.Body);
    }

    [Fact]
    public async Task An_endless_reply_is_cut_off_and_a_probe_does_not_read_it()
    {
        using var server = new LoopbackWeb(async (_, connection) =>
        {
            await Say(connection, $"{Ok}\r\n");
            while (true) await Say(connection, new('x', 100));
        });

        Assert.Contains("larger than 1000", (await web.Get(server.Address)).Error);
        Assert.True(await web.Probe(server.Address));
        Assert.False(await web.Probe($"http://127.0.0.1:{Loopback.FreePort()}"));
    }

    /// <summary>
    /// The first case stalls before any header, the second in the middle of a body.
    /// </summary>
    [Theory, InlineData(""), InlineData(Ok + "Content-Length: 100\r\n\r\nthe beginning")]
    public async Task A_transfer_that_stalls_is_given_up_or_can_be_cancelled(string beginning)
    {
        using var impatient = new WebAccess(service: null, music: null) { StallTime = TimeSpan.FromSeconds(0.3) };
        using var server = new LoopbackWeb(async (_, connection) =>
        {
            await Say(connection, beginning);
            // The client sends nothing more, so this read keeps the connection open and silent.
            await connection.ReadExactlyAsync(new byte[1]);
        });
        // The 0.1 s count from here, so the request follows at once. The shared instance keeps its
        // default stall time, which must be longer for "cancelled" to be the error.
        using var cancel = new CancellationTokenSource(TimeSpan.FromSeconds(0.1));

        Assert.Contains("cancelled", (await web.Get(server.Address, cancel.Token)).Error);
        Assert.Contains("stalled", (await impatient.Get(server.Address)).Error);
    }

    [Fact]
    public async Task A_slow_transfer_that_keeps_moving_is_not_a_stall()
    {
        using var patient = new WebAccess(service: null, music: null) { StallTime = TimeSpan.FromSeconds(4) };
        using var server = new LoopbackWeb(async (_, connection) =>
        {
            await Say(connection, $"{Ok}\r\n");
            // 45 drops at least 100 ms apart take 4.5 s, more than the stall time of 4 s, while
            // each gap is far shorter. A limit on the whole transfer would fail here.
            for (var drop = 0; drop < 45; drop++) await Task.WhenAll(Say(connection, "x"), Task.Delay(100));
        });

        Assert.Equal(45, (await patient.Get(server.Address)).Body.Length);
    }

    [Theory, InlineData("file:///etc/passwd"), InlineData("/etc/passwd"), InlineData("ftp://127.0.0.1/"), InlineData("")]
    public async Task Only_http_and_https_are_fetched(string address) =>
        Assert.StartsWith("Not an http or https address", (await web.Get(address)).Error);

    [Fact]
    public async Task The_songbook_beside_the_program_is_served_in_process()
    {
        var music = new BuiltInMusic(Path.Join(AppContext.BaseDirectory, "songbook"), new Transcript());
        using var own = new WebAccess(service: null, music);

        var catalogue = await own.Get($"{own.ServiceAddress}/tunora3-catalog/v1/latest/catalog.tqx.json");

        music.ThrowIfUnusable();
        Assert.Contains("songsLink", Encoding.UTF8.GetString(catalogue.Body));
        // An instance with built-in music must name a different source from one without, so that
        // their catalogues can be told apart.
        Assert.NotEqual(await web.CatalogueSource, await own.CatalogueSource);
    }

    static async Task Say(Stream connection, string text) => await connection.WriteAsync(Encoding.UTF8.GetBytes(text));
}
