namespace Tunora.Platform;

/// <summary>A phone's side of the radio. It learns that it is connected only from the first text that arrives.</summary>
public interface IRadioClient
{
    void StartAdvertising();

    /// <summary>Stops calling for a head unit. A connection that was admitted stays.</summary>
    void StopAdvertising();

    void Send(string text);
    void Disconnect();
}
