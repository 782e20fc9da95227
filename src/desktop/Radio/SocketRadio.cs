/*
 * Opens the client and server ends of a TCP radio, which share one endpoint, log and cancellation
 * token, and works out the address text a phone needs to reach that endpoint. Disposing it only
 * cancels the token, so ends that are already open must react to that themselves. The address is
 * found on first use and then kept, so a later change of network does not show in it.
 */
using System.Net;
using System.Net.NetworkInformation;
using System.Net.Sockets;

namespace Tunora.Desktop;

/// <summary>The radio as TCP: the head unit listens, phones call, and a connection carries one text a line.</summary>
public sealed class SocketRadio(DnsEndPoint place, ILogSink log) : IRadio, IDisposable
{
    readonly CancellationTokenSource switchedOff = new();

    public string Address => field ??= Describe(place);

    public string PhoneCommand => Address == OptionsParser.DefaultRadio ? "tunora phone" : $"tunora phone --radio {Address}";

    public IRadioClient OpenClient(IRadioClientListener listener) => new RadioClient(place, listener, log, switchedOff.Token);

    public IRadioServer OpenServer(IRadioServerListener listener) => new RadioServer(place, listener, log, switchedOff.Token);

    public void Dispose() => switchedOff.Cancel();

    /// <summary>Nobody can call "0.0.0.0", so a head unit that listens everywhere gives its address on the network.</summary>
    static string Describe(DnsEndPoint place)
    {
        if (!IPAddress.TryParse(place.Host, out var address)) return $"{place.Host}:{place.Port}";

        var listensEverywhere = address.Equals(IPAddress.Any) || address.Equals(IPAddress.IPv6Any);
        return new IPEndPoint(listensEverywhere ? NetworkAddress() : address, place.Port).ToString();
    }

    /// <summary>
    /// Adapters with a gateway sort first, as true comes before false in descending order, so a
    /// virtual adapter without one is a later choice. With no outside IPv4 address at all, the
    /// result is loopback.
    /// </summary>
    static IPAddress NetworkAddress() =>
        NetworkInterface.GetAllNetworkInterfaces()
            .Where(adapter => adapter.OperationalStatus == OperationalStatus.Up)
            .Select(adapter => adapter.GetIPProperties())
            .OrderByDescending(settings => settings.GatewayAddresses.Count > 0)
            .SelectMany(settings => settings.UnicastAddresses, (_, own) => own.Address)
            .FirstOrDefault(own => own.AddressFamily == AddressFamily.InterNetwork && !IPAddress.IsLoopback(own))
        ?? IPAddress.Loopback;
}
