using System.Globalization;

namespace Corvex.Tools;

public static class StringExtensions
{
    static readonly (Color Color, string Name)[] NamedColors =
    [
        (Color.Black, "black"), (Color.Blue, "blue"), (Color.Clear, "clear"), (Color.Cyan, "cyan"), (Color.Gray, "gray"),
        (Color.Green, "green"), (Color.Magenta, "magenta"), (Color.Red, "red"), (Color.White, "white"), (Color.Yellow, "yellow"),
    ];

    /// <summary>Marks a value of any type up for a log line, in cyan unless told otherwise.</summary>
    public static string ColorText(this object? input, Color? color = null) =>
        string.Create(CultureInfo.InvariantCulture, $"<color={ColorToString(color ?? Color.Cyan)}>{input}</color>");

    /// <summary>The markup's name for the colour; "black" for one that has none.</summary>
    public static string ColorToString(this Color color)
    {
        foreach (var (named, name) in NamedColors)
            if (Vector4.DistanceSquared(Channels(named), Channels(color)) < 1e-10f) return name;
        return "black";
    }

    public static string Capitalize(this string input) => input switch
    {
        null => throw new ArgumentNullException(nameof(input)),
        "" => throw new ArgumentException($"{nameof(input)} cannot be empty", nameof(input)),
        _ => char.ToUpperInvariant(input[0]) + input[1..],
    };

    static Vector4 Channels(Color color) => new(color.R, color.G, color.B, color.A);
}
