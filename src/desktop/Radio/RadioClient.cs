/*
 * Dials the head unit over TCP while advertising is on and keeps the line that first delivers a
 * text as the link, through which texts then pass both ways. Changes to advertising and link, and
 * calls to the listener, happen in steps posted to the queue. Taking a link ends the dialling, so
 * once that link is lost nothing calls again until StartAdvertising does.
 */
using System.Net;
using System.Net.Sockets;

namespace Tunora.Desktop;

/// <summary>A phone's side: it calls the head unit again and again, until one of its calls is spoken to.</summary>
sealed class RadioClient : IRadioClient
{
    static readonly TimeSpan RedialTime = TimeSpan.FromMilliseconds(300);
    static readonly TimeSpan DialTime = TimeSpan.FromSeconds(3);

    readonly DnsEndPoint place;
    readonly IRadioClientListener listener;
    readonly ILogSink log;
    readonly CancellationToken switchedOff;
    readonly SerialQueue queue;
    CancellationTokenSource? advertising;
    RadioLine? link;

    public RadioClient(DnsEndPoint place, IRadioClientListener listener, ILogSink log, CancellationToken switchedOff)
    {
        this.place = place;
        this.listener = listener;
        this.log = log;
        this.switchedOff = switchedOff;
        queue = new(log);
        queue.Post(() => listener.OnFinishedInit(0, ""));
    }

    public void StartAdvertising() => queue.Post(() =>
    {
        if (advertising is null && link is null)
        {
            advertising = CancellationTokenSource.CreateLinkedTokenSource(switchedOff);
            _ = Advertise(advertising.Token);
        }

        listener.OnAdvertisingStarted(0, "");
    });

    public void StopAdvertising() => queue.Post(HangUpUnanswered);

    public void Send(string text) => queue.Post(() => link?.Send(text));

    public void Disconnect() => queue.Post(() =>
    {
        HangUpUnanswered();
        Unlink(link);
    });

    void HangUpUnanswered()
    {
        advertising?.Cancel();
        advertising?.Dispose();
        advertising = null;
    }

    async Task Advertise(CancellationToken stop)
    {
        while (!stop.IsCancellationRequested)
        {
            if (await Dial(stop) is { } socket) await Hold(new(socket, "the head unit", log), stop);
            // Waits without the stop token, so that stopping does not throw here; the loop's own
            // check ends it within 300 ms.
            await Task.Delay(RedialTime, CancellationToken.None);
        }
    }

    async Task<Socket?> Dial(CancellationToken stop)
    {
        var socket = new Socket(SocketType.Stream, ProtocolType.Tcp);
        using var patience = CancellationTokenSource.CreateLinkedTokenSource(stop);
        patience.CancelAfter(DialTime);
        try
        {
            await socket.ConnectAsync(place.Host, place.Port, patience.Token);

            // Calling a free port of this computer often enough ends with the system picking it as the caller's own.
            if (!Equals(socket.LocalEndPoint, socket.RemoteEndPoint)) return socket;
            // A zero linger makes Dispose reset the connection, so the port is not held in
            // TIME_WAIT when a head unit wants to listen on it.
            socket.LingerState = new(enable: true, seconds: 0);
        }
        catch (Exception noAnswer) when (noAnswer is SocketException or OperationCanceledException or ArgumentException)
        {
        }

        socket.Dispose();
        return null;
    }

    async Task Hold(RadioLine line, CancellationToken stopAdvertising)
    {
        // Closes a line that is still unanswered when advertising stops, but spares the one that
        // has become the link.
        using var _ = stopAdvertising.Register(() =>
        {
            if (link != line) line.Close();
        });
        // Runs under switchedOff rather than stopAdvertising, because the link has to outlive the
        // advertising that found it.
        await line.Run(text => queue.Post(() => Receive(text, line, stopAdvertising)), switchedOff);
        await queue.Post(() => Unlink(line));
    }

    void Receive(string text, RadioLine line, CancellationToken stopAdvertising)
    {
        if (!stopAdvertising.IsCancellationRequested)
        {
            // Must come before HangUpUnanswered: its Cancel runs the callback registered in Hold
            // at once, and that would close this line if it were not yet the link.
            link = line;
            HangUpUnanswered();
        }

        if (link == line) listener.OnReceivingMessage(text);
    }

    void Unlink(RadioLine? line)
    {
        // Disconnect and the end of Hold can both arrive here for one line; the second finds link
        // changed, so the listener hears of the loss once.
        if (line is null || line != link) return;

        link = null;
        line.Close();
        if (!switchedOff.IsCancellationRequested) listener.OnDisconnected();
    }
}
