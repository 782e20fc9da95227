namespace Tunora.Platform;

/// <summary>Lists of addresses come joined by "&amp;".</summary>
public interface IRadioServerListener : IRadioListener
{
    void OnScanDevicesCompleted(string found);

    /// <param name="connected">Every phone that is connected now, not only the new ones.</param>
    void OnConnectsCompleted(string connected);

    void OnDisconnectDevice(string address);

    /// <param name="address">The connection that the text came over, which a peer cannot forge.</param>
    void OnReceivingMessage(string text, string address);

    void OnCallbackActionFinished(string id);
}
