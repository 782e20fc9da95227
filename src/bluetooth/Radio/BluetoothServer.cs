/// <summary>The head unit's side of the radio.</summary>
public sealed class BluetoothServer : RadioWrapper
{
    readonly Dictionary<string, Action> CallbackActions = [];
    /// <summary>
    /// Waits for the next completed scan, and is then cleared by StopScanMethod.
    /// </summary>
    Action<IReadOnlyList<BluetoothDevice>>? _stopScanCallback;

    // Replaced whole, so that a reader may keep the list it was given.
    IReadOnlyList<BluetoothDevice> devices = [];

    public delegate void FinishedInitDelegate(BluetoothServer server, int status, string ErrorMessage);
    public delegate void FinishedConnectDelegate(IReadOnlyList<BluetoothDevice> devices);
    public delegate void FinishedScanDeviceDelegate(IReadOnlyList<BluetoothDevice> findedDevices);
    public delegate void DisconnectDeviceDelegate(BluetoothDevice device);
    public delegate void ReceivingMessageDelegate(string Message, string address);

    public event FinishedInitDelegate? OnFinishedInit;
    public event FinishedConnectDelegate? OnConnectsCompleted;
    public event FinishedScanDeviceDelegate? OnScanDevicesCompleted;
    public event DisconnectDeviceDelegate? OnDisconnectDevice;
    public event ReceivingMessageDelegate? OnReceivingMessage;

    public AbstractBluetoothServerInterface? listener { get; private set; }

    /// <summary>The connected phones.</summary>
    public IReadOnlyList<BluetoothDevice> Devices
    {
        // The lock is needed because the radio's threads replace the list. It covers only the
        // reading of the reference, as a list is not changed once it is published.
        get { lock (Gate) return devices; }
    }

    public static BluetoothServer CreateServer() => CreateKept<BluetoothServer>();

    public void Init()
    {
        if (IsInit())
        {
            Log.Info("BluetoothMobileMultiplayer::Server is inited!");
            return;
        }

        listener = new BluetoothServerInterface(this);
        listener.Init();
        // Subscribing after the radio is opened loses no scan, since its reports stay queued until
        // an Update.
        OnScanDevicesCompleted += StopScanMethod;
    }

    public void StartScan(float ScanTime, Action<IReadOnlyList<BluetoothDevice>>? StopScanCallback = null)
    {
        if (Ready() is not { } radio) return;
        // A scan started without a callback keeps the one still waiting, so the earlier caller is
        // answered when either scan completes.
        _stopScanCallback = StopScanCallback ?? _stopScanCallback;
        radio.StartScan("", ScanTime);
    }

    /// <summary>
    /// Gives null for a phone that is not connected; SendDataToSingleDevice accepts that null, logs
    /// an error and sends nothing.
    /// </summary>
    public BluetoothDevice? DeviceAt(string address) => Devices.FirstOrDefault(device => device.Address == address);

    public void StopScan() => Ready()?.StopScan();

    public void ConnectDevices() => Ready()?.ConnectDevices();

    public void SendData(string data)
    {
        if (Ready() is not { } radio) return;
        if (string.IsNullOrEmpty(data)) Log.Error("BluetoothServer.SendData ERROR: data is null or empty");
        else radio.SendData(data);
    }

    public void SendDataToSingleDevice(string data, BluetoothDevice? bluetoothDevice)
    {
        if (Ready() is not { } radio) return;
        if (string.IsNullOrEmpty(data) || bluetoothDevice is null)
            Log.Error("BluetoothServer.SendDataToSingleDevice ERROR: data is null or empty or bluetoothDevice is null");
        else radio.SendDataToSingleDevice(data, bluetoothDevice);
    }

    public void Disconnect(BluetoothDevice device)
    {
        if (Ready() is not { } radio) return;
        // Devices are compared by address, so the caller need not hold the same object that the
        // radio reported.
        if (Devices.Contains(device)) radio.Disconnect(device);
        else Log.Info("The device is not contains to the BluetoothServer");
    }

    /// <summary>Ends the role as server.</summary>
    public void Disconnect() => Ready()?.Disconnect();

    public void Close()
    {
        OnDisconnected -= Close;
        OnScanDevicesCompleted -= StopScanMethod;
        // From here on Ready returns null, so later calls are logged and dropped instead of
        // reaching a radio that is going away.
        SetInit(false);
        listener?.Destroying();
        listener = null;
    }

    internal void ReportInit(int status, string error)
    {
        // The flag is set before the event is queued, so handlers of OnFinishedInit can already
        // use the radio. They must check the status, as a failure sets the flag too.
        SetInit(true);
        Post(() => OnFinishedInit?.Invoke(this, status, error));
    }

    internal void ReportScan(IReadOnlyList<BluetoothDevice> found) => Post(() => OnScanDevicesCompleted?.Invoke(found));

    internal void ReportConnected(IReadOnlyList<BluetoothDevice> connected)
    {
        // Devices changes at once, but the event comes in a later frame. By then a phone from the
        // connected list may have dropped out of Devices.
        lock (Gate) devices = connected;
        Post(() => OnConnectsCompleted?.Invoke(connected));
    }

    internal void ReportDropped(BluetoothDevice device)
    {
        lock (Gate)
        {
            // A second report for the same phone ends here, so the event is raised once for each
            // time it was listed.
            if (!devices.Contains(device)) return;
            devices = [.. devices.Where(other => other != device)];
        }

        // In the phone's own lane, so that it comes after the phone's last text.
        Post(() => OnDisconnectDevice?.Invoke(device), device.Address);
    }

    /// <summary>
    /// The address picks the lane. If A has 200 texts waiting and B has one, B's waits for one of
    /// A's at most, not for all 200.
    /// </summary>
    internal void ReportText(string text, string address) => PostText(() => OnReceivingMessage?.Invoke(text, address), address);

    internal void InvokeCallbackAction(string id) => Post(() =>
    {
        if (CallbackActions.Remove(id, out var action)) action();
    });

    /// <summary>
    /// When the radio reports that the server role has ended, Close runs on the main thread, from
    /// Update.
    /// </summary>
    protected override void Start() => OnDisconnected += Close;

    // The next scene may want the radio for itself.
    protected override void OnDestroy() => listener?.Disconnect();

    void StopScanMethod(IReadOnlyList<BluetoothDevice> found)
    {
        (var callback, _stopScanCallback) = (_stopScanCallback, null);
        // The field is emptied before this call, so the callback can start another scan with a
        // callback of its own, and that one is not wiped out afterwards.
        callback?.Invoke(found);
    }

    /// <summary>
    /// Each radio operation passes through here. A null result means that the caller returns
    /// without doing anything, the error having been logged if the side is not initialized.
    /// </summary>
    AbstractBluetoothServerInterface? Ready()
    {
        if (IsInit()) return listener;
        Log.Error("BluetoothServer is not initialized");
        return null;
    }
}
