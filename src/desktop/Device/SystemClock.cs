/*
 * Measures elapsed time from its construction with Stopwatch, which wall-clock changes don't
 * disturb.
 */
using System.Diagnostics;

namespace Tunora.Desktop;

sealed class SystemClock : IClock
{
    readonly long start = Stopwatch.GetTimestamp();

    public TimeSpan Elapsed => Stopwatch.GetElapsedTime(start);
    public DateTime Now => DateTime.Now;
}
