using System.Net;
using System.Net.Sockets;

namespace Tunora.Desktop.Tests;

public static class Loopback
{
    // Below the ports that systems give to outgoing connections, and apart from those of other test runs.
    static int lastPort = 10_000 + Environment.ProcessId % 200 * 100;

    public static int FreePort()
    {
        while (true)
        {
            var port = Interlocked.Increment(ref lastPort);
            try
            {
                using var trial = new TcpListener(IPAddress.Loopback, port);
                trial.Start();
                return port;
            }
            catch (SocketException)
            {
            }
        }
    }
}
