namespace Tunora.Platform;

/// <summary>The radio that links a head unit to its phones. Listeners may be called on any thread; no call blocks.</summary>
public interface IRadio
{
    /// <summary>Where the head unit is found, for people to read.</summary>
    string Address { get; }

    IRadioClient OpenClient(IRadioClientListener listener);
    IRadioServer OpenServer(IRadioServerListener listener);
}
