/// <summary>What <see cref="BluetoothServer"/> asks of a radio.</summary>
public abstract class AbstractBluetoothServerInterface
{
    public abstract void Init();
    /// <summary>
    /// BluetoothServer passes an empty IdCallback and takes the result from OnScanDevicesCompleted.
    /// </summary>
    public abstract void StartScan(string IdCallback, float ScanTime);
    public abstract void StopScan();
    public abstract void ConnectDevices();
    public abstract void SendData(string _data);
    public abstract void SendDataToSingleDevice(string data, BluetoothDevice bluetoothDevice);
    public abstract void Disconnect(BluetoothDevice device);
    /// <summary>
    /// BluetoothServer.Close calls this just before it drops the object.
    /// </summary>
    public abstract void Destroying();
    /// <summary>
    /// Ends the whole server role, not one connection.
    /// </summary>
    public abstract void Disconnect();
}
