using Corvex.Tools;

// A text from the radio is filtered, unpacked, joined with its other pieces, decoded and handed to the role.
public sealed partial class BluetoothManager
{
    // One for each connection, so that no phone can have another's frames taken for repeats.
    readonly Dictionary<string, RepeatFilter> receivedMessage = [];
    readonly Reassembly MsgRegisterDic = new();

    /// <summary>The connection whose message the role is handling.</summary>
    string? answering;

    /// <summary>The part of a text from its first opening brace to its last closing one.</summary>
    public static string? reserveJsonMsg(string? msg)
    {
        if (msg is null) return null;
        var (first, last) = (msg.IndexOf('{'), msg.LastIndexOf('}'));
        return first >= 0 && last > first ? msg[first..(last + 1)] : null;
    }

    /// <param name="address">The connection that the text came over; empty on a phone.</param>
    public void HandleMsg(string msg, string address = "")
    {
        if (!receivedMessage.TryGetValue(address, out var history)) receivedMessage[address] = history = new();

        if (!history.Admit(msg)) Log.Info($"drop msg:{msg}");
        else if (Unpack(msg) is not { } frame) RequestingDataAgain();
        else if (isServer) ParseMsgIVI(frame, address);
        else ParseMsgCTR(frame);
    }

    public void ParseMsg(int index, string context, int end)
    {
        Log.Info($"ParseMsg:{context}");
        var whole = MsgRegisterDic.Add(index, context, end != 0, out var hasLost);
        // As for a message that arrived damaged: what it said has to come again.
        if (hasLost) RequestingDataAgain();
        if (whole is not null) ProcessMsg(whole);
    }

    /// <inheritdoc cref="HandleMsg"/>
    public void ProcessMsg(string msgJson, string address = "")
    {
        Log.Info($"ProcessMsg:{msgJson}");
        if (WireJson.Parse(msgJson, out var error)?.Items is not { } items)
        {
            LogFailure(error is "" ? "A message must be a JSON array." : error, "ProcessMsg failed.", msgJson);
            RequestingDataAgain();
        }
        else if (MessageText.Decode(items) is { } msg) Dispatch(msg, address);
    }

    /// <summary>Asks the head unit to bring this phone up to date. The head unit itself never asks.</summary>
    public void RequestingDataAgain() => RequestAgain(OwnPlayerId);

    /// <summary>Asks as a phone without an id, which the head unit answers with the login data too.</summary>
    public void RequestLoginAgain() => RequestAgain(NoPlayerId);

    void RequestAgain(int playerId)
    {
        if (role is IPhoneLinkRole)
            SendMsgAction(new MsgControl(PageButtonMap.Mobile_Message_Request_Again, _CtrToken, playerId));
    }

    static handler? Unpack(string msg)
    {
        try
        {
            var frame = handler.parseData(msg) ?? throw new FormatException("The frame is empty.");
            Log.Info($"HandleMsg:{msg}");
            return frame;
        }
        catch (FormatException failure)
        {
            LogFailure(failure.Message, "Handler parsing failed.", msg);
            return null;
        }
    }

    static void LogFailure(params ReadOnlySpan<string> lines)
    {
        foreach (var line in lines) Log.Info(line.ColorText(Color.Red));
    }

    void ParseMsgCTR(handler frame)
    {
        if (frame.p == Everyone || frame.p == OwnPlayerId) ParseMsg(frame.i, frame.c, frame.e);
    }

    // The connection tells whose piece it is, whatever id the frame claims. A stranger's messages must fit in one.
    void ParseMsgIVI(handler frame, string address)
    {
        if (GetDeviceByAddress(address) is { } player) player.ParseMsg(frame.i, frame.c, frame.e);
        else if (frame.e != 0) ProcessMsg(frame.c, address);
        else Log.Info($"Dropped a piece from {address}, which has not shaken hands.".ColorText(Color.Red));
    }

    void Dispatch(MsgBase msg, string address)
    {
        if (isServer && Refusal(msg, address) is { } reason)
        {
            Log.Info($"Refused a {(MsgTypeEnum)msg.T} from {address}: {reason}.".ColorText(Color.Red));
            return;
        }

        try
        {
            answering = address;
            role?.Receive(msg);
        }
        finally
        {
            answering = null;
        }
    }
}
