namespace Tunora.Platform;

/// <summary>What both sides of the radio report. A status of 0 with an empty error means success.</summary>
public interface IRadioListener
{
    /// <summary>Reported once, after the side was opened.</summary>
    void OnFinishedInit(int status, string error);

    /// <summary>The phone's link, or the head unit's role as server, has ended.</summary>
    void OnDisconnected();
}
