namespace Tunora.Engine;

public static class Shares
{
    /// <summary>The nearest value from 0 to 1. Not-a-number, which is what a share of nothing comes to, gives 0.</summary>
    public static float AsShare(this float value) => value > 0 ? Math.Min(value, 1) : 0;
}
