/*
 * Listens for phones over TCP and moves each connection through two tables: a new caller goes into
 * waiting, a finished scan copies the waiting addresses to found, and ConnectDevices moves those
 * still there to admitted. Only admitted lines exchange texts with the game, so a scan has to
 * finish before ConnectDevices can let a new phone in. The tables, found and scan are used in
 * steps posted to the queue.
 */
using System.Net;
using System.Net.Sockets;
using System.Security.Cryptography;

namespace Tunora.Desktop;

/// <summary>The head unit's side: a connection waits until a scan has found it and a connect request admits it.</summary>
sealed class RadioServer : IRadioServer
{
    const int MaxWaiting = 32;
    const int MaxAdmitted = 32;

    readonly IRadioServerListener listener;
    readonly ILogSink log;
    readonly SerialQueue queue;
    readonly CancellationTokenSource closed;
    /// <summary>
    /// Keeps the order of arrival, so the first key belongs to the caller that has waited longest.
    /// </summary>
    readonly OrderedDictionary<string, RadioLine> waiting = [];
    readonly OrderedDictionary<string, RadioLine> admitted = [];
    Socket? door;
    string[] found = [];
    Scan? scan;

    public RadioServer(DnsEndPoint place, IRadioServerListener listener, ILogSink log, CancellationToken switchedOff)
    {
        this.listener = listener;
        this.log = log;
        queue = new(log);
        closed = CancellationTokenSource.CreateLinkedTokenSource(switchedOff);
        queue.Post(() => Listen(place));
    }

    /// <summary>
    /// A new scan takes the place of a running one, whose timer then finds in Finish that it is no
    /// longer current and does nothing.
    /// </summary>
    public void StartScan(string id, float seconds) => WhileOpen(() => _ = Run(scan = new(id), TimeSpan.FromSeconds(seconds)));

    public void StopScan() => WhileOpen(() => Finish(scan));

    public void ConnectDevices() => WhileOpen(() =>
    {
        // The limit is tested before Remove, so a caller beyond it stays in waiting. An address
        // that has hung up since the scan is no longer there and is passed over.
        foreach (var address in found)
            if (admitted.Count < MaxAdmitted && waiting.Remove(address, out var line)) admitted.Add(address, line);

        listener.OnConnectsCompleted(string.Join('&', admitted.Keys));
    });

    public void SendToAll(string text) => WhileOpen(() =>
    {
        foreach (var line in admitted.Values) line.Send(text);
    });

    public void Send(string text, string address) => WhileOpen(() => admitted.GetValueOrDefault(address)?.Send(text));

    public void Disconnect(string address) => WhileOpen(() => Drop(address));

    public void Close() => WhileOpen(() =>
    {
        // Cancelling ends Accept and every line's Run, and turns later WhileOpen steps, a second
        // Close among them, into nothing.
        closed.Cancel();
        door?.Dispose();
        listener.OnDisconnected();
    });

    /// <summary>
    /// Tests closed when the step runs, not when it is posted, so steps still queued behind a Close
    /// are skipped too.
    /// </summary>
    Task WhileOpen(Action step) => queue.Post(() =>
    {
        if (!closed.IsCancellationRequested) step();
    });

    void Listen(DnsEndPoint place)
    {
        try
        {
            var address = IPAddress.TryParse(place.Host, out var literal) ? literal : Resolve(place.Host);
            door = new(address.AddressFamily, SocketType.Stream, ProtocolType.Tcp);
            // Lets the IPv6 wildcard address take IPv4 callers as well; it has to be set before
            // Bind.
            if (address.Equals(IPAddress.IPv6Any)) door.DualMode = true;
            door.Bind(new IPEndPoint(address, place.Port));
            door.Listen();
        }
        catch (SocketException error)
        {
            door?.Dispose();
            var reason = $"Cannot listen on {place.Host}:{place.Port}: {error.Message}";
            log.Write(LogKind.Warning, $"[Radio] {reason}. No phone can join; choose another port with --radio.");
            listener.OnFinishedInit(1, reason);
            return;
        }

        listener.OnFinishedInit(0, "");
        _ = Accept(door);
    }

    /// <summary>
    /// InterNetwork has a lower number than InterNetworkV6, so a name with both kinds of address
    /// gives an IPv4 one. A name without addresses throws what Listen catches and reports.
    /// </summary>
    static IPAddress Resolve(string host) =>
        Dns.GetHostAddresses(host).MinBy(address => address.AddressFamily)
        ?? throw new SocketException((int)SocketError.HostNotFound);

    async Task Accept(Socket listening)
    {
        using var _ = listening;
        while (!closed.IsCancellationRequested)
        {
            try
            {
                var caller = await listening.AcceptAsync(closed.Token);
                // Not posted through WhileOpen: a caller accepted just as the server closes still
                // gets a line, whose Run sees the cancelled token and disposes the socket.
                await queue.Post(() => LetWait(caller));
            }
            catch (SocketException)
            {
                // A caller that hung up first, or no sockets left for now.
                await Task.Delay(100);
            }
        }
    }

    void LetWait(Socket caller)
    {
        // Idle callers cannot keep a phone out: the one that has waited longest makes room, and a phone calls again.
        if (waiting.Count == MaxWaiting) Drop(waiting.Keys.First());

        // Six random bytes give 17 characters of hex digits and colons. None can be the '&' that
        // joins addresses for the listener.
        var address = BitConverter.ToString(RandomNumberGenerator.GetBytes(6)).Replace('-', ':');
        waiting.Add(address, new(caller, address, log));
        _ = Serve(address, waiting[address]);
    }

    async Task Serve(string address, RadioLine line)
    {
        await line.Run(text => WhileOpen(() => Receive(text, address)), closed.Token);
        await WhileOpen(() => Drop(address));
    }

    void Receive(string text, string address)
    {
        // Texts from a caller that is still waiting are read and dropped, not kept for when it is
        // admitted.
        if (admitted.ContainsKey(address)) listener.OnReceivingMessage(text, address);
    }

    /// <summary>
    /// A waiting caller goes without notice, an admitted one is reported. Closing a line ends its
    /// Run, after which Serve calls this again, finds nothing, and reports nothing twice.
    /// </summary>
    void Drop(string address)
    {
        if (waiting.Remove(address, out var line)) line.Close();
        if (!admitted.Remove(address, out line)) return;

        line.Close();
        listener.OnDisconnectDevice(address);
    }

    async Task Run(Scan begun, TimeSpan duration)
    {
        await Task.Delay(duration);
        await WhileOpen(() => Finish(begun));
    }

    void Finish(Scan? ending)
    {
        if (ending is null || ending != scan) return;

        scan = null;
        // A snapshot: a phone that calls after this is not let in by ConnectDevices until another
        // scan has finished.
        found = [.. waiting.Keys];
        listener.OnScanDevicesCompleted(string.Join('&', found));
        if (ending.Id != "") listener.OnCallbackActionFinished(ending.Id);
    }

    /// <summary>
    /// A class, so scans compare by reference: the late timer of one cannot end another that was
    /// begun with the same id.
    /// </summary>
    sealed class Scan(string id)
    {
        public string Id => id;
    }
}
