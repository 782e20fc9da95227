using System.Diagnostics;

namespace Tunora.Desktop.Tests;

public static class Wait
{
    /// <summary>Generous, because it only runs out when a test fails, and a busy machine must not fail one.</summary>
    public static readonly TimeSpan Patience = TimeSpan.FromSeconds(30);

    public static void Until(Func<bool> condition, Func<string> what, TimeSpan? patience = null)
    {
        var clock = Stopwatch.StartNew();
        while (!condition())
        {
            if (clock.Elapsed > (patience ?? Patience)) Assert.Fail($"Waited in vain for {what()}");
            Thread.Sleep(10);
        }
    }
}
