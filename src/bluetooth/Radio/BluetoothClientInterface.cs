/// <summary>
/// Passes the client's calls to the platform's radio, which Init opens with a listener reporting to
/// that same client. Without an open radio, the calls do nothing.
/// </summary>
sealed class BluetoothClientInterface(BluetoothClient Client) : AbstractBluetoothClientInterface
{
    IRadioClient? radio;

    public override void Init() => radio = Application.Platform.Radio.OpenClient(new BluetoothClientListenerAndroid(Client));
    public override void StartAdvertising() => radio?.StartAdvertising();
    public override void StopAdvertising() => radio?.StopAdvertising();
    public override void SendData(string _data) => radio?.Send(_data);
    public override void Disconnect() => radio?.Disconnect();
    public override void Destroying() => radio = null;
}
