/// <summary>Joins the link to the head unit's switches, roster and message handlers.</summary>
public sealed class HeadUnitLinkRole : IHeadUnitLinkRole
{
    /// <summary>
    /// Nothing is cached: both switches are read from their owners at each call, so a change counts
    /// from the next read.
    /// </summary>
    public bool EnableBluetooth => UIOptions.Instance.EnableBluetooth;
    public bool EnablePlayerListChange => PlayerManager.Instance.EnablePlayerListChange;

    /// <summary>
    /// A message that is neither control nor token is dropped without a log.
    /// </summary>
    public void Receive(MsgBase msg)
    {
        if (msg is MsgControl control) BTMsgProcess.getMsgControl(control);
        else if (msg is MsgToken token) BTMsgProcess.getMsgToken(token);
    }

    public void OnPhoneDropped() => PlayerManager.Instance.NotifyPlayerCount();

    public void OnPhonesRemoved() => PlayerManager.Instance.OnPhonesRemoved();
}
