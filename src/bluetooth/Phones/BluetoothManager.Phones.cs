// The head unit's table of phones, and whom it believes.
public sealed partial class BluetoothManager
{
    // All phones share one pump, so none may have it busy for more than this many frames.
    const int MostFramesCaused = 8;

    /// <summary>Whether the head unit may scan for phones.</summary>
    public bool AollowScan { get; set; }

    public bool _AollowScan { get => AollowScan; set => AollowScan = value; }

    /// <summary>The phones that have shaken hands, by token, in the order in which they came.</summary>
    public OrderedDictionary<string, Player> ConnectDeviceDic { get; } = [];

    public bool CheckIsAnyoneConnecting() => bluetoothLogicServer is { Devices.Count: > 0 };

    public Player? GetDeviceByAddress(string address) =>
        ConnectDeviceDic.Values.FirstOrDefault(player => player.Address == address);

    /// <summary>Begins the hand-shake with every connected phone that is not known by its address.</summary>
    public void OnDeviceConnect(IReadOnlyList<BluetoothDevice> devices)
    {
        if (devices is []) Log.Info("BluetoothServer no found devices!");
        foreach (var address in devices.Select(device => device.Address))
        {
            Log.Info($"OnConnectDevice: {address}");
            if (GetDeviceByAddress(address) is null) SendMsgAction(new MsgToken(address), address);
        }
    }

    /// <summary>The phone stays in the table, to be known by its token when it comes back.</summary>
    public void OnDeviceDisconnect(BluetoothDevice device)
    {
        receivedMessage.Remove(device.Address);
        if (GetDeviceByAddress(device.Address) is not { } player) return;

        player.IsConnected = false;
        player.DropUnfinishedMessages();
        (role as IHeadUnitLinkRole)?.OnPhoneDropped();
    }

    /// <summary>While the roster may change, forgets the phones that have lost their connection.</summary>
    public void UpdateCheckIsPlayerDisconnect()
    {
        if (role is not IHeadUnitLinkRole { EnablePlayerListChange: true } headUnit || !isInit) return;

        var before = ConnectDeviceDic.Count;
        for (var index = before - 1; index >= 0; index--)
            if (!ConnectDeviceDic.GetAt(index).Value.IsConnected) ConnectDeviceDic.RemoveAt(index);
        if (ConnectDeviceDic.Count < before) headUnit.OnPhonesRemoved();
    }

    /// <summary>Why a message that came over this connection does not count, or null when it does.</summary>
    string? Refusal(MsgBase msg, string address) => (msg, GetDeviceByAddress(address)) switch
    {
        // One that cannot be read is logged and ignored by the role.
        (MsgToken token, var sender) => TokenNote.TryParse(token.N, out var reply) ? Refusal(reply, sender, address) : null,
        (MsgControl control, { } sender) => Refusal(control, sender),
        (MsgControl, null) => "it has not shaken hands",
        _ => "only the head unit sends those",
    };

    string? Refusal(TokenNote reply, Player? sender, string address) =>
        reply.Address != address ? "it names another address"
        : sender is not null && sender.CtrToken != reply.Token ? "it has a token already"
        // Every phone hears every token. One whose old connection is not yet known to be dead is asked again after the next scan.
        : sender is null && ConnectDeviceDic.GetValueOrDefault(reply.Token) is { IsConnected: true } ? "its token is in use"
        : null;

    string? Refusal(MsgControl msg, Player sender) => msg.P switch
    {
        PageButtonMap.Mobile_Message_Request_Again => msg.N == sender.CtrToken ? null : "it names another token",
        _ when msg.I != sender.PlayerID => "it names another player",
        _ when sender.PlayerID == Player.NoPlace => "it has no place in the game",
        // These cause no sending, and must not be lost behind a catch-up.
        PageButtonMap.Mobile_Player_Answer or PageButtonMap.Mobile_Player_Is_Ready => null,
        _ when SendMsgQueue.CountCausedBy(sender.Address) >= MostFramesCaused => "its last presses are still being answered",
        _ => null,
    };
}
