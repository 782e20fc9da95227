namespace Tunora.Platform;

/// <summary>The head unit's side of the radio.</summary>
public interface IRadioServer
{
    void StartScan(string id, float seconds);
    void StopScan();

    /// <summary>Admits the phones that the last scan found.</summary>
    void ConnectDevices();

    void SendToAll(string text);
    void Send(string text, string address);
    void Disconnect(string address);
    void Close();
}
