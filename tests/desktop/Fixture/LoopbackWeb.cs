using System.Net;
using System.Net.Sockets;
using System.Text;

namespace Tunora.Desktop.Tests;

/// <summary>A web server on a real socket whose replies are written by the test, byte for byte, however wrong.</summary>
public sealed class LoopbackWeb : IDisposable
{
    readonly TcpListener listener = new(IPAddress.Loopback, 0);

    /// <param name="answer">Gets the request's text and the connection, which is closed after it.</param>
    public LoopbackWeb(Func<string, Stream, Task> answer)
    {
        listener.Start();
        _ = Task.Run(async () =>
        {
            while (true) _ = Serve(await listener.AcceptTcpClientAsync(), answer);
        });
    }

    public string Address => $"http://{listener.LocalEndpoint}";

    public void Dispose() => listener.Dispose();

    static async Task Serve(TcpClient client, Func<string, Stream, Task> answer)
    {
        using var _ = client;
        var reader = new StreamReader(client.GetStream(), Encoding.Latin1);
        List<string> head = [];
        while (await reader.ReadLineAsync() is { Length: > 0 } line) head.Add(line);

        var body =
            new char[head.Find(line => line.StartsWith("Content-Length:")) is { } length ? int.Parse(length.Split(':')[1]) : 0];
        if (body.Length > 0) await reader.ReadBlockAsync(body);
        await answer($"{string.Join('\n', head)}\n\n{Encoding.UTF8.GetString(Encoding.Latin1.GetBytes(body))}",
            client.GetStream());
    }
}
