/*
 * Plays the head unit's end of the radio, where each connection waits in a list until it is
 * admitted. A scan ends with a snapshot of those waiting, ConnectDevices admits that snapshot, and
 * only admitted connections carry texts. One server at a time holds the air, and all events but
 * received texts are reported through the clock.
 */
namespace Tunora.Simulator;

sealed class RadioServer : IRadioServer
{
    readonly SimulatedRadio air;
    readonly List<RadioConnection> connections = [];
    IRadioServerListener? listener;
    RadioConnection[] found = [];
    object? scan;

    public RadioServer(SimulatedRadio air, object owner, IRadioServerListener listener)
    {
        (this.air, Owner, this.listener) = (air, owner, listener);
        // Must be read before this server claims the air below, or it would find itself there and
        // report an error.
        var (status, error) = air.Server is null ? (0, "") : (1, "Address already in use");
        Report(listener => listener.OnFinishedInit(status, error));
        air.Server ??= this;
        air.ConnectCallers();
    }

    public object Owner { get; }

    RadioConnection[] Admitted => [.. connections.Where(connection => connection.IsAdmitted)];

    public void StartScan(string id, float seconds)
    {
        // The new object identifies this scan. If a scan of 5 seconds is stopped and another
        // begins at second 3, the first timer finds a different object at second 5 and leaves the
        // second scan running.
        var thisScan = scan = new object();
        air.Clock.After(seconds, () =>
        {
            if (scan == thisScan) StopScan();
        });
    }

    public void StopScan()
    {
        // Whether the timer or a caller ends the scan, it is reported once.
        if (scan is null) return;
        scan = null;
        // A phone that calls after this point has to wait for the next scan.
        found = [.. connections.Where(connection => !connection.IsAdmitted)];
        var addresses = Join(found);
        Report(listener => listener.OnScanDevicesCompleted(addresses));
    }

    public void ConnectDevices()
    {
        // Intersect leaves out phones that hung up since the scan. The report then names all
        // admitted phones, including those from earlier rounds.
        foreach (var connection in found.Intersect(connections)) connection.IsAdmitted = true;
        var addresses = Join(Admitted);
        Report(listener => listener.OnConnectsCompleted(addresses));
    }

    public void SendToAll(string text)
    {
        // Admitted is a fresh array, so a connection that ends during the loop does not disturb
        // it.
        foreach (var connection in Admitted) connection.Send(toPhone: true, text);
    }

    public void Send(string text, string address) => Find(address)?.Send(toPhone: true, text);

    public void Disconnect(string address) => Find(address)?.End();

    public void Close()
    {
        // A server that never got the air, or has closed already, has nothing to end.
        if (air.Server != this) return;
        (air.Server, scan) = (null, null);
        var ending = connections.ToArray();
        // Emptied before the connections end, so that Forget finds none of them and the listener
        // hears one OnDisconnected instead of one report for each phone.
        connections.Clear();
        foreach (var connection in ending) connection.End();
        Report(listener => listener.OnDisconnected());
    }

    public void SwitchOff()
    {
        // Cleared first, so that closing reports nothing.
        listener = null;
        Close();
    }

    public void Accept(RadioConnection connection) => connections.Add(connection);

    public void Receive(string text, string address) => listener?.OnReceivingMessage(text, address);

    public void Forget(RadioConnection connection)
    {
        // A phone that was still waiting leaves without a report, as the listener was never told
        // that it was connected.
        if (connections.Remove(connection) && connection.IsAdmitted)
            Report(listener => listener.OnDisconnectDevice(connection.Address));
    }

    /// <summary>
    /// The addresses A and B become A&amp;B, which RawHeadUnit splits at the same character.
    /// </summary>
    static string Join(IEnumerable<RadioConnection> list) => string.Join('&', list.Select(connection => connection.Address));

    RadioConnection? Find(string address) => connections.Find(connection => connection.Address == address);

    void Report(Action<IRadioServerListener> report) => air.Clock.After(0, () =>
    {
        if (listener is not null) report(listener);
    });
}
