namespace Tunora.Platform;

public interface IVibrator
{
    /// <param name="pattern">Milliseconds off, on, off, on…</param>
    /// <param name="repeat">The index to repeat from, or -1 to play the pattern once.</param>
    void Vibrate(IReadOnlyList<long> pattern, int repeat);

    void Cancel();
}
