/*
 * Draws controls and reads their input in one call, which deals with the current event and returns
 * the result. Track turns a press into Held and its release into a click; buttons, toggles and
 * scroll bars build on it, and a slider is a scroll bar of range 1. Held names one control at a
 * time, so a single static grip serves the scroll bars.
 */
namespace Tunora.Engine;

public static partial class Gui
{
    const float TickBoxSize = 14, ShortestThumb = 20;

    // Where on its thumb a scroll bar was grabbed.
    static float grip;

    /// <summary>
    /// C# evaluates arguments from left to right, so the ??= in the first has filled in style
    /// before the last one passes it on.
    /// </summary>
    public static void Label(string text, GuiStyle? style = null, GuiSize size = default) =>
        Label(Reserve(size, style ??= Skin.Label, text), text, style);

    public static bool Button(string text, GuiSize size = default, GuiStyle? style = null) =>
        Button(Reserve(size, style ??= Skin.Button, text), text, style);

    /// <summary>True when a press that began on it is released on it.</summary>
    public static bool Button(SKRect rect, string text, GuiStyle? style = null)
    {
        style ??= Skin.Button;
        var (isHeld, isClicked) = Track(rect, text);
        // A held button looks pressed only under the pointer, and no button looks hovered while a
        // control is held.
        var look = !Enabled || !IsUnderPointer(rect) ? null : isHeld ? style.Pressed : Held is null ? style.Hovered : null;
        Draw(rect, text, style, look ?? style.Normal);
        return isClicked;
    }

    /// <summary>An invisible button: presses on the rectangle go no further.</summary>
    public static bool Catch(SKRect rect) => Track(rect, nameof(Catch)).IsClicked;

    /// <summary>An invisible handle: true from a press on it until the release.</summary>
    public static bool Handle(SKRect rect) => Track(rect, nameof(Handle)).IsHeld;

    public static bool Toggle(bool value, string text, GuiSize size = default)
    {
        var style = Skin.Toggle;
        var rect = Reserve(size, style, text);
        value ^= Track(rect, text).IsClicked;
        if (!IsRepaint) return value;
        var look = (value ? style.On : null) ?? style.Normal;
        var box = SKRect.Create(rect.Left + 1, MathF.Round(rect.MidY - TickBoxSize / 2), TickBoxSize, TickBoxSize);
        DrawBackground(box, style.Normal with { Edge = look.Edge });
        Mark(SKRect.Inflate(box, -3, -3), look.Fill, Solid);
        DrawText(rect, text, style, look.Text);
        return value;
    }

    /// <summary>Picks a value from 0 to 1.</summary>
    public static float Slider(float value, GuiSize size = default) =>
        Scrollbar(Reserve(size with { Height = Skin.Scrollbar.Thickness }),
            Axis.Horizontal, value, range: 1, shown: 0, Skin.Scrollbar);

    /// <summary>Picks an offset from 0 to <paramref name="range"/> for a view that shows so much at a time.</summary>
    public static float Scrollbar(SKRect rect, Axis axis, float value, float range, float shown, GuiStyle style)
    {
        var along = (int)axis;
        var (corner, size) = (new Vector2(rect.Left, rect.Top), new Vector2(rect.Width, rect.Height));
        // A bar of 200 that shows 100 with a range of 300 gets a thumb of 200 * 100 / 400 = 50 and
        // a travel of 150. In a bar shorter than ShortestThumb, the outer Min makes the thumb fill
        // it; travel is then 0 and the value goes back unchanged.
        var length = Math.Min(size[along], Math.Max(ShortestThumb, size[along] * shown / (shown + range)));
        var travel = size[along] - length;

        // Read before Track, which uses up the event of a press that it claims.
        var isPress = Event.Kind == GuiEventKind.Press;
        var isHeld = Track(rect, nameof(Scrollbar)).IsHeld;
        if (IsLayout || travel <= 0 || range <= 0) return value;
        if (isHeld)
        {
            var pointer = Pointer[along] - corner[along];
            var onThumb = pointer - travel * value / range;
            // A press on the thumb keeps its offset, so the thumb does not jump; a press beside it
            // centres the thumb on the pointer, as far as the clamp allows.
            if (isPress) grip = onThumb >= 0 && onThumb <= length ? onThumb : length / 2;
            value = Math.Clamp((pointer - grip) / travel, 0, 1) * range;
        }

        var look = (isHeld ? style.Pressed : null) ?? style.Normal;
        (corner[along], size[along]) = (corner[along] + travel * value / range, length);
        Mark(SKRect.Inflate(rect, -2, -2), look.Fill, Solid);
        Mark(SKRect.Inflate(SKRect.Create(corner.X, corner.Y, size.X, size.Y), -2, -2), look.Text, Solid);
        return value;
    }

    static (bool IsHeld, bool IsClicked) Track(SKRect rect, string kind)
    {
        var id = ControlId(kind);
        if (IsRepaint) GuiSheet.AddSolid(Visible(rect));
        switch (Event.Kind)
        {
            case GuiEventKind.Press when Enabled && IsUnderPointer(rect):
                Held = id;
                UseEvent();
                break;
            // The release is used up wherever the pointer is, but counts as a click only over the
            // rectangle.
            case GuiEventKind.Release when Held == id:
                UseEvent();
                return (false, IsUnderPointer(rect));
        }
        return (Held == id, false);
    }
}
