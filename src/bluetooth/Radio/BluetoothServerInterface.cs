/// <summary>
/// Passes the server's calls to the platform's radio, which Init opens with a listener reporting to
/// that same server. Phones are named to the radio by address alone. The radio is closed by the
/// Disconnect without a device, while Destroying leaves it untouched.
/// </summary>
sealed class BluetoothServerInterface(BluetoothServer Server) : AbstractBluetoothServerInterface
{
    IRadioServer? radio;

    public override void Init() => radio = Application.Platform.Radio.OpenServer(new BluetoothListenerAndroid(Server));
    public override void StartScan(string IdCallback, float ScanTime) => radio?.StartScan(IdCallback, ScanTime);
    public override void StopScan() => radio?.StopScan();
    public override void ConnectDevices() => radio?.ConnectDevices();
    public override void SendData(string _data) => radio?.SendToAll(_data);
    public override void SendDataToSingleDevice(string data, BluetoothDevice bluetoothDevice) =>
        radio?.Send(data, bluetoothDevice.Address);
    public override void Disconnect(BluetoothDevice device) => radio?.Disconnect(device.Address);
    public override void Destroying() { }
    public override void Disconnect() => radio?.Close();
}
