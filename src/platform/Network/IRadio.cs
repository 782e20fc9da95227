namespace Tunora.Platform;

/// <summary>The radio that links a head unit to its phones. Listeners may be called on any thread; no call blocks.</summary>
public interface IRadio
{
    /// <summary>A text longer than this in UTF-8 ends the connection that carries it.</summary>
    const int LongestTextBytes = 16 << 10;

    /// <summary>Where the head unit is found, for people to read.</summary>
    string Address { get; }

    /// <summary>What a person types to start a phone that finds this head unit.</summary>
    string PhoneCommand { get; }

    IRadioClient OpenClient(IRadioClientListener listener);
    IRadioServer OpenServer(IRadioServerListener listener);
}
