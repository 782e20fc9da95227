/*
 * Edits one text through two indices, the cursor and an anchor; the selection lies between them
 * and is empty where they meet. Keys and pointer positions are turned into an index for MoveTo,
 * while typing, pasting and deleting go through Insert, which replaces the selection. Positions
 * are measured line by line from GuiText layouts, so the style passed in must not wrap.
 */
namespace Tunora.Engine;

/// <summary>The text, cursor and selection of the field that is being typed into.</summary>
public sealed class GuiTextEditor
{
    int anchor;

    /// <summary>
    /// The anchor stays at 0 while the cursor goes to the end, so a new editor has its whole text
    /// selected and typing replaces it.
    /// </summary>
    internal GuiTextEditor(string text) => (Text, Cursor) = (text, text.Length);

    public string Text
    {
        get;
        // The new text may be shorter, so both indices are cut to it: cursor 10 in a text of
        // length 4 becomes 4.
        set => (field, Cursor, anchor) = (value, Math.Min(Cursor, value.Length), Math.Min(anchor, value.Length));
    }

    public int Cursor { get; private set; }

    /// <summary>How far a long text is moved to the left.</summary>
    public float Scroll { get; private set; }

    internal float MovedAt { get; private set; } = Time.Real;

    int Start => Math.Min(anchor, Cursor);
    int End => Math.Max(anchor, Cursor);
    int[] Stops => CaretRules.Stops(Text);
    int Previous => CaretRules.StopBefore(Text, Cursor);
    int Next => CaretRules.StopAfter(Text, Cursor);

    public void MoveTo(int index, bool select = false)
    {
        (Cursor, MovedAt) = (Math.Clamp(index, 0, Text.Length), Time.Real);
        if (!select) anchor = Cursor;
    }

    /// <summary>Puts the text in place of the selection.</summary>
    public void Insert(string typed)
    {
        // Start is read before Text changes, since the setter may move the cursor. Replacing 1 to
        // 3 of "hello" by "X" gives "hXlo" with the cursor at 2.
        var (start, added) = (Start, typed.ReplaceLineEndings("\n"));
        Text = Text[..start] + added + Text[End..];
        MoveTo(start + added.Length);
    }

    internal void MoveTo(Vector2 point, GuiStyle style, bool select)
    {
        var line = Math.Clamp((int)(point.Y / LineHeight(style)), 0, Text.Count('\n'));
        MoveTo(Stops.Where(stop => LineOf(stop) == line).DefaultIfEmpty()
            .MinBy(stop => MathF.Abs(OffsetOf(stop, style) - point.X)), select);
    }

    /// <summary>False for a key that means nothing here.</summary>
    internal bool Press(KeyCode key, KeyModifiers modifiers)
    {
        if (modifiers is KeyModifiers.Control or KeyModifiers.Command && PressShortcut(key)) return true;
        if (key is KeyCode.Backspace or KeyCode.Delete)
        {
            // With nothing selected, the step to the neighbouring stop is selected first, for
            // Insert to remove.
            if (Start == End) MoveTo(key == KeyCode.Delete ? Next : Previous, select: true);
            Insert("");
            return true;
        }

        var select = modifiers.HasFlag(KeyModifiers.Shift);
        if (Destination(key, leavesSelection: !select && Start != End) is not { } destination) return false;
        MoveTo(destination, select);
        return true;
    }

    /// <summary>
    /// With width 100, a text 250 wide and the cursor at 180, a scroll of 0 becomes 80. The
    /// overhang caps it, so deleting text leaves no gap at the end. A negative width counts as 0,
    /// as Math.Clamp throws when its bounds are crossed.
    /// </summary>
    internal void KeepCursorWithin(float width, GuiStyle style)
    {
        var cursor = OffsetOf(Cursor, style);
        var overhang = Math.Max(0, GuiText.Of(Text, style, 0).Size.X - width);
        Scroll = Math.Min(overhang, Math.Clamp(Scroll, cursor - Math.Max(0, width), cursor));
    }

    internal SKRect CursorBar(GuiStyle style) => Span(Cursor, Cursor, style) with { Right = OffsetOf(Cursor, style) + 1 };

    internal IEnumerable<SKRect> SelectedSpans(GuiStyle style)
    {
        // One span for each line: 1 to 4 in "ab\ncd" gives 1 to 2 and 3 to 4, and the + 1 steps
        // over the line break.
        for (var from = Start; from < End; from = LineEnd(from) + 1) yield return Span(from, Math.Min(End, LineEnd(from)), style);
    }

    static float LineHeight(GuiStyle style) => GuiText.Of("", style, 0).Size.Y;

    int? Destination(KeyCode key, bool leavesSelection) => key switch
    {
        KeyCode.LeftArrow => leavesSelection ? Start : Previous,
        KeyCode.RightArrow => leavesSelection ? End : Next,
        KeyCode.Home => LineStart(Cursor),
        KeyCode.End => LineEnd(Cursor),
        KeyCode.UpArrow when LineStart(Cursor) > 0 => InSameColumn(LineStart(LineStart(Cursor) - 1)),
        KeyCode.DownArrow when LineEnd(Cursor) < Text.Length => InSameColumn(LineEnd(Cursor) + 1),
        _ => null,
    };

    bool PressShortcut(KeyCode key)
    {
        var device = Application.Platform.Device;
        if (key is KeyCode.C or KeyCode.X && Start != End) device.Clipboard = Text[Start..End];
        if (key is KeyCode.X or KeyCode.V) Insert(key == KeyCode.V ? device.Clipboard : "");
        if (key == KeyCode.A) (anchor, Cursor) = (0, Text.Length);
        return key is KeyCode.A or KeyCode.C or KeyCode.X or KeyCode.V;
    }

    /// <summary>
    /// The column is counted in characters and cut to the line's end: Down from 4 in "abcd\nxy"
    /// lands on 7.
    /// </summary>
    int InSameColumn(int lineStart) =>
        Stops.Last(stop => stop <= Math.Min(lineStart + Cursor - LineStart(Cursor), LineEnd(lineStart)));
    int LineOf(int index) => Text.AsSpan(0, index).Count('\n');
    int LineStart(int index) => Text.AsSpan(0, index).LastIndexOf('\n') + 1;
    int LineEnd(int index) => Text.IndexOf('\n', index) is var end and >= 0 ? end : Text.Length;

    float OffsetOf(int index, GuiStyle style) =>
        GuiText.Of(Text[LineStart(index)..LineEnd(index)], style, 0).Layout.CaretOffset(index - LineStart(index));

    SKRect Span(int from, int to, GuiStyle style) =>
        new(OffsetOf(from, style), LineOf(from) * LineHeight(style), OffsetOf(to, style), (LineOf(from) + 1) * LineHeight(style));
}
