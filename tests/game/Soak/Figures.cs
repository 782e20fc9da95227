using System.Collections.Concurrent;

namespace Tunora.Game.Tests.Soak;

/// <summary>What a soak test has really got through, so that one which tries nothing cannot pass unnoticed.</summary>
public sealed class Figures
{
    public ConcurrentDictionary<string, long> Counts { get; } = [];

    public void Count(string what, long more = 1) => Counts.AddOrUpdate(what, more, (_, count) => count + more);
}
