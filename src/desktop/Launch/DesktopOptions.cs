using System.Net;

namespace Tunora.Desktop;

/// <summary>What the command line asks of the desktop, and in <see cref="Launch"/> what it asks of the game.</summary>
public sealed record DesktopOptions
{
    public required LaunchOptions Launch { get; init; }

    /// <summary>Holds one folder for each device that runs on this computer.</summary>
    public required string DataRoot { get; init; }

    public required DnsEndPoint Radio { get; init; }
    public required string Music { get; init; }

    /// <summary>Null for the built-in service.</summary>
    public Uri? Service { get; init; }

    /// <summary>Null for the log in the data folder.</summary>
    public string? LogFile { get; init; }

    public bool Verbose { get; init; }

    public bool IsBatch => Launch.IsBatch;
}
