using System.Collections.Concurrent;
using Xunit.Abstractions;

namespace Tunora.Game.Tests.Soak;

/// <summary>
/// A test that runs from many seeds: a small share of them unless TUNORA_SOAK is "full". TUNORA_SEED replays one, and
/// TUNORA_JOBS says how many run at once.
/// </summary>
public abstract class SoakTest(ITestOutputHelper output)
{
    protected static bool IsFull { get; } = Environment.GetEnvironmentVariable("TUNORA_SOAK") is "full";

    /// <summary>Runs the trial from each seed, and prints the figures that the trials have counted.</summary>
    protected void FromSeeds(int share, int full, Action<int, Figures> trial)
    {
        var seeds = Setting("TUNORA_SEED") is { } only ? [only] : Enumerable.Range(1, IsFull ? full : share);
        var (figures, failures) = (new Figures(), new ConcurrentQueue<string>());
        var oneByOne = Partitioner.Create(seeds, EnumerablePartitionerOptions.NoBuffering);
        Parallel.ForEach(oneByOne, new() { MaxDegreeOfParallelism = Setting("TUNORA_JOBS") ?? 1 }, seed =>
        {
            if (FailureOf(() => trial(seed, figures)) is { } failure)
                failures.Enqueue($"Replay with {(IsFull ? "TUNORA_SOAK=full " : "")}TUNORA_SEED={seed}: {failure}");
        });
        foreach (var (name, count) in figures.Counts.OrderBy(figure => figure.Key)) output.WriteLine($"{count,12:N0} {name}");
        Assert.True(failures.IsEmpty, string.Join("\n\n", failures));
    }

    static string? FailureOf(Action trial)
    {
        var run = Task.Run(trial);
        return Task.WaitAny([run], TimeSpan.FromMinutes(IsFull ? 15 : 4)) < 0 ? "It hangs." : run.Exception?.InnerException?.ToString();
    }

    static int? Setting(string name) => int.TryParse(Environment.GetEnvironmentVariable(name), out var value) ? value : null;
}
