/*
 * Sends a process a signal by name through the shell's kill command.
 */
using System.Diagnostics;

namespace Tunora.Desktop.Tests;

static class Signals
{
    public static void Signal(this Process process, string name)
    {
        using var kill = Process.Start("sh", ["-c", $"kill -{name} {process.Id}"]);
        kill.WaitForExit();
    }
}
