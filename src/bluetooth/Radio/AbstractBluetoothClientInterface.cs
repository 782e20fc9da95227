/// <summary>What <see cref="BluetoothClient"/> asks of a radio.</summary>
public abstract class AbstractBluetoothClientInterface
{
    public abstract void Init();
    public abstract void StartAdvertising();
    public abstract void StopAdvertising();
    public abstract void SendData(string _data);
    public abstract void Disconnect();
    public abstract void Destroying();
}
