/*
 * Holds the default styles that Gui and its controls read. Each look gives a text colour, a fill
 * and an edge, and a fill or edge that is left out is not drawn.
 */
namespace Tunora.Engine;

/// <summary>The style of each kind of control that is given none.</summary>
public sealed class GuiSkin
{
    static readonly Color Ink = Color.Hex(0xECE9F7), Accent = Color.Hex(0xFFC233), Line = Color.Hex(0x4A4470);
    static readonly Color Well = Color.Hex(0x0C0A18), Panel = Color.Hex(0x19162B), Key = Color.Hex(0x3D3763);

    /// <summary>
    /// Because it wraps, the layout can squeeze a long label down to 40 units plus padding.
    /// </summary>
    public GuiStyle Label { get; } = new() { Normal = new(Ink), Padding = (2, 3), Margin = (2, 1), Wrap = true };

    public GuiStyle Button { get; } = new()
    {
        Normal = new(Ink, Key),
        Hovered = new(Color.White, Color.Hex(0x524A85)),
        Pressed = new(Well, Accent),
        Padding = (7, 3),
        Margin = 2,
        Alignment = Align.Centre,
    };

    public GuiStyle Toggle { get; } = new()
    {
        Normal = new(Ink, Well, Color.Hex(0x8C84BD)),
        On = new(Ink, Accent, Accent),
        Padding = new(17, 3, 2, 3),
        Margin = 2,
        Alignment = Align.Left,
    };

    /// <summary>
    /// Must not wrap: the editor measures with a room of 0, and GuiText would then break any text
    /// wider than 1 unit.
    /// </summary>
    public GuiStyle TextField { get; } = new()
    {
        Normal = new(Ink, Well, Line),
        On = new(Color.White, Well, Accent),
        Padding = (5, 3),
        Margin = 2,
        RichText = false,
    };

    public GuiStyle Box { get; } = new() { Normal = new(Ink, Well, Line), Padding = 3, Margin = 2 };

    /// <summary>
    /// The two looks differ in the edge alone, so focus shows as an accent outline.
    /// </summary>
    public GuiStyle Window { get; } = new()
    {
        Normal = new(Ink, Panel.Faded(0.97f), Line),
        On = new(Ink, Panel.Faded(0.97f), Accent),
        Padding = new(8, 20, 8, 8),
    };

    /// <summary>Scroll bars and sliders: the fill is the track, and the text colour the thumb.</summary>
    public GuiStyle Scrollbar { get; } = new()
    {
        Normal = new(Color.Hex(0x8C84BD), Color.White.Faded(0.08f)),
        Pressed = new(Accent, Color.White.Faded(0.08f)),
        Thickness = 12,
    };
}
