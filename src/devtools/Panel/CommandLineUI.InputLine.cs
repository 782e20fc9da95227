/*
 * Handles the command line's input: typing, history, and commands typed out by code. In each pass
 * DrawInputLine first takes a pending focus request, refreshes the completions and offers the key
 * to TakeKey, and only then draws the text field, so a key used here never reaches it. Text set
 * from code goes through SetInput, which keeps the input, the focused editor and the completion
 * state in step. RunInput records a command and runs it one frame later, and Browse walks through
 * the record.
 */
using System.Collections;

// The line that commands are typed into, and its history.
public sealed partial class CommandLineUI
{
    const string FieldName = "CommandField";
    const int maxInputHistoryCount = 100;

    readonly List<string> inputHistory = [];
    /// <summary>
    /// Runs from 0, the oldest entry, to the count of entries, which stands for the place after the
    /// newest.
    /// </summary>
    int inputHistoryIndex;
    string input = "";
    /// <summary>
    /// The focus request waits here until the next GUI pass can carry it out.
    /// </summary>
    bool autoFocus, wasCanceled;
    RoutineHandle? typingAnimation;

    /// <summary>Typing raises the device's on-screen keyboard, if it has one.</summary>
    public static IInput keyboard => Application.Platform.Input;

    public bool focused
    {
        get => Gui.Focus == FieldName;
        set
        {
            if (value != focused) Gui.Focus = value ? FieldName : null;
        }
    }

    public string keyboardDebug => keyboard.HasTouchScreen
        ? $"\n\tactive: {keyboard.TextEntry}\n\tdone: {!focused}\n\ttext: \"{input}\"\n\twasCanceled: {wasCanceled}"
        : "null";

    /// <summary>
    /// Null unless the field has the focus, so that callers cannot change the text of another
    /// field's editor.
    /// </summary>
    GuiTextEditor? Editor => focused ? Gui.Editor : null;

    /// <summary>Opens the panel with the keyboard in its input line, and types the command there over so many seconds.</summary>
    public void Focus(string? command = null, float duration = 0)
    {
        if (!visible) Toggle();
        autoFocus = true;
        if (command is null) return;
        // Two animations at once would overwrite each other's text in turn.
        typingAnimation?.Stop();
        typingAnimation = StartRoutine(TypeOut(command, duration));
    }

    IEnumerator TypeOut(string text, float duration)
    {
        // With a duration of 0 the loop is skipped, so nothing is divided by it and the text
        // appears at once. Ten characters over 2 seconds show 2 after half a second, as the cast
        // rounds down.
        for (var start = Time.Real; Time.Real - start < duration;)
        {
            SetInput(text[..(int)((Time.Real - start) / duration * text.Length)]);
            yield return null;
        }
        SetInput(text);
        // SetInput has marked the text as already searched. Undoing that lets RefreshCompletions
        // look up the finished command, though not its partial stages.
        lastInput = "";
    }

    /// <summary>Puts a text in the line, with the cursor at its end, and offers no completions for it.</summary>
    void SetInput(string text)
    {
        (input, lastInput, autoCompleteList) = (text, text, []);
        Editor?.Text = text;
        Editor?.MoveTo(text.Length);
    }

    void DrawInputLine()
    {
        if (autoFocus) (focused, autoFocus) = (true, false);
        if (Gui.IsLayout) RefreshCompletions();
        if (Editor is { } editor && TakeKey(editor)) Gui.UseEvent();

        using var row = Gui.Row(size: new(Height: Extent.Hug));
        if (Gui.Button("<b><</b>", new(32))) Browse(-1);
        if (Gui.Button("<b>></b>", new(32))) Browse(+1);
        input = Gui.TextField(FieldName, input);
        // Read before the next button is drawn, which would replace the last rectangle.
        var field = Gui.LastRect;
        if (Gui.Button("<b>Execute</b>", new(100))) RunInput();

        if (!Gui.IsRepaint) return;
        if (focused) DrawGhostText(field);
        else if (input is "") DrawHint(field);
    }

    static void DrawHint(SKRect field)
    {
        // The sine term runs from 0 to 0.5, so the grey pulses between 0.5 and 1, about once in
        // 3.1 seconds.
        var level = 1 - (MathF.Sin(2 * Time.Real) + 1) / 4;
        Gui.Label(field, " Input command here...", Gui.Skin.Label with { Normal = new(new(level, level, level)), Wrap = false });
    }

    /// <summary>True when the field is not to see the event.</summary>
    bool TakeKey(GuiTextEditor editor)
    {
        var key = Gui.Event;
        switch (key.Key)
        {
            // Has to stand before the plain Enter case, which would match this key too and run the
            // command.
            case KeyCode.Return or KeyCode.KeypadEnter when key.Modifiers.HasFlag(KeyModifiers.Alt):
                editor.Insert("\n");
                input = editor.Text;
                return true;
            case KeyCode.Return or KeyCode.KeypadEnter:
                // Enter first completes the text, and runs it only when there was nothing to add.
                if (!AcceptCompletion()) RunInput();
                return true;
            // While the list is open, this falls through to TakeCompletionKey, which closes it.
            case KeyCode.Escape when !needDrawAutoComplete:
                wasCanceled = true;
                return false;
            // History is browsed only from the first line of the input. Further down, the arrow is
            // left to the editor to move the cursor; the down arrow does the same from the last
            // line.
            case KeyCode.UpArrow when !needDrawAutoComplete && !input.AsSpan(0, editor.Cursor).Contains('\n'):
                Browse(-1);
                return true;
            case KeyCode.DownArrow when !needDrawAutoComplete && !input.AsSpan(editor.Cursor).Contains('\n'):
                Browse(+1);
                return true;
            default:
                return TakeCompletionKey(key);
        }
    }

    void RunInput()
    {
        if (input is "") return;
        // The delayed call needs its own copy, since the input is cleared below before it runs.
        var command = input;
        CDaemon.CallAfterOneFrame(() => CommandLine.Execute(command));
        // Running the same command twice in a row leaves one entry.
        if (inputHistory.LastOrDefault() != command) inputHistory.Add(command);
        if (inputHistory.Count > maxInputHistoryCount) inputHistory.RemoveAt(0);
        (inputHistoryIndex, wasCanceled) = (inputHistory.Count, false);
        SetInput("");
    }

    void Browse(int step)
    {
        // With 3 entries the index rests at 3; a step back gives 2, the newest, and further steps
        // stop at 0.
        inputHistoryIndex = Math.Clamp(inputHistoryIndex + step, 0, inputHistory.Count);
        // There is no entry at this place, so the line keeps its text.
        if (inputHistoryIndex == inputHistory.Count) return;
        SetInput(inputHistory[inputHistoryIndex]);

        // From there the same arrow goes on browsing, even through an entry of several lines.
        if (step < 0) Editor?.MoveTo(0);
    }
}
