using System.Net.Sockets;
using System.Text;
using System.Text.Unicode;
using System.Threading.Channels;

namespace Tunora.Desktop;

/// <summary>One connection: UTF-8 texts, each ended by a line feed. A peer that misbehaves loses it, and nothing else.</summary>
sealed class RadioLine(Socket socket, string peer, ILogSink log)
{
    const int MaxBacklog = 256;
    const int SendBufferBytes = 64 << 10;

    // A peer can use this up twice, first idle and then with a text on its way, and is still missed within ten seconds.
    const int SilentSeconds = 4;

    // The game takes one text a frame from all its peers together, and an honest peer sends ten a second.
    // Handing on more than this would let one peer keep the others waiting.
    static readonly TimeSpan Pace = TimeSpan.FromSeconds(1.0 / 30);

    readonly Channel<string> incoming = Channel.CreateBounded<string>(MaxBacklog);
    readonly Channel<byte[]> outgoing = Channel.CreateBounded<byte[]>(MaxBacklog);
    readonly CancellationTokenSource cut = new();

    /// <summary>Carries texts both ways, and completes when the connection has ended for whatever reason.</summary>
    public async Task Run(Func<string, Task> deliver, CancellationToken stop)
    {
        using (socket)
        using (stop.Register(Cut))
        {
            var transfers = Task.WhenAll(ReceiveToTheEnd(), Guard(Transmit));
            await Guard(() => HandOn(deliver));
            Cut();
            await transfers;
        }
    }

    public void Send(string text)
    {
        var line = Encoding.UTF8.GetBytes(text + '\n');
        if (text.Contains('\n') || line.Length - 1 > IRadio.LongestTextBytes)
            log.Write(LogKind.Error, $"[Radio] A text for {peer} does not fit on one line, and was not sent.");
        else if (!outgoing.Writer.TryWrite(line) && outgoing.Reader.Count == MaxBacklog) Refuse("it has stopped reading");
    }

    /// <summary>Ends the connection once what was sent is on its way.</summary>
    public void Close() => outgoing.Writer.TryComplete();

    async Task ReceiveToTheEnd()
    {
        await Guard(Receive);
        incoming.Writer.Complete();
    }

    async Task Receive()
    {
        NoticeVanishing();
        var buffer = new byte[IRadio.LongestTextBytes + 1];
        var filled = 0;
        while (await socket.ReceiveAsync(buffer.AsMemory(filled), cut.Token) is > 0 and var count)
        {
            filled = TakeLines(buffer.AsSpan(0, filled + count));
            if (filled == buffer.Length) throw new InvalidDataException("its line is too long");
        }
    }

    /// <returns>The length of the unfinished line, which is moved to the front.</returns>
    int TakeLines(Span<byte> received)
    {
        var rest = received;
        while (rest.IndexOf((byte)'\n') is >= 0 and var end)
        {
            if (!Utf8.IsValid(rest[..end])) throw new InvalidDataException("its text is not UTF-8");
            if (!incoming.Writer.TryWrite(Encoding.UTF8.GetString(rest[..end])))
                throw new InvalidDataException("it sends too fast");
            rest = rest[(end + 1)..];
        }

        rest.CopyTo(received);
        return rest.Length;
    }

    async Task HandOn(Func<string, Task> deliver)
    {
        while (await incoming.Reader.WaitToReadAsync(cut.Token) && incoming.Reader.TryRead(out var text))
        {
            await deliver(text);
            await Task.Delay(Pace, cut.Token);
        }
    }

    async Task Transmit()
    {
        await foreach (var line in outgoing.Reader.ReadAllAsync(cut.Token))
            await socket.SendAsync(line, cut.Token).AsTask().WaitAsync(TimeSpan.FromSeconds(SilentSeconds));

        Cut();
    }

    async Task Guard(Func<Task> transfer)
    {
        try
        {
            await transfer();
        }
        catch (InvalidDataException fault)
        {
            Refuse(fault.Message);
        }
        catch (TimeoutException)
        {
            Refuse("it has stopped reading");
        }
        catch (Exception end) when (end is SocketException or OperationCanceledException)
        {
            // What arrived before a connection broke is still handed on.
        }
    }

    void Refuse(string reason)
    {
        if (!cut.IsCancellationRequested) log.Write(LogKind.Warning, $"[Radio] Dropped {peer}: {reason}.");
        Cut();
    }

    void Cut() => cut.Cancel();

    /// <summary>Nothing but texts may be on the wire, so it is left to TCP to find out that nobody is there.</summary>
    void NoticeVanishing()
    {
        socket.NoDelay = true;
        socket.SendBufferSize = SendBufferBytes;
        socket.SetSocketOption(SocketOptionLevel.Socket, SocketOptionName.KeepAlive, true);
        socket.SetSocketOption(SocketOptionLevel.Tcp, SocketOptionName.TcpKeepAliveTime, 2);
        socket.SetSocketOption(SocketOptionLevel.Tcp, SocketOptionName.TcpKeepAliveInterval, 1);
        socket.SetSocketOption(SocketOptionLevel.Tcp, SocketOptionName.TcpKeepAliveRetryCount, SilentSeconds - 2);

        // Keep-alives rest while data waits to be acknowledged. That wait has a limit of its own on each system:
        // TCP_USER_TIMEOUT, TCP_MAXRT and TCP_RXT_CONNDROPTIME.
        var (option, limit) = OperatingSystem.IsLinux() ? (18, SilentSeconds * 1000)
            : OperatingSystem.IsWindows() ? (5, SilentSeconds)
            : (0x80, SilentSeconds);
        socket.SetRawSocketOption((int)ProtocolType.Tcp, option, BitConverter.GetBytes(limit));
    }
}
