/// <summary>
/// Drives a BluetoothServer by hand through a fixed order: StartServer, scan, connect, then send to
/// all devices or to one address. Keys open as the steps succeed: initialising opens Scan, a scan
/// with finds opens Connect, and a completed connection opens the two send keys. The server's
/// events feed the log and the received texts, and leaving unsubscribes from them and reloads the
/// scene.
/// </summary>
public sealed class ExampleServer : ExampleSide
{
    const int ScanSeconds = 7;

    readonly BluetoothServer server;
    readonly Button StartScanB, ConnectDeviceB, SendMsgB, SendMsgToSingleB, DisconnectB;
    readonly TextField InputDeviceId;

    public ExampleServer() : base("Server")
    {
        server = Object.Add<BluetoothServer>();
        AddRow(Field("Device address", out InputDeviceId));
        AddRow(PlainKey("Scan", StartScan).Out(out StartScanB),
            PlainKey("Connect", ConnectDevices).Out(out ConnectDeviceB),
            PlainKey("Disconnect", Disconnect).Out(out DisconnectB));
        AddRow(PlainKey("Send to all", SendMsg).Out(out SendMsgB),
            PlainKey("Send to device", SendMsgToSingleDevice).Out(out SendMsgToSingleB));
        DisableAllBtns();
        Allow(true, DisconnectB);
    }

    public void StartServer()
    {
        server.OnFinishedInit += FinishInit;
        server.Init();
    }

    public void StartScan()
    {
        server.StartScan(ScanSeconds, FinishScan);
        Log($"BluetoothServer started scanning devices.Scan time is {ScanSeconds} seconds");
        // Both stay off until FinishScan, so that the keys cannot start a second scan or a
        // connection during this one.
        Allow(false, StartScanB, ConnectDeviceB);
    }

    public void ConnectDevices() => server.ConnectDevices();

    public void SendMsg()
    {
        // The text is checked first, so with both text and devices missing the log names the text
        // alone.
        if (TextToSend() is { } text && HasDevices()) server.SendData(text);
    }

    public void SendMsgToSingleDevice()
    {
        if (TextToSend() is not { } text || !HasDevices()) return;

        // Three outcomes: no address, an address that DeviceAt does not find, and a device to send
        // to. The first two are logged and nothing is sent.
        if (InputDeviceId.Text is "") Log("The device InputField is empty. Enter device id before sending!");
        else if (GetDeviceById(InputDeviceId.Text) is { } device) server.SendDataToSingleDevice(text, device);
        else Log("The device InputField is incorrect input. Enter device id correct before sending!");
    }

    public BluetoothDevice? GetDeviceById(string deviceID) => server.DeviceAt(deviceID);

    public void Disconnect()
    {
        // A server that is not initialised has nothing to disconnect, so the role ends without the
        // wait.
        if (!server.IsInit()) ExitServerRole();
        else
        {
            server.Disconnect();
            WindDown(ExitServerRole);
        }
    }

    /// <summary>
    /// Also runs when initialising did not succeed and nothing was subscribed; removing a handler
    /// that was not added does nothing.
    /// </summary>
    public void ExitServerRole()
    {
        server.OnReceivingMessage -= ReceiveDelegate;
        server.OnDisconnected -= DisconnectDelegate;
        server.OnConnectsCompleted -= ConnectDelegate;
        server.OnDisconnectDevice -= DisconnectDeviceDelegate;
        ReloadScene();
    }

    void FinishInit(BluetoothServer raised, int status, string error)
    {
        raised.OnFinishedInit -= FinishInit;
        if (Report(status, error, "BluetoothServer inited", "BluetoothServer failed init")) UpdateScanUI();
    }

    void UpdateScanUI()
    {
        Allow(true, StartScanB);
        server.OnReceivingMessage += ReceiveDelegate;
        server.OnDisconnected += DisconnectDelegate;
        server.OnConnectsCompleted += ConnectDelegate;
        server.OnDisconnectDevice += DisconnectDeviceDelegate;
    }

    void FinishScan(IReadOnlyList<BluetoothDevice> found)
    {
        foreach (var device in found) Log($"FindedDevice: {device.Address}");
        if (found is []) Log("no devices found, Start searching for devices again");
        Log("BluetoothServer finished scanning devices");
        Allow(true, StartScanB);
        // Connect needs at least one find; after an empty scan, Scan comes back but Connect does
        // not.
        Allow(found is not [], ConnectDeviceB);
    }

    bool HasDevices()
    {
        if (server.Devices is not []) return true;
        Log("The list of devices is empty, first find and connect to the client");
        return false;
    }

    void ReceiveDelegate(string text, string address) => ShowMessage(text);

    void DisconnectDelegate()
    {
        Log("BluetoothServer disconnected.");
        WindDown(ExitServerRole);
    }

    void ConnectDelegate(IReadOnlyList<BluetoothDevice> devices)
    {
        foreach (var device in devices) Log($"OnConnectDevice: {device.Address}");
        // An empty list leaves the send keys as they were.
        if (devices is []) Log("BluetoothServer no found devices!");
        else Allow(true, SendMsgB, SendMsgToSingleB);
    }

    void DisconnectDeviceDelegate(BluetoothDevice device)
    {
        Log($"OnDisconnectDevice: {device.Address}");
        // Sending stays open while server.Devices still lists another device.
        if (server.Devices is []) Allow(false, SendMsgB, SendMsgToSingleB);
    }
}
