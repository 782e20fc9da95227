using Xunit.Abstractions;

namespace Tunora.Game.Tests.Soak;

/// <summary>
/// A test that runs from many seeds: a small share of them unless TUNORA_SOAK is "full". TUNORA_SEED replays one.
/// TUNORA_JOBS processes divide the seeds among them, each with its own TUNORA_JOB from 1 up.
/// </summary>
public abstract class SoakTest(ITestOutputHelper output)
{
    protected static bool IsFull { get; } = Environment.GetEnvironmentVariable("TUNORA_SOAK") is "full";

    /// <summary>Runs the trial from each seed, and prints the figures that the trials have counted.</summary>
    protected void FromSeeds(int share, int full, Action<int, Figures> trial)
    {
        var (job, jobs) = (Setting("TUNORA_JOB") ?? 1, Setting("TUNORA_JOBS") ?? 1);
        var seeds = Enumerable.Range(1, IsFull ? full : share).Where(seed => (seed - 1) % jobs == job - 1);
        var (figures, failures) = (new Figures(), new List<string>());
        foreach (var seed in Setting("TUNORA_SEED") is { } only ? [only] : seeds)
        {
            if (FailureOf(() => trial(seed, figures)) is { } failure)
                failures.Add($"Replay with {(IsFull ? "TUNORA_SOAK=full " : "")}TUNORA_SEED={seed}: {failure}");
        }
        foreach (var (name, count) in figures.Counts.OrderBy(figure => figure.Key)) output.WriteLine($"Figure: {count} {name}");
        Assert.True(failures is [], string.Join("\n\n", failures));
    }

    static string? FailureOf(Action trial)
    {
        var run = Task.Run(trial);
        return Task.WaitAny([run], TimeSpan.FromMinutes(IsFull ? 15 : 4)) < 0
            ? "It hangs." : run.Exception?.InnerException?.ToString();
    }

    static int? Setting(string name) => int.TryParse(Environment.GetEnvironmentVariable(name), out var value) ? value : null;
}
