using System.Globalization;
using SkiaSharp;

namespace Tunora.Platform;

/// <summary>What the process was started with.</summary>
public sealed record LaunchOptions
{
    public const string ExecuteMethod = "-executeMethod", LogFileFlag = "-logFile";

    /// <summary>The head unit's pages are laid out in these units, wide or upright, and the phone's in the last two.</summary>
    public const int PageWidth = 1250, PageHeight = 834, UprightPageHeight = 1260, PhonePageWidth = 414, PhonePageHeight = 896;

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
    public SKSizeI DesignedSize =>
        Role == Role.Phone ? new(PhonePageWidth, PhonePageHeight) : new(PageWidth, Vertical ? UprightPageHeight : PageHeight);

    /// <summary>Whether a word of the command line belongs to the argument before it. A negative number does.</summary>
    public static bool IsValue(string word) =>
        !word.StartsWith('-') || double.TryParse(word, CultureInfo.InvariantCulture, out _);
}
