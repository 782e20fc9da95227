/*
 * Caches laid-out texts by text, format and width. While an entry is kept, the same text gives the
 * same object, which lets unchanged marks compare equal. ForgetUnused drops and disposes entries
 * not looked up since its previous call.
 */
namespace Tunora.Engine;

/// <summary>A text set in a style. Controls name their texts anew in every pass, so each is kept while it is in use.</summary>
sealed class GuiText
{
    static readonly Dictionary<(string Text, TextFormat Format, float Width), GuiText> Kept = [];

    bool isInUse;

    GuiText(string text, TextFormat format, float width)
    {
        Layout = new(text, format) { Box = new(width, 0) };
        Size = Layout.Measure(width);
    }

    public TextLayout Layout { get; }
    public Vector2 Size { get; }

    public static GuiText Of(string text, GuiStyle style, float room)
    {
        var format = new TextFormat(Font.Bold, style.FontSize) { RichText = style.RichText };
        var whole = Find(text, format, 0);
        // With room 100, a text 100.8 wide stays whole and one 150 wide wraps at 100. The width is
        // at least 1, as 0 is the key of the unwrapped layout.
        return style.Wrap && whole.Size.X > room + 1 ? Find(text, format with { Wrap = true }, MathF.Max(1, room)) : whole;
    }

    public static void ForgetUnused()
    {
        foreach (var (key, text) in Kept)
        {
            if (!text.isInUse && Kept.Remove(key)) text.Layout.Dispose();
            text.isInUse = false;
        }
    }

    static GuiText Find(string text, TextFormat format, float width)
    {
        if (!Kept.TryGetValue((text, format, width), out var found))
            Kept[(text, format, width)] = found = new(text, format, width);
        found.isInUse = true;
        return found;
    }
}
