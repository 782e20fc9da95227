namespace Tunora.Engine;

/// <summary>How a control looks and how much room it keeps.</summary>
public sealed record GuiStyle
{
    /// <summary>Plain white text on nothing.</summary>
    public static GuiStyle None { get; } = new();

    public GuiLook Normal { get; init; } = new(Color.White);
    public GuiLook? Hovered { get; init; }
    public GuiLook? Pressed { get; init; }

    /// <summary>For a toggle that is on, and a field or window that has the focus.</summary>
    public GuiLook? On { get; init; }

    public Insets Padding { get; init; }
    public Insets Margin { get; init; }

    /// <summary>Where the text sits; see <see cref="Align"/>.</summary>
    public Vector2 Alignment { get; init; }

    public float FontSize { get; init; } = 13;
    public bool Wrap { get; init; }
    public bool RichText { get; init; } = true;

    /// <summary>How thick a scroll bar in this style is.</summary>
    public float Thickness { get; init; }

    /// <summary>The size of a control that holds the text, wrapped to the width if this style wraps.</summary>
    public Vector2 Measure(string text, float width = float.PositiveInfinity) =>
        GuiText.Of(text, this, width - Padding.Size.X).Size + Padding.Size;
}
