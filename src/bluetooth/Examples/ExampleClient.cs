/// <summary>
/// Drives a BluetoothClient by hand: keys start and stop advertising, send the typed text and
/// disconnect, while reports go to the log. StartClient begins it by initialising the client, and
/// success there turns on the advertising key and subscribes to the other events. Sending opens
/// once advertising is reported as started. Leaving ends in a reload of the scene.
/// </summary>
public sealed class ExampleClient : ExampleSide
{
    readonly BluetoothClient client;
    readonly Button StartAdvertisingB, StopAdvertisingB, SendMsgB, DisconnectB;

    public ExampleClient() : base("Client")
    {
        client = Object.Add<BluetoothClient>();
        AddRow(PlainKey("Advertise", StartAdvertising).Out(out StartAdvertisingB),
            PlainKey("Stop advertising", StopAdvertising).Out(out StopAdvertisingB));
        AddRow(PlainKey("Send", SendMsg).Out(out SendMsgB), PlainKey("Disconnect", Disconnect).Out(out DisconnectB));
        // Runs after the rows are added, because it looks up the buttons among them. Disconnect is
        // then turned on as the way out.
        DisableAllBtns();
        Allow(true, DisconnectB);
    }

    public void StartClient()
    {
        // Subscribed before Init, so that a report raised during the call is not missed.
        client.OnFinishedInit += FinishInit;
        client.Init();
    }

    public void StartAdvertising()
    {
        client.StartAdvertising();
        Log("BluetoothClient started advertising.");
        Allow(false, StartAdvertisingB, SendMsgB);
        Allow(true, StopAdvertisingB);
    }

    public void StopAdvertising()
    {
        client.StopAdvertising();
        Allow(true, StartAdvertisingB);
        Allow(false, StopAdvertisingB);
    }

    public void SendMsg()
    {
        if (TextToSend() is { } text) client.SendData(text);
    }

    public void Disconnect()
    {
        // Without an initialised client the scene reloads at once, with no five-second WindDown.
        if (!client.IsInit()) Exit();
        else
        {
            client.Disconnect();
            WindDown(Exit);
        }
    }

    public void Exit() => ReloadScene();

    void FinishInit(BluetoothClient raised, int status, string error)
    {
        raised.OnFinishedInit -= FinishInit;
        if (Report(status, error, "BluetoothClient inited", "BluetoothClient failed init")) UpdateUI();
    }

    void UpdateUI()
    {
        Allow(true, StartAdvertisingB);
        client.OnAdvertisingStarted += OnAdvertisingStarted;
        client.OnReceivingMessage += ShowMessage;
        client.OnDisconnected += OnDisconnected;
    }

    void OnAdvertisingStarted(BluetoothClient raised, int status, string error)
    {
        // After a failure the start key stays off until Stop advertising turns it on again.
        if (!Report(status, error, "BluetoothClient AdvertisingStarted", "BluetoothClient failed AdvertisingStarted")) return;
        Allow(false, StartAdvertisingB);
        Allow(true, SendMsgB);
    }

    void OnDisconnected()
    {
        Log("BluetoothClient disconnected.");
        WindDown(Exit);
    }
}
