namespace Tunora.Engine;

/// <summary>A value over time, which eases from key to key and stays put before the first and after the last.</summary>
readonly struct KeyTrack((float Time, float Value)[] keys)
{
    public long MemorySize => keys.Length * 2L * sizeof(float);

    public float At(float time)
    {
        var next = 0;
        while (next < keys.Length && keys[next].Time <= time) next++;
        if (next == 0 || next == keys.Length) return keys[Math.Max(0, next - 1)].Value;

        var (from, to) = (keys[next - 1], keys[next]);
        var t = (time - from.Time) / (to.Time - from.Time);
        return from.Value + (to.Value - from.Value) * t * t * (3 - 2 * t);
    }
}
