namespace Tunora.Simulator;

/// <summary>A head unit that admits every phone and says only what the test tells it to.</summary>
public sealed class RawHeadUnit : IRadioServerListener
{
    const float ScanSeconds = 0.1f;

    readonly RadioServer server;
    List<string> phones = [];

    internal RawHeadUnit(SimulatedRadio air) => server = new RadioServer(air, this, this);

    /// <summary>The addresses of the connected phones.</summary>
    public IReadOnlyList<string> Phones => phones;

    public List<(string Address, string Text)> Received { get; } = [];

    /// <summary>Called with the address and the text, for a peer that answers by itself.</summary>
    public event Action<string, string>? Heard;

    public void Send(string text) => server.SendToAll(text);

    void IRadioListener.OnFinishedInit(int status, string error)
    {
        if (status != 0) throw new SimulationException("The car has a head unit already.");
        server.StartScan("", ScanSeconds);
    }

    void IRadioServerListener.OnScanDevicesCompleted(string found)
    {
        server.ConnectDevices();
        server.StartScan("", ScanSeconds);
    }

    void IRadioServerListener.OnConnectsCompleted(string connected) =>
        phones = [.. connected.Split('&', StringSplitOptions.RemoveEmptyEntries)];

    void IRadioServerListener.OnDisconnectDevice(string address) => phones.Remove(address);

    void IRadioServerListener.OnReceivingMessage(string text, string address)
    {
        Received.Add((address, text));
        Heard?.Invoke(address, text);
    }

    void IRadioServerListener.OnCallbackActionFinished(string id) { }

    void IRadioListener.OnDisconnected() => phones.Clear();
}
