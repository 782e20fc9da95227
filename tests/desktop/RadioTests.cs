/*
 * Tests the socket radio, which stands in for Bluetooth between a head unit and its phones, over
 * real loopback connections. Reports turns each callback into a line of a transcript, and the
 * tests wait for those lines in turn. Advertise makes a phone and Call a raw TCP peer, then Admit
 * scans until the expected number is found and connects them. One radio serves both sides of a
 * test, and its server opens at the first use of Server.
 */
using System.Net.Sockets;
using System.Text;

namespace Tunora.Desktop.Tests;

public sealed class RadioTests : IDisposable
{
    readonly int port = Loopback.FreePort();
    readonly Transcript log = new();
    readonly Transcript headUnit = new();
    readonly SocketRadio radio;
    /// <summary>
    /// Lazy, so that a test can let phones call before anything listens on the port. Waiting for
    /// "init 0" means that a raw socket can connect as soon as the value is there.
    /// </summary>
    readonly Lazy<IRadioServer> server;

    public RadioTests()
    {
        radio = new(new("127.0.0.1", port), log);
        server = new(() =>
        {
            var opened = radio.OpenServer(new Reports(headUnit));
            headUnit.WaitFor("init 0");
            return opened;
        });
    }

    IRadioServer Server => server.Value;

    public void Dispose() => radio.Dispose();

    [Fact]
    public void Phones_that_called_before_the_head_unit_listened_are_found_admitted_and_told_apart()
    {
        // Advertise does not touch Server, so these four call a port where nobody listens yet;
        // Admit opens it.
        var phones = Enumerable.Range(0, 4).Select(_ => Advertise()).ToList();
        var addresses = Admit(count: 4);

        foreach (var address in addresses) Server.Send($"you are {address}", address);
        Server.SendToAll("to all: 五 🎵");

        foreach (var (phone, heard) in phones)
        {
            var own = heard.WaitFor("text you are ");
            heard.WaitFor("text to all: 五 🎵");
            // Ending the advertising must not end an admitted link, as the next message still has
            // to arrive.
            phone.StopAdvertising();
            phone.Send($"I am {own}");
            Assert.Equal(own, headUnit.WaitFor($"text I am {own} from "));
            // A second such line would mean that a message for one phone had reached another.
            Assert.Single(heard.Lines, line => line.Contains("you are"));
        }
    }

    [Fact]
    public void Either_side_can_end_a_link_and_the_phone_comes_back_under_a_new_address()
    {
        var (phone, heard) = Advertise();
        // The head unit drops one phone, then the phone leaves, then the whole server closes. The
        // last is reported to the head unit as "disconnected" and not as a dropped address.
        Action<string>[] endings = [Server.Disconnect, _ => phone.Disconnect(), _ => Server.Close()];
        HashSet<string> used = [];
        foreach (var end in endings)
        {
            var address = Admit(count: 1)[0];
            // Add returns false for an address that was used before.
            Assert.True(used.Add(address));
            Server.SendToAll("hello");
            heard.WaitFor("text hello");

            end(address);
            heard.WaitFor("disconnected");
            headUnit.WaitFor(end == endings[^1] ? "disconnected" : $"dropped {address}");
            phone.StartAdvertising();
        }

        // Opening again on the same port succeeds only if the closed server has let go of it.
        radio.OpenServer(new Reports(headUnit));
        headUnit.WaitFor("init 0");
    }

    [Fact]
    public void A_phone_that_stops_advertising_is_no_longer_found()
    {
        var (phone, heard) = Advertise();
        ScanUntil(count: 1);
        phone.StopAdvertising();
        ScanUntil(count: 0);
        // The phone was found but not admitted, so there was no link whose end it could report.
        Assert.DoesNotContain("disconnected", heard.Lines);
    }

    [Fact]
    public void The_wire_holds_lines_and_nothing_else_and_an_unadmitted_peer_is_not_heard()
    {
        using var peer = Call();
        peer.Send("too early\n"u8);
        ScanUntil(count: 1);
        // Gives the early line time to arrive while the peer is still not admitted; otherwise it
        // might be read after admission and be heard.
        Thread.Sleep(300);
        var address = Admit(count: 1)[0];

        // Each é takes two bytes, so this line holds 16,384 bytes, the most that is accepted; the
        // test below sends one more.
        var longest = new string('é', 8 << 10);
        // The first cut, after 4,999 bytes, falls inside an é, because "one" and its line break
        // take 4 bytes and leave an odd 4,995. The reader must join the halves.
        foreach (var piece in Encoding.UTF8.GetBytes($"one\n{longest}\nlast words\n").Chunk(4999)) peer.Send(piece);
        Server.Send("two\nlines", address);
        Server.Send("ü", address);

        // "ü" and its line break take three bytes. They must be the first to arrive, so the text
        // with a line break inside has not been sent at all.
        var received = new byte[3];
        new NetworkStream(peer).ReadExactly(received);
        peer.Close();
        // Once the drop is reported the transcript is complete, with the line that was sent just
        // before the close.
        headUnit.WaitFor($"dropped {address}");

        Assert.Equal("ü\n"u8.ToArray(), received);
        Assert.Equal([$"text one from {address}", $"text {longest} from {address}", $"text last words from {address}"],
            headUnit.Lines.Where(line => line.StartsWith("text")));
    }

    [Theory]
    [InlineData("its line is too long"), InlineData("its text is not UTF-8"), InlineData("it sends too fast")]
    [InlineData("it has stopped reading")]
    public void A_peer_that_misbehaves_loses_its_connection_and_no_other_does(string fault)
    {
        var (phone, heard) = Advertise();
        var good = Admit(count: 1)[0];
        using var peer = Call();
        // Admit returns everyone who is connected, here both, so the peer is the one that is not
        // the phone.
        var bad = Admit(count: 1).Single(address => address != good);

        // C3 opens a two-byte character that 28 cannot complete. The flood is a thousand short
        // lines at once, and a peer that does not read sends nothing.
        peer.Send(fault switch
        {
            "its line is too long" => new byte[(16 << 10) + 1],
            "its text is not UTF-8" => [0xC3, 0x28, (byte)'\n'],
            "it sends too fast" => Encoding.UTF8.GetBytes(string.Concat(Enumerable.Repeat("x\n", 1000))),
            _ => [],
        });
        if (fault == "it has stopped reading")
            for (var line = 0; line < 1000; line++) Server.Send(new('x', 16_000), bad);

        headUnit.WaitFor($"dropped {bad}");
        log.WaitFor($"Dropped {bad}: {fault}");
        Server.SendToAll("still there?");
        heard.WaitFor("text still there?");
        phone.Send("yes");
        headUnit.WaitFor($"text yes from {good}");
        // Some lines of the flood may be heard before the limit strikes, but at most 30 of the
        // thousand.
        Assert.InRange(headUnit.Lines.Count(line => line.StartsWith("text x")), 0, 30);
    }

    [Fact]
    public void Idle_callers_are_bounded_and_do_not_keep_a_phone_out()
    {
        var idlers = Enumerable.Range(0, 60).Select(_ => Call()).ToList();
        // Receiving zero bytes means that the other side has closed the connection, so the first
        // caller has lost its place.
        Assert.Equal(0, idlers[0].Receive(new byte[1]));

        var (_, heard) = Advertise();
        // With 32 places, 60 idle callers leave 28 closed. When a 29th is closed, 31 idlers and
        // the phone fill the places. A closed socket polls as readable, which is how they are
        // counted.
        Wait.Until(() =>
        {
            ScanUntil(count: 32);
            return idlers.Count(idler => idler.Poll(0, SelectMode.SelectRead)) == 29;
        }, () => "the phone to take an idler's place");
        Admit(count: 32);
        Server.SendToAll("hello");

        heard.WaitFor("text hello");
        idlers.ForEach(idler => idler.Dispose());
    }

    [Fact]
    public void A_taken_port_is_a_failed_start_with_the_reason()
    {
        // The first server takes the port, so the second must fail with status 1 and name the
        // address.
        _ = Server;
        radio.OpenServer(new Reports(headUnit));
        Assert.Contains($"127.0.0.1:{port}", headUnit.WaitFor("init 1"));
    }

    [Theory]
    [InlineData("127.0.0.1", 47800, "tunora phone")]
    [InlineData("127.0.0.1", 5000, "tunora phone --radio 127.0.0.1:5000")]
    [InlineData("localhost", 47800, "tunora phone --radio localhost:47800")]
    public void The_waiting_room_names_the_command_that_finds_this_head_unit(string host, int listensOn, string command)
    {
        using var elsewhere = new SocketRadio(new(host, listensOn), log);
        Assert.Equal(command, elsewhere.PhoneCommand);
    }

    [Fact]
    public void A_head_unit_that_listens_everywhere_is_found_at_its_address_on_the_network()
    {
        using var everywhere = new SocketRadio(new("0.0.0.0", 47800), log);
        Assert.DoesNotContain("0.0.0.0", everywhere.Address + everywhere.PhoneCommand);
        Assert.EndsWith(":47800", everywhere.Address);
    }

    (IRadioClient Phone, Transcript Heard) Advertise()
    {
        var heard = new Transcript();
        var phone = radio.OpenClient(new Reports(heard));
        phone.StartAdvertising();
        heard.WaitFor("init 0");
        heard.WaitFor("advertising 0");
        return (phone, heard);
    }

    Socket Call()
    {
        // Connecting needs a listener already, so the server is opened first. The timeout turns a
        // silent connection into a failure and not a hang.
        _ = Server;
        var socket = new Socket(SocketType.Stream, ProtocolType.Tcp) { ReceiveTimeout = (int)Wait.Patience.TotalMilliseconds };
        socket.Connect("127.0.0.1", port);
        return socket;
    }

    /// <summary>
    /// Repeats short scans, since callers may arrive between them. Each round waits for its own
    /// report, so that none is left over to be taken for a later scan's.
    /// </summary>
    void ScanUntil(int count) => Wait.Until(() =>
    {
        Server.StartScan("", seconds: 0.05f);
        return Addresses(headUnit.WaitFor("found ")).Length == count;
    }, () => $"a scan that finds {count}:\n{headUnit}");

    /// <returns>Everyone who is connected afterwards.</returns>
    string[] Admit(int count)
    {
        ScanUntil(count);
        Server.ConnectDevices();
        return Addresses(headUnit.WaitFor("admitted "));
    }

    /// <summary>
    /// Addresses are joined by "&amp;"; an empty list gives no entries, which is how a scan that
    /// finds nobody counts as 0.
    /// </summary>
    static string[] Addresses(string list) => list.Split('&', StringSplitOptions.RemoveEmptyEntries);

    /// <summary>
    /// Each line starts with a fixed word, and what follows it is what WaitFor returns to the
    /// tests.
    /// </summary>
    sealed class Reports(Transcript heard) : IRadioServerListener, IRadioClientListener
    {
        public void OnFinishedInit(int status, string error) => heard.Add($"init {status} {error}");
        public void OnAdvertisingStarted(int status, string error) => heard.Add($"advertising {status} {error}");
        public void OnScanDevicesCompleted(string found) => heard.Add($"found {found}");
        public void OnConnectsCompleted(string connected) => heard.Add($"admitted {connected}");
        public void OnReceivingMessage(string text) => heard.Add($"text {text}");
        public void OnReceivingMessage(string text, string address) => heard.Add($"text {text} from {address}");
        public void OnDisconnectDevice(string address) => heard.Add($"dropped {address}");
        public void OnDisconnected() => heard.Add("disconnected");
        public void OnCallbackActionFinished(string id) => heard.Add($"finished {id}");
    }
}
