using System.Globalization;

namespace Tunora.Engine;

/// <summary>How a caret steps and blinks, in the game's text fields and the overlays' alike.</summary>
static class CaretRules
{
    const float BlinkSeconds = 0.53f;

    /// <summary>The places between characters, as a reader counts them, where a caret may stand.</summary>
    public static int[] Stops(string text) => [.. StringInfo.ParseCombiningCharacters(text), text.Length];

    public static int StopBefore(string text, int index) => Stops(text).LastOrDefault(stop => stop < index);

    public static int StopAfter(string text, int index) => Stops(text).FirstOrDefault(stop => stop > index, text.Length);

    public static bool IsLit(float movedAt) => (Time.Real - movedAt) % (2 * BlinkSeconds) < BlinkSeconds;
}
