namespace Tunora.Simulator;

static class Chances
{
    /// <summary>A fault that is switched off draws nothing, so it leaves a seed's run as it is.</summary>
    public static bool Happens(this Random random, double chance) => chance > 0 && random.NextDouble() < chance;
}
