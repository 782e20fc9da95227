namespace Tunora.Engine;

/// <summary>How a text is set in its box.</summary>
public readonly record struct TextFormat(Font Font, float Size)
{
    /// <summary>Whether the text shrinks until it fits the box.</summary>
    public bool AutoSize { get; init; }

    /// <summary>
    /// Down to this size shrinking is preferred to splitting a word. Text that still does not fit goes on shrinking.
    /// </summary>
    public float MinSize { get; init; }

    /// <summary>Whether lines may break where the text has no line feed.</summary>
    public bool Wrap { get; init; }

    /// <summary>Whether the tags color, b, i and size are obeyed. Leave it off for text from outside.</summary>
    public bool RichText { get; init; }

    /// <summary>From (0, 0), the top left of the box, to (1, 1).</summary>
    public Vector2 Alignment { get; init; }
}
