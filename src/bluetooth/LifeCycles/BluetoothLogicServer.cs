/*
 * Keeps the head unit looking for phones and passes their messages and connections to the link.
 * StartServer starts the radio, and FinishInit hooks its events and begins the first scan once
 * that succeeds. From there the work goes round: StartScan waits for permission, FinishScan leads
 * to ConnectDevices, and CountdownToRescan chooses between another connection attempt and a new
 * scan. Sending stands apart from this round and needs only a text and at least one listed device.
 */
using Corvex.Tools;

/// <summary>The head unit's life cycle: once allowed to, it scans and connects in turn for the rest of the run.</summary>
public sealed class BluetoothLogicServer(BluetoothServer bluetoothServer, BluetoothManager link) : Component
{
    const float ScanSeconds = 7;
    const int PermissionMilliseconds = 10000, ConnectMilliseconds = 5000, ExitMilliseconds = 5000, ConnectRepeats = 3;

    /// <summary>
    /// Tells CountdownToRescan whether the radio has reported since the latest ConnectDevices. A
    /// report with an empty list counts too.
    /// </summary>
    bool IsConnectDevicesCallback;
    int chkeckTimes;

    public static BluetoothLogicServer? Instance { get; private set; }

    public IReadOnlyList<BluetoothDevice> Devices => bluetoothServer.Devices;
    public bool IsInit => bluetoothServer.IsInit();

    /// <summary>Why the radio did not start, or null.</summary>
    public string? InitFailure { get; private set; }

    public void StartServer()
    {
        Instance = this;
        bluetoothServer.OnFinishedInit += FinishInit;
        bluetoothServer.Init();
    }

    public void SendMsg(string msg)
    {
        if (CanSend(msg)) bluetoothServer.SendData(msg);
    }

    public void SendMsgToSingleDevice(string msg, string address)
    {
        if (!CanSend(msg)) return;

        if (string.IsNullOrEmpty(address)) Log.Info("The device address is empty. Enter device id before sending!");
        else if (GetDeviceById(address) is { } device) bluetoothServer.SendDataToSingleDevice(msg, device);
        else Log.Info("The device address is incorrect input. Enter device id correct before sending!");
    }

    public BluetoothDevice? GetDeviceById(string deviceID) => bluetoothServer.DeviceAt(deviceID);

    public void Disconnect()
    {
        if (IsInit) bluetoothServer.Disconnect();
    }

    /// <summary>Has nothing to undo: the radio has closed itself by then, and the scans end at their next refusal.</summary>
    public void ExitServerRole() { }

    /// <summary>
    /// A refusal shows only in the log; the callers drop the message without telling whoever sent
    /// it.
    /// </summary>
    bool CanSend(string msg)
    {
        if (string.IsNullOrEmpty(msg)) Log.Info("The message is empty. Enter messages before sending!");
        else if (Devices is []) Log.Info("The list of devices is empty, first find and connect to the client");
        else return true;
        return false;
    }

    void FinishInit(BluetoothServer RaisedServer, int status, string ErrorMessage)
    {
        RaisedServer.OnFinishedInit -= FinishInit;
        if (!RadioWrapper.IsSuccess(status, ErrorMessage))
        {
            // Kept for the link's InitFailure. No events are hooked and no scan begins after a
            // failure.
            InitFailure = ErrorMessage;
            Log.Warning($"BluetoothServer failed init.status = {status} | Error: {ErrorMessage}");
            return;
        }

        Log.Info("BluetoothServer inited");
        SetServerDelegate();
    }

    void SetServerDelegate()
    {
        bluetoothServer.OnReceivingMessage += link.HandleMsg;
        bluetoothServer.OnDisconnected += () => OnDisconnected().Forget();
        bluetoothServer.OnConnectsCompleted += OnConnectsCompleted;
        bluetoothServer.OnDisconnectDevice += OnDisconnectDevice;
        // Comes after the hooks, so that connections made from the first scan find their handlers
        // in place.
        StartScan().Forget();
    }

    async Task OnDisconnected()
    {
        Log.Info("BluetoothServer disconnected.".ColorText(Color.Red));
        await Wait.Milliseconds(ExitMilliseconds);
        ExitServerRole();
    }

    void OnConnectsCompleted(IReadOnlyList<BluetoothDevice> devices)
    {
        Log.Info($"BluetoothServer OnConnectsCompleted.{devices.Count}".ColorText(Color.Green));
        IsConnectDevicesCallback = true;
        link.OnDeviceConnect(devices);
    }

    void OnDisconnectDevice(BluetoothDevice device)
    {
        Log.Info("OnDisconnectDevice: ".ColorText(Color.Blue) + device.Address.ColorText(Color.Red));
        link.OnDeviceDisconnect(device);
    }

    async Task StartScan()
    {
        // Asks again every 10 seconds until the link allows a scan. Each new round passes through
        // here, so withdrawing permission stops the next scan but not one under way.
        while (true)
        {
            Log.Info("StartScan: ".ColorText());
            if (link.AollowScan) break;
            Log.Info("AollowScan false delay 10s".ColorText());
            await Wait.Milliseconds(PermissionMilliseconds);
        }

        // Gives the devices of each new scan a full set of connection attempts.
        chkeckTimes = 0;
        bluetoothServer.StartScan(ScanSeconds, FinishScan);
    }

    void FinishScan(IReadOnlyList<BluetoothDevice> findedDevices)
    {
        foreach (var device in findedDevices) Log.Info($"FindedDevice: {device.Address}");
        // An empty result still goes on to ConnectDevices; the new search comes only through
        // CountdownToRescan.
        if (findedDevices is []) Log.Info("no devices found, Start searching for devices again");
        Log.Info("BluetoothServer finished scanning devices");
        ConnectDevices();
    }

    void ConnectDevices()
    {
        Log.Info("BluetoothServer ConnectDevices");
        // Cleared before the call, so that a report raised during it is not wiped out.
        IsConnectDevicesCallback = false;
        bluetoothServer.ConnectDevices();
        CountdownToRescan().Forget();
    }

    async Task CountdownToRescan()
    {
        await Wait.Milliseconds(ConnectMilliseconds);
        Log.Info($"CountdownToRescan IsConnectDevicesCallback:{IsConnectDevicesCallback}".ColorText(Color.Blue));
        // Without a report, chkeckTimes is compared as 0, 1 and 2, each leading to another
        // attempt, and as 3, which leads to a scan: four attempts of 5 seconds, about 20 seconds
        // in all. With a report, the next scan follows after the first wait.
        if (IsConnectDevicesCallback || chkeckTimes++ >= ConnectRepeats) await StartScan();
        else ConnectDevices();
    }
}
