/*
 * Takes the phone's radio from its start through advertising to recovery. StartClient comes first;
 * its result reaches FinishInit, which hooks the radio's events and, unless the role advertises by
 * hand, starts advertising along with a countdown. Fruitless countdowns, a lost connection, a
 * silent head unit and a return from pause lead to Reconnect, which rebuilds the radio and
 * normally advertises again. These paths share a few flags that turn away a second reconnect or
 * countdown while one runs, so the order in which the flags are set and cleared matters.
 */
using Corvex;
using Corvex.Tools;

/// <summary>The phone's life cycle: it calls for a head unit, and starts afresh when none comes or the link is lost.</summary>
public sealed class BluetoothLogicClient(BluetoothClient bluetoothClient, BluetoothManager link, IPhoneLinkRole role) : Component
{
    public const string DisconnectOverlay = "Mobile/UIDisconnect_M";

    const int CountdownsBeforeReconnect = 3, ReconnectStepMilliseconds = 1000;

    /// <summary>
    /// Set when advertising is requested, not when the radio confirms it. Being static, it is
    /// shared by all instances.
    /// </summary>
    static bool isStartClienting;

    bool isSetClientDelegate, isCountdownToReadvertising, isReconnecting, isPaused;
    int checkTimes;
    /// <summary>
    /// Holds a deadline, not the time of the last message: heartBeat treats the link as dead once
    /// this moment has passed. It starts 30 seconds ahead and moves to 10 seconds after each
    /// message.
    /// </summary>
    DateTime LastReceiveHandlerTime;

    public static BluetoothLogicClient? Instance { get; private set; }

    public bool IsInit => bluetoothClient.IsInit();

    public void StartClient()
    {
        Log.Info("StartClient");
        Instance = this;
        LastReceiveHandlerTime = Time.Now.AddSeconds(30);
        bluetoothClient.OnFinishedInit += FinishInit;
        bluetoothClient.Init();
    }

    public void StartAdvertising()
    {
        if (isStartClienting) return;
        isStartClienting = true;
        bluetoothClient.StartAdvertising();
        Log.Info("BluetoothClient started advertising.");
    }

    public void StopAdvertising()
    {
        if (!isStartClienting) return;
        Log.Info("StopAdvertising".ColorText(Color.Blue));
        isStartClienting = false;
        bluetoothClient.StopAdvertising();
    }

    /// <summary>
    /// After three countdowns without a connection, Reconnect raises Advertising_Manual_Failed
    /// instead of advertising again, so the user has to call once more.
    /// </summary>
    public void StartAdvertisingManual()
    {
        Log.Info("Start Advertising Manual.");
        StartAdvertising();
        CountdownToReadvertising().Forget();
    }

    public async Task Reconnect()
    {
        // Frames go on while a window is minimised. The resume reconnects, and would cut a link made before it.
        if (isReconnecting || isPaused || !IsAlive) return;

        ResetCheckTime();
        Log.Info("Reborning");
        isReconnecting = true;
        await RebuildRadio();
        // Cleared before the countdown below, which returns at once while this flag is set.
        isReconnecting = false;
        // A pause may have begun during the rebuild, and then the resume starts over. If the
        // resume came during the rebuild too, its own call was turned away and this run carries
        // on.
        if (isPaused) return;

        // The flag turns false at the first hand-shake, so a phone that has had a head unit
        // advertises again by itself even in manual mode.
        if (role.IsBluetoothAdvertisingManual && BluetoothManager.isClientAdvertisingManual)
        {
            Log.Info("Reborn done.  Advertising manual.");
            EventManager.Notify(GameEventType.Advertising_Manual_Failed);
            return;
        }

        StartAdvertising();
        Log.Info("Reborn done");
        CountdownToReadvertising().Forget();
    }

    public void SendMsg(string msg)
    {
        if (string.IsNullOrEmpty(msg)) Log.Info("The message is empty. Enter messages before sending!");
        else bluetoothClient.SendData(msg);
    }

    public void Disconnect()
    {
        if (IsInit) bluetoothClient.Disconnect();
    }

    public void ResetCheckTime() => checkTimes = 0;

    /// <summary>Reconnects when a connected head unit has been silent for too long.</summary>
    public void heartBeat()
    {
        if (!IsInit || isReconnecting || isCountdownToReadvertising) return;
        if (!BluetoothManager.isConnected || LastReceiveHandlerTime > Time.Now) return;

        Log.Info($"1.{LastReceiveHandlerTime:t}");
        Log.Info($"2.{Time.Now:t}");
        Log.Info("LastReceiveHandler time out".ColorText(Color.Red));
        Reconnect().Forget();
    }

    protected override void OnApplicationPause(bool paused)
    {
        if (Instance is null) return;

        // Stored before Reconnect is called, which refuses to run while the phone is paused.
        isPaused = paused;
        if (!paused)
        {
            Log.Info("OnApplicationPause Back".ColorText(Color.Yellow));
            Reconnect().Forget();
        }
        else if (IsInit)
        {
            Log.Info("OnApplicationPause".ColorText(Color.Yellow));
            Disconnect();
        }
    }

    protected override void OnApplicationQuit() => Disconnect();

    void FinishInit(BluetoothClient client, int status, string ErrorMessage)
    {
        Log.Info($"FinishInit status:{status}, ErrorMessage:{ErrorMessage}");
        client.OnFinishedInit -= FinishInit;
        if (!RadioWrapper.IsSuccess(status, ErrorMessage))
        {
            Log.Warning($"BluetoothClient failed init.status = {status} | Error: {ErrorMessage}");
            return;
        }

        Log.Info("BluetoothClient inited");
        SetClientDelegate();
    }

    void SetClientDelegate()
    {
        // Hooking the events twice would handle each message twice.
        if (isSetClientDelegate) return;
        isSetClientDelegate = true;
        bluetoothClient.OnAdvertisingStarted += OnAdvertisingStarted;
        bluetoothClient.OnReceivingMessage += OnReceivingMessage;
        bluetoothClient.OnDisconnected += OnDisconnected;

        if (!IsInit || role.IsBluetoothAdvertisingManual) return;
        StartAdvertising();
        CountdownToReadvertising().Forget();
    }

    static void OnAdvertisingStarted(BluetoothClient client, int status, string ErrorMessage)
    {
        if (RadioWrapper.IsSuccess(status, ErrorMessage)) Log.Info("BluetoothClient AdvertisingStarted");
        else Log.Warning($"BluetoothClient failed AdvertisingStarted.status = {status} | Error: {ErrorMessage}");
    }

    void OnReceivingMessage(string text)
    {
        // Even an empty text counts as a sign of life and moves the deadline, though it is not
        // handed to the link.
        LastReceiveHandlerTime = Time.Now.AddSeconds(10);
        ResetCheckTime();
        if (text is not "") link.HandleMsg(text);
    }

    void OnDisconnected()
    {
        // Cleared first, because the countdown that Reconnect starts does nothing while this is
        // true.
        BluetoothManager.isConnected = false;
        Log.Info("Message: ".ColorText(Color.Blue) + "BluetoothClient disconnected.".ColorText(Color.Red));
        if (!BluetoothManager.isClientAdvertisingManual) UIManager.Instance.OpenSystemUI(DisconnectOverlay);
        Reconnect().Forget();
    }

    async Task CountdownToReadvertising()
    {
        if (isReconnecting || isCountdownToReadvertising || BluetoothManager.isConnected) return;

        // The count goes up inside this log text, so removing the line would stop the countdowns
        // from ever reaching the limit.
        Log.Info($"BluetoothClient Readvertising.{++checkTimes}");
        isCountdownToReadvertising = true;
        // By chance, so that phones which started together do not all give up together.
        await Wait.Milliseconds(15000 + Dice.NewGenerator().Next(2000, 7000));
        isCountdownToReadvertising = false;

        // Each wait lasts about 17 to 22 seconds. checkTimes is 1, then 2, and each time another
        // countdown follows; at 3 the radio is rebuilt, roughly a minute after the first began.
        if (BluetoothManager.isConnected) Log.Info("BluetoothClient Connect done.");
        else if (checkTimes >= CountdownsBeforeReconnect) await Reconnect();
        else CountdownToReadvertising().Forget();
    }

    async Task RebuildRadio()
    {
        // Also clears isStartClienting, without which the StartAdvertising after the rebuild would
        // return at once.
        StopAdvertising();
        await Wait.Milliseconds(ReconnectStepMilliseconds);
        bluetoothClient.Close();
        await Wait.Milliseconds(ReconnectStepMilliseconds);
        bluetoothClient.Reborn();
        await Wait.Milliseconds(ReconnectStepMilliseconds);
    }
}
