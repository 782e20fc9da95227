using System.Text;

namespace Tunora.Simulator;

/// <summary>
/// The car's network. A request is answered between two frames: by the newest fitting <c>Reply</c> of the test, or
/// else by <see cref="Backend"/>.
/// </summary>
public sealed class SimulatedWeb : IWeb
{
    readonly ManualClock clock;
    readonly Random random;
    readonly List<(string AddressPart, Func<WebCall, WebReply> Answer)> replies = [];

    internal SimulatedWeb(ManualClock clock, Random random) => (this.clock, this.random) = (clock, random);

    /// <summary>The real service over the songbook, unless a test plugs in another. The clock waits for its answers.</summary>
    public IWeb Backend { get; set; } = ServiceWeb.Songbook;

    /// <summary>Whether the device has a network; without one everything fails.</summary>
    public bool HasNetwork { get; set; } = true;

    /// <summary>Whether requests get through on that network.</summary>
    public bool IsReachable { get; set; } = true;

    public double LatencySeconds { get; set; }
    public WebFaults Faults { get; set; } = WebFaults.None;
    public List<WebCall> Requests { get; } = [];

    public string ServiceAddress => Backend.ServiceAddress;
    public Task<string> CatalogueSource => Task.FromResult(Wait(() => Backend.CatalogueSource));

    /// <summary>From now on, answers every request whose address has this text in it.</summary>
    public void Reply(string addressPart, Func<WebCall, WebReply> answer) => replies.Insert(0, (addressPart, answer));

    public void Reply(string addressPart, byte[] body) => Reply(addressPart, _ => new WebReply(body));

    public void Reply(string addressPart, string text) => Reply(addressPart, Encoding.UTF8.GetBytes(text));

    public void Fail(string addressPart, string error = "HTTP 404 Not Found") =>
        Reply(addressPart, _ => WebReply.Failure(error));

    public void ClearReplies() => replies.Clear();

    public Task<WebReply> Get(string address, CancellationToken cancel = default) =>
        Transfer(Record("GET", address), () => Backend.Get(address), reply => reply, cancel);

    public Task<WebReply> Post(string address, byte[] body, string contentType, CancellationToken cancel = default) =>
        Transfer(Record("POST", address, body, contentType), () => Backend.Post(address, body, contentType), reply => reply, cancel);

    public Task<bool> Probe(string address) => Transfer(
        Record("PROBE", address),
        async () => await Backend.Probe(address) ? new WebReply([]) : WebReply.Failure("No answer"),
        reply => reply.Error is null,
        CancellationToken.None);

    // On a pool thread, so that the backend's continuations never wait for the thread that waits for them.
    static T Wait<T>(Func<Task<T>> work) => Task.Run(work).GetAwaiter().GetResult();

    WebCall Record(string method, string address, byte[]? body = null, string? contentType = null)
    {
        var call = new WebCall(clock.Elapsed.TotalSeconds, method, address, body ?? [], contentType);
        Requests.Add(call);
        return call;
    }

    Task<T> Transfer<T>(WebCall call, Func<Task<WebReply>> backend, Func<WebReply, T> read, CancellationToken cancel)
    {
        var done = new TaskCompletionSource<T>();
        var cancelling = cancel.Register(() => done.TrySetResult(read(WebReply.Failure("The transfer was cancelled."))));
        clock.After(LatencySeconds + (random.Happens(Faults.Delay) ? random.NextDouble() * Faults.LongestDelaySeconds : 0), () =>
        {
            cancelling.Dispose();
            if (!done.Task.IsCompleted) done.SetResult(read(Answer(call, backend)));
        });
        return done.Task;
    }

    WebReply Answer(WebCall call, Func<Task<WebReply>> backend)
    {
        if (!HasNetwork || !IsReachable || random.Happens(Faults.Fail)) return WebReply.Failure("The network is unreachable.");
        var answer = replies.Find(reply => call.Address.Contains(reply.AddressPart, StringComparison.Ordinal)).Answer;
        var reply = answer is null ? Wait(backend) : answer(call);
        return reply.Body.Length > 0 && random.Happens(Faults.Corrupt) ? reply with { Body = Garble(reply.Body) } : reply;
    }

    byte[] Garble(byte[] body)
    {
        if (random.Happens(0.5)) return body[..random.Next(body.Length)];
        byte[] garbled = [.. body];
        for (var left = random.Next(1, 16); left > 0; left--) garbled[random.Next(garbled.Length)] = (byte)random.Next(256);
        return garbled;
    }
}
