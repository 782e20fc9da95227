/*
 * Connects the shared link code to the phone: it supplies the phone's settings and player id,
 * sends presses and hands incoming messages to BTMsgProcess_M. The properties read the managers at
 * each access, so a changed option or player id counts from the next use.
 */
namespace CTR;

/// <summary>The phone's end of the link.</summary>
public sealed class PhoneLink : IPhoneLinkRole
{
    public bool EnableBluetooth => OptionManager_M.Instance.EnableBluetooth;
    public bool IsBluetoothAdvertisingManual => OptionManager_M.Instance.IsBluetoothAdvertisingManual;
    public int PlayerId => PlayerManager_M.Instance.PlayerId;

    /// <summary>Tells the head unit of a press, in this player's name.</summary>
    public static void Send(PageButtonMap code, string? note = null) =>
        BluetoothManager.Instance.SendMsgAction(Press(code, note));

    /// <summary>
    /// Stamps the press with the player id held at this moment. Browsing also uses it to make a
    /// message that is never sent.
    /// </summary>
    public static MsgControl Press(PageButtonMap code, string? note = null) => new(code, note, PlayerManager_M.Instance.PlayerId);

    public void Receive(MsgBase msg)
    {
        // Chooses by the runtime type; a message of any other type is passed over here.
        switch (msg)
        {
            case MsgControl control: BTMsgProcess_M.getMsgControl(control); break;
            case MsgLoginData login: BTMsgProcess_M.getMsgLoginData(login); break;
            case MsgPlayerData data: BTMsgProcess_M.getMsgPlayerData(data); break;
            case MsgPlayerList list: BTMsgProcess_M.getMsgPlayerList(list); break;
            case MsgToken token: BTMsgProcess_M.getMsgToken(token); break;
            case MsgPlayerCount count: BTMsgProcess_M.getMsgPlayerCount(count); break;
        }
    }
}
