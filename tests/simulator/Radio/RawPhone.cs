namespace Tunora.Simulator;

/// <summary>A phone that says only what the test tells it to.</summary>
public sealed class RawPhone : IRadioClientListener
{
    readonly RadioClient client;

    internal RawPhone(SimulatedRadio air)
    {
        client = air.OpenClient(this, this);
        Advertise();
    }

    public List<string> Received { get; } = [];

    /// <summary>Called for each text, for a peer that answers by itself.</summary>
    public event Action<string>? Heard;

    /// <summary>The head unit's address for this phone, or null while it has no admitted connection.</summary>
    public string? Address => client.Address;

    public bool IsConnected => Address is not null;

    public void Advertise() => client.StartAdvertising();

    public void Send(string text) => client.Send(text);

    public void Disconnect() => client.Disconnect();

    void IRadioClientListener.OnReceivingMessage(string text)
    {
        Received.Add(text);
        Heard?.Invoke(text);
    }

    void IRadioClientListener.OnAdvertisingStarted(int status, string error) { }

    void IRadioListener.OnFinishedInit(int status, string error) { }

    void IRadioListener.OnDisconnected() { }
}
