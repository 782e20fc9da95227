/*
 * Names the kinds of device that IDevice.Kind can report.
 */
namespace Tunora.Platform;

public enum DeviceKind
{
    Android,
    IPhone,
}
