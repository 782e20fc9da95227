/*
 * Runs the text fields of the immediate-mode GUI, which share one focused name and one editor. In
 * a pass, TextField reserves a rectangle, takes the focus on a press, hands the caller's text to
 * the editor, feeds it pointer and keys, draws on repaint and returns the edited text. The caller
 * must pass that result in again, since the editor's text is overwritten each time. Tab follows
 * the fields that repaints record in GuiSheet.
 */
namespace Tunora.Engine;

public static partial class Gui
{
    const float FieldWidth = 300;

    /// <summary>
    /// Read only when the focus comes from no field, and put back when it goes to none. Between two
    /// fields text entry is on because of the GUI itself, so reading it there would lose the game's
    /// state.
    /// </summary>
    static bool gameWasTakingText;

    /// <summary>The name of the text field that has the keyboard.</summary>
    public static string? Focus
    {
        get;
        set
        {
            if (field == value) return;
            var input = Application.Platform.Input;
            if (field is null) gameWasTakingText = input.TextEntry;
            (field, Editor, input.TextEntry) = (value, null, value is not null || gameWasTakingText);
        }
    }

    /// <summary>The state of the focused field, from the first time that it is issued with the focus.</summary>
    public static GuiTextEditor? Editor { get; private set; }

    /// <summary>Return and Escape leave the field, and Tab goes on to the next, unless the caller has used them up.</summary>
    public static string TextField(string name, string text, GuiSize size = default)
    {
        var style = Skin.TextField;
        var rect = Reserve(new GuiNode(style, size) { Text = text, IdealWidth = FieldWidth });
        var isPress = Event.Kind == GuiEventKind.Press;
        var isHeld = Track(rect, name).IsHeld;
        if (isHeld && isPress) Focus = name;
        if (IsRepaint && Enabled) GuiSheet.Fields[name] = Visible(rect);

        // TakeKeys may drop the focus and Editor with it; this local still holds the last edit for
        // the return value.
        var editor = Focus == name ? Editor ??= new(text) : null;
        editor?.Text = text;
        if (isHeld && !IsLayout) editor?.MoveTo(Pointer - TextCorner(rect, editor), style, select: !isPress);
        if (editor is not null) TakeKeys(editor, name);
        if (IsRepaint) DrawField(rect, text, editor);
        return editor?.Text ?? text;
    }

    static void TakeKeys(GuiTextEditor editor, string name)
    {
        if (Event.Typed is { } typed) editor.Insert(typed);
        else if (Event.Key is KeyCode.Return or KeyCode.KeypadEnter or KeyCode.Escape) Focus = null;
        else if (Event.Key == KeyCode.Tab) Focus = Neighbour(name, Event.Modifiers.HasFlag(KeyModifiers.Shift) ? -1 : 1);
        else if (!editor.Press(Event.Key, Event.Modifiers)) return;
        UseEvent();
    }

    /// <summary>
    /// Wraps at both ends: with 3 fields, index 0 and step -1 give (0 - 1 + 3) % 3 = 2. A name that
    /// is not recorded comes back unchanged, so the focus stays.
    /// </summary>
    static string Neighbour(string name, int step)
    {
        var fields = GuiSheet.Fields;
        return fields.IndexOf(name) is var index and >= 0 ? fields.GetAt((index + step + fields.Count) % fields.Count).Key : name;
    }

    static Vector2 TextCorner(SKRect rect, GuiTextEditor? editor) =>
        new Vector2(rect.Left - (editor?.Scroll ?? 0), rect.Top) + Skin.TextField.Padding.Start;

    static void DrawField(SKRect rect, string text, GuiTextEditor? editor)
    {
        var style = Skin.TextField;
        var look = (editor is null ? null : style.On) ?? style.Normal;
        DrawBackground(rect, look);
        using var inside = Clip(SKRect.Inflate(rect, -3, -1));

        // Sets Scroll, which TextCorner reads, so it has to come first.
        editor?.KeepCursorWithin(rect.Width - style.Padding.Size.X, style);
        var corner = TextCorner(rect, editor);
        foreach (var span in editor?.SelectedSpans(style) ?? []) Fill(At(span), look.Edge.Faded(0.35f));
        DrawText(SKRect.Create(corner.X, corner.Y, 0, 0), text, style with { Padding = 0 }, look.Text);
        if (editor is not null && CaretRules.IsLit(editor.MovedAt)) Fill(At(editor.CursorBar(style)), look.Text);

        SKRect At(SKRect part) => part with { Location = part.Location + (SKPoint)corner };
    }
}
