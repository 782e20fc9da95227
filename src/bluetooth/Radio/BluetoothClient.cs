/*
 * Gives the phone a radio that can be opened, advertised, written to and closed from game code.
 * Calls go down through the listener, which Init creates; reports come back through the Report
 * methods, which queue them until Update raises the events. Operations other than Init and Close
 * need the first init report to have arrived.
 */
using System.Runtime.CompilerServices;

/// <summary>The phone's side of the radio.</summary>
public sealed class BluetoothClient : RadioWrapper
{
    public delegate void FinishedInitDelegate(BluetoothClient client, int status, string ErrorMessage);
    public delegate void OnAdvertisingDelegate(BluetoothClient client, int status, string ErrorMessage);
    public delegate void ReceivingMessageDelegate(string Message);

    public event FinishedInitDelegate? OnFinishedInit;
    public event OnAdvertisingDelegate? OnAdvertisingStarted;
    public event ReceivingMessageDelegate? OnReceivingMessage;

    public AbstractBluetoothClientInterface? listener { get; private set; }

    public static BluetoothClient CreateClient() => CreateKept<BluetoothClient>();

    public void Init()
    {
        if (IsInit())
        {
            Log.Info("BluetoothMobileMultiplayer::Client is inited!");
            return;
        }

        listener = new BluetoothClientInterface(this);
        listener.Init();
    }

    public void Reborn() => Init();

    public void StartAdvertising()
    {
        if (IsInit()) listener?.StartAdvertising();
        else
        {
            Log.Info(NotInitialized(nameof(StartAdvertising)));
            // This only opens the radio. The caller must ask for advertising again after
            // OnFinishedInit.
            Init();
        }
    }

    public void StopAdvertising() => Ready()?.StopAdvertising();

    public void SendData(string data) => Ready()?.SendData(data);

    public void Disconnect() => Ready()?.Disconnect();

    public void Close()
    {
        BluetoothManager.isConnected = false;
        // With the flag down, Ready turns later calls away, and Init can open a new radio.
        SetInit(false);
        listener?.Disconnect();
        listener?.Destroying();
        listener = null;
    }

    internal void ReportInit(int status, string error)
    {
        // Set on the reporting thread at once, while the event waits its turn in the queue.
        SetInit(true);
        Post(() => OnFinishedInit?.Invoke(this, status, error));
    }

    internal void ReportAdvertising(int status, string error) => Post(() => OnAdvertisingStarted?.Invoke(this, status, error));

    /// <summary>
    /// The client's reports share one lane, so texts keep their order among them, but a text is
    /// dropped when 256 reports are waiting.
    /// </summary>
    internal void ReportText(string text) => PostText(() => OnReceivingMessage?.Invoke(text));

    // The next scene may want the radio for itself.
    protected override void OnDestroy() => Close();

    static string NotInitialized(string operation) => $"BluetoothClient is not initialized:{operation}";

    AbstractBluetoothClientInterface? Ready([CallerMemberName] string operation = "")
    {
        if (IsInit()) return listener;
        Log.Error(NotInitialized(operation));
        return null;
    }
}
