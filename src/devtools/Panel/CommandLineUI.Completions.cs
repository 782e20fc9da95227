// The candidates for what is being typed: the chosen one as ghost text in the line, and all of them in a list below it.
public sealed partial class CommandLineUI
{
    const int MostCompletionRows = 10;

    readonly RowList autoCompleteRows = new();
    IReadOnlyList<string> autoCompleteList = [];
    int autoCompleteIndex, autoCompleteStart;
    Vector2 autoCompletePosition;
    bool autoCompleteDragged;

    /// <summary>The input that the candidates were found for.</summary>
    string lastInput = "";

    // A single candidate is accepted with Tab, which a touch screen does not have.
    bool needDrawAutoComplete => autoCompleteList.Count > (keyboard.HasTouchScreen ? 0 : 1);

    int CompletionRows => RowList.RowsThatFit(Math.Min(autoCompleteList.Count, MostCompletionRows), autoCompletePosition.Y);
    string CompletedPrefix => lastInput[..Math.Min(autoCompleteStart, lastInput.Length)];
    string Completed => autoCompleteList is [] ? "" : CompletedPrefix + autoCompleteList[autoCompleteIndex];

    // Before every pass and not once a frame, or fast typing would accept a candidate for text that is gone.
    void RefreshCompletions()
    {
        if (input != lastInput)
        {
            (lastInput, autoCompleteIndex, autoCompleteRows.scroll) = (input, 0, Vector2.Zero);
            autoCompleteList = CommandLine.AutoCompleteCommand(input, out autoCompleteStart);
        }
        if (!focused) autoCompleteList = [];
    }

    /// <summary>False when there was nothing to add to the input.</summary>
    bool AcceptCompletion()
    {
        var completed = Completed;
        autoCompleteList = [];
        if (completed is "" || completed == input) return false;
        SetInput(completed);
        return true;
    }

    bool TakeCompletionKey(GuiEvent key)
    {
        // A space or a full stop ends the word, and is then typed after it.
        if (Editor?.Cursor == input.Length && (key.Typed is " " || (key.Typed is "." && input.Trim().Contains(' '))))
            AcceptCompletion();
        switch (key.Key)
        {
            case KeyCode.Tab:
                AcceptCompletion();
                return true;
            case KeyCode.RightArrow:
                return Editor?.Cursor == input.Length && AcceptCompletion();
            case KeyCode.LeftArrow or KeyCode.Escape:
                autoCompleteList = [];
                return key.Key == KeyCode.Escape;
            case KeyCode.UpArrow or KeyCode.DownArrow or KeyCode.PageUp or KeyCode.PageDown when needDrawAutoComplete:
                autoCompleteIndex = autoCompleteRows.Navigate(key.Key, autoCompleteIndex, autoCompleteList.Count, CompletionRows);
                return true;
            default:
                return false;
        }
    }

    void DrawGhostText(SKRect field)
    {
        var style = Gui.Skin.TextField;
        var left = field.Left - (Editor?.Scroll ?? 0);
        autoCompletePosition = new(left + TextWidth(CompletedPrefix, style), field.Bottom);
        if (Completed.Length <= lastInput.Length) return;

        var after = SKRect.Create(left + style.Padding.Left + TextWidth(lastInput, style), field.Top + style.Padding.Top, 0, 0);
        using (Gui.Clip(field)) Gui.Label(after, $"<color=grey>{Completed[lastInput.Length..]}</color>", GuiStyle.None);
    }

    void DrawCompletions()
    {
        autoCompleteDragged = false;
        if (!needDrawAutoComplete) return;
        using var area = Gui.Area(ScreenRect with { Left = autoCompletePosition.X, Top = autoCompletePosition.Y });
        var pressed = autoCompleteRows.Draw(autoCompleteList, autoCompleteIndex, CompletionRows, Extent.Hug);
        autoCompleteDragged = GUILayoutExt.lastScrollView is { dragged: true };
        if (pressed is null) return;
        autoCompleteIndex = pressed.Value;
        AcceptCompletion();
    }
}
