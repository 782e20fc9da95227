namespace Tunora.Simulator;

/// <summary>The chance, from 0 to 1, of each mishap for every request.</summary>
public sealed record WebFaults
{
    public static WebFaults None { get; } = new();

    public double Fail { get; init; }

    /// <summary>The reply claims success, but is cut short or has bytes changed.</summary>
    public double Corrupt { get; init; }

    public double Delay { get; init; }
    public double LongestDelaySeconds { get; init; } = 5;
}
