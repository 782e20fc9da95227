/// <summary>Takes the radio's reports, on the radio's threads.</summary>
sealed class BluetoothListenerAndroid(BluetoothServer Server) : IRadioServerListener
{
    public void OnFinishedInit(int status, string error) => Server.ReportInit(status, error);
    /// <summary>
    /// The radio gives addresses joined by "&amp;", so "A&amp;B" becomes two devices and an empty
    /// string becomes an empty list.
    /// </summary>
    public void OnScanDevicesCompleted(string found) => Server.ReportScan(DevicesIn(found));
    public void OnConnectsCompleted(string connected) => Server.ReportConnected(DevicesIn(connected));
    /// <summary>
    /// Builds a new device from the address. It still matches the listed one, because records
    /// compare by value.
    /// </summary>
    public void OnDisconnectDevice(string address) => Server.ReportDropped(new(address));
    public void OnReceivingMessage(string text, string address) => Server.ReportText(text, address);
    public void OnDisconnected() => Server.ReportDisconnected();

    public void OnCallbackActionFinished(string id)
    {
        // Scans are started with an empty id, which has no action to run.
        if (id is not "") Server.InvokeCallbackAction(id);
    }

    static BluetoothDevice[] DevicesIn(string addresses) =>
        [.. addresses.Split('&', StringSplitOptions.RemoveEmptyEntries).Select(address => new BluetoothDevice(address))];
}
