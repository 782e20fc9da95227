/// <summary>The link between the head unit and its phones, on either side. All of it runs on the main thread.</summary>
public sealed partial class BluetoothManager : Corvex.ComponentSingletonWithoutDestroy<BluetoothManager>
{
    /// <summary>The player id of a frame for every phone.</summary>
    public const int Everyone = -1;

    /// <summary>The player id of a phone that has not been given one.</summary>
    public const int NoPlayerId = -2;

    BluetoothLogicServer? bluetoothLogicServer;
    BluetoothLogicClient? bluetoothLogicClient;
    ILinkRole? role;
    string? CtrToken;

    /// <summary>On a phone: the head unit has begun the hand-shake, and the connection still stands.</summary>
    public static bool isConnected { get; set; }

    /// <summary>On a phone: no head unit has connected since <see cref="Init"/>.</summary>
    public static bool isClientAdvertisingManual { get; set; } = true;

    public bool isServer { get; private set; }

    /// <summary>The radio has reported on its start, be it a failure.</summary>
    public bool isInit => (isServer ? bluetoothLogicServer?.IsInit : bluetoothLogicClient?.IsInit) ?? false;

    /// <summary>Why the head unit's radio did not start, or null.</summary>
    public string? InitFailure => bluetoothLogicServer?.InitFailure;

    /// <summary>This phone's name for the run.</summary>
    public string _CtrToken => CtrToken ??= PhoneToken.New();

    /// <summary>This phone's address as the head unit sees it.</summary>
    public string _CtrAddress { get; set; } = "";

    public bool IsAndroid => PhoneToken.IsAndroid(_CtrToken);
    public bool IsiOS => PhoneToken.IsiOS(_CtrToken);

    int OwnPlayerId => role is IPhoneLinkRole phone ? phone.PlayerId : NoPlayerId;

    /// <summary>The link of a head unit, for its scene.</summary>
    public static SceneObject Create(IHeadUnitLinkRole role)
    {
        var link = new BluetoothManager { role = role };
        var radio = new BluetoothServer();
        link.bluetoothLogicServer = new(radio, link);
        return new SceneObject(nameof(BluetoothManager)).With(radio).With(link.bluetoothLogicServer).With(link);
    }

    /// <summary>The link of a phone, for its scene.</summary>
    public static SceneObject Create(IPhoneLinkRole role)
    {
        var link = new BluetoothManager { role = role };
        var radio = new BluetoothClient();
        link.bluetoothLogicClient = new(radio, link, role);
        return new SceneObject(nameof(BluetoothManager)).With(radio).With(link.bluetoothLogicClient).With(link);
    }

    /// <summary>Starts the side that belongs to the role.</summary>
    public void Init()
    {
        receivedMessage.Clear();
        isClientAdvertisingManual = true;
        _CtrAddress = "";
        if (role is IHeadUnitLinkRole) StartServer();
        else StartClient();
    }

    public void StartClient()
    {
        isServer = false;
        bluetoothLogicClient?.StartClient();
    }

    public void StartServer()
    {
        (isServer, isSendingMsg) = (true, false);
        bluetoothLogicServer?.StartServer();
    }

    public void StartAdvertisingManual() => bluetoothLogicClient?.StartAdvertisingManual();

    public bool CheckIsEnableBluetooth() => role is { EnableBluetooth: true };

    public void DoDisconnect()
    {
        bluetoothLogicServer?.Disconnect();
        bluetoothLogicClient?.Disconnect();
    }

    /// <summary>The phone's half of the hand-shake.</summary>
    public void AnswerToken(MsgToken msg)
    {
        isConnected = true;
        bluetoothLogicClient?.StopAdvertising();
        isClientAdvertisingManual = false;
        UIManager.Instance.CloseSystemUI(BluetoothLogicClient.DisconnectOverlay);
        _CtrAddress = msg.N ?? "";
        SendMsgAction(new MsgToken(new TokenNote(_CtrAddress, _CtrToken).ToString()), Everyone);
    }

    // A phone's pump is driven by its game.
    protected override void Update()
    {
        if (!isServer) return;
        UpdateCheckIsPlayerDisconnect();
        UpdateCheckSendMessage();
    }
}
