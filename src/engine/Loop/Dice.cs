namespace Tunora.Engine;

/// <summary>Every random draw of the game, from the platform's one seed.</summary>
public static class Dice
{
    static Random source = new(0);
    static Random seeds = new(0);

    /// <summary>From 0 to 1.</summary>
    public static float Value => source.NextSingle();

    /// <summary>
    /// From <paramref name="min"/> up to but not including <paramref name="max"/>; an empty range gives its start.
    /// </summary>
    public static int Range(int min, int max) => max > min ? source.Next(min, max) : min;

    public static float Range(float min, float max) => float.Lerp(min, max, Value);

    /// <summary>A generator of the caller's own, whose draws leave the shared sequence alone.</summary>
    public static Random NewGenerator() => new(seeds.Next());

    public static Guid NewGuid()
    {
        Span<byte> bytes = stackalloc byte[16];
        seeds.NextBytes(bytes);
        return new Guid(bytes);
    }

    internal static void Seed(int seed) => (source, seeds) = (new Random(seed), new Random(seed ^ 0x5EED5EED));
}
