/// <summary>What the link needs of its role: an <see cref="IHeadUnitLinkRole"/> or an <see cref="IPhoneLinkRole"/>.</summary>
public interface ILinkRole
{
    /// <summary>The role's own switch. While it is off, nothing is sent.</summary>
    bool EnableBluetooth { get; }

    /// <summary>Takes each decoded message once. On the head unit its sender has been checked.</summary>
    void Receive(MsgBase msg);
}
