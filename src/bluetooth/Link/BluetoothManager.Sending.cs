using Corvex.Tools;

// A message is cut into frames, which leave in order, one every 100 ms.
public sealed partial class BluetoothManager
{
    public const int PerContextSize = 1024;

    const int SerialCount = 100, PaceMilliseconds = 100;

    static int MsgSerialNum;

    readonly SendQueue SendMsgQueue = new();
    bool isSendingMsg;

    /// <summary>Stands for everything that has been queued so far; see <see cref="IsWaiting"/>.</summary>
    public long SendMark => SendMsgQueue.Appended;

    public static List<object?> ReduceMessage<T>(T msg) where T : MsgBase => MessageText.Reduce(msg);

    /// <summary>Cuts a text into pieces. One ends a unit early where it would part a surrogate pair.</summary>
    public static List<string> ChunkString(string str, int offSet)
    {
        ArgumentOutOfRangeException.ThrowIfNegativeOrZero(offSet);
        List<string> pieces = [];
        for (var start = 0; start < str.Length; start += pieces[^1].Length)
        {
            var length = Math.Min(offSet, str.Length - start);
            if (length > 1 && char.IsSurrogatePair(str, start + length - 1)) length--;
            pieces.Add(str.Substring(start, length));
        }
        return pieces;
    }

    /// <summary>Whether anything that was queued up to the mark has yet to leave.</summary>
    public bool IsWaiting(long mark) => SendMsgQueue.Taken < mark;

    /// <summary>Queues a message for one player or for <see cref="Everyone"/>. A phone's always goes to the head unit.</summary>
    public void SendMsgAction<T>(T msg, int playerId = Everyone) where T : MsgBase
    {
        if (!CheckIsEnableBluetooth()) return;
        if (role is IPhoneLinkRole) HandleSendMsg(msg, OwnPlayerId, "");
        else if (CheckIsAnyoneConnecting()) HandleSendMsg(msg, playerId, AddressOf(playerId));
    }

    /// <summary>Queues a message of the head unit for one phone, or for all when the address is empty.</summary>
    public void SendMsgAction<T>(T msg, string? address) where T : MsgBase
    {
        if (isServer && CheckIsEnableBluetooth() && CheckIsAnyoneConnecting()) HandleSendMsg(msg, Everyone, address ?? "");
    }

    /// <summary>Queues a control message of the head unit for one phone, or for all when the address is empty.</summary>
    public void SendControl(PageButtonMap code, string? note, string? address = "") =>
        SendMsgAction(new MsgControl(code, note), address);

    public void HandleSendMsg<T>(T msg, int playerId, string address) where T : MsgBase
    {
        var pieces = ChunkString(WireJson.Array(ReduceMessage(msg)), PerContextSize);
        MsgSerialNum = (MsgSerialNum + 1) % SerialCount;
        var frames = pieces.Select((piece, index) =>
            new handler(MsgSerialNum, playerId, index == pieces.Count - 1 ? 1 : 0, piece));

        // Of these only the newest says anything, and pages rebuild the roster several times in a row.
        var supersedes = msg is MsgPlayerCount or MsgControl { P: PageButtonMap.Mobile_Message_Request_Again };
        SendMsgQueue.Append(frames.Select(frame => new SendQueue.Entry(address, frame.sendData(), answering, supersedes)));
    }

    /// <summary>The send pump, for every frame.</summary>
    public void UpdateCheckSendMessage()
    {
        if (!isInit || isSendingMsg || SendMsgQueue.Take() is not { } next) return;

        Log.Info($"send: {next.Address} - {next.Text.Length}");
        DelaySendMsg().Forget();
        if (isServer) SendMessageIVI(next.Text, next.Address);
        else SendMessageCTR(next.Text);
    }

    void SendMessageIVI(string str, string address)
    {
        Log.Info($"Send {(address is "" ? "all" : "single")} address {address} - {str}".ColorText(Color.Magenta));
        if (address is "") bluetoothLogicServer?.SendMsg(str);
        else bluetoothLogicServer?.SendMsgToSingleDevice(str, address);
    }

    void SendMessageCTR(string str) => bluetoothLogicClient?.SendMsg(str);

    async Task DelaySendMsg()
    {
        isSendingMsg = true;
        await Wait.Milliseconds(PaceMilliseconds);
        isSendingMsg = false;
    }

    string AddressOf(int playerId) =>
        playerId == Everyone ? "" : ConnectDeviceDic.Values.FirstOrDefault(player => player.PlayerID == playerId)?.Address ?? "";
}
