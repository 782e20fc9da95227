using System.Globalization;
using SkiaSharp;

namespace Tunora.Platform;

/// <summary>What the process was started with.</summary>
public sealed record LaunchOptions
{
    public const string ExecuteMethod = "-executeMethod", LogFileFlag = "-logFile";

    public Role Role { get; init; }

    /// <summary>The address that opened the application, such as <c>tunora://play?mode=solo</c>; empty for none.</summary>
    public string Address { get; init; } = "";

    /// <summary>Whether the head unit uses its upright layout.</summary>
    public bool Vertical { get; init; }

    /// <summary>Feature switches of the role, by name, that differ from the delivered ones.</summary>
    public IReadOnlyDictionary<string, string> Switches { get; init; } = new Dictionary<string, string>();

    /// <summary>The command line as it was given.</summary>
    public IReadOnlyList<string> Arguments { get; init; } = [];

    /// <summary>Whether the process runs one command, with no window and no sound.</summary>
    public bool IsBatch => Arguments.Contains(ExecuteMethod);

    /// <summary>The size of window that the role's pages are laid out for.</summary>
    public SKSizeI DesignedSize => Role == Role.Phone ? new(414, 896) : new(1250, Vertical ? 1260 : 834);

    /// <summary>Whether a word of the command line belongs to the argument before it. A negative number does.</summary>
    public static bool IsValue(string word) =>
        !word.StartsWith('-') || double.TryParse(word, CultureInfo.InvariantCulture, out _);
}
