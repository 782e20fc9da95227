/*
 * Records vibrations and counts cancellations for tests to inspect, copying each pattern so that
 * later changes to the caller's list don't show.
 */
namespace Tunora.Simulator;

public sealed class SimulatedVibrator : IVibrator
{
    public List<(long[] Pattern, int Repeat)> Vibrations { get; } = [];
    public int Cancellations { get; private set; }

    public void Vibrate(IReadOnlyList<long> pattern, int repeat) => Vibrations.Add(([.. pattern], repeat));

    public void Cancel() => Cancellations++;
}
