namespace Tunora.Simulator;

/// <summary>The chance, from 0 to 1, of each mishap for every text on the air.</summary>
public sealed record RadioFaults
{
    public static RadioFaults None { get; } = new();

    public double Drop { get; init; }
    public double Repeat { get; init; }
    public double Corrupt { get; init; }

    /// <summary>The text is late, and holds up those behind it on its connection.</summary>
    public double Delay { get; init; }

    public double LongestDelaySeconds { get; init; } = 2;

    /// <summary>The connection breaks in place of carrying the text.</summary>
    public double Cut { get; init; }
}
