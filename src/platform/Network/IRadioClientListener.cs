/*
 * Adds a phone's own reports to the shared ones: how advertising started, and the texts that
 * arrive.
 */
namespace Tunora.Platform;

public interface IRadioClientListener : IRadioListener
{
    void OnAdvertisingStarted(int status, string error);
    void OnReceivingMessage(string text);
}
