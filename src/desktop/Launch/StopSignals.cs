using System.Runtime.InteropServices;

namespace Tunora.Desktop;

/// <summary>Turns the system's requests to end into a flag, so that the game quits between frames and saves.</summary>
sealed class StopSignals : IDisposable
{
    readonly PosixSignalRegistration[] registrations;
    volatile bool received;

    public StopSignals() => registrations =
    [
        PosixSignalRegistration.Create(PosixSignal.SIGTERM, OnSignal),
        PosixSignalRegistration.Create(PosixSignal.SIGINT, OnSignal),
        PosixSignalRegistration.Create(PosixSignal.SIGHUP, OnSignal),
    ];

    public bool Received => received;

    public void Dispose()
    {
        foreach (var registration in registrations) registration.Dispose();
    }

    void OnSignal(PosixSignalContext signal)
    {
        // A second Ctrl+C is somebody who will not wait.
        signal.Cancel = !(received && signal.Signal == PosixSignal.SIGINT);
        received = true;
    }
}
