namespace Tunora.Platform;

/// <summary>What the process was started with.</summary>
public sealed record LaunchOptions
{
    public Role Role { get; init; }

    /// <summary>The address that opened the application, such as <c>tunora://play?mode=solo</c>; empty for none.</summary>
    public string Address { get; init; } = "";

    /// <summary>Whether the head unit uses its upright layout.</summary>
    public bool Vertical { get; init; }

    /// <summary>Feature switches of the role, by name, that differ from the delivered ones.</summary>
    public IReadOnlyDictionary<string, string> Switches { get; init; } = new Dictionary<string, string>();

    /// <summary>The command line as it was given.</summary>
    public IReadOnlyList<string> Arguments { get; init; } = [];
}
