/// <summary>The four choices of a question.</summary>
public sealed class UIGamePlay_AnswerPanel : Component
{
    /// <summary>
    /// Equals no button index, so DisableButtons(Nothing) disables every key and chooses none.
    /// </summary>
    const int Nothing = -1;

    /// <summary>
    /// Besides blocking touches, its Active flag records that the keys are locked; DisableButtons()
    /// reads it.
    /// </summary>
    readonly SceneObject ClickProtector;

    public UIGamePlay_AnswerPanel(Action<int> onChoice)
    {
        ChoiceButtons = [.. Enumerable.Range(0, QuestionRow.ChoiceCount)
            .Select(index => new UIChoiceButton(() => onChoice(index)))];
        var keys = ChoiceButtons.Select((button, index) => button.Object.Named($"Choice{index + 1}"));

        // The columns and the gaps between them fill the page from edge to edge: two columns are
        // each (page - 2 edges - gap) / 2 wide. The row count rounds down, so the number of
        // choices must divide by the columns. Four choices in two columns make two rows, 292 plus
        // one gap tall.
        var (columns, height, gap) = GameApp.IsVerticalLayout ? (1, 156, Sizes.Gap * 1.25f) : (2, 146, Sizes.Gap);
        var (width, rows) = ((Sizes.Page.X - 2 * Sizes.Edge + gap) / columns - gap, ChoiceButtons.Count / columns);
        Box(Grid(columns, new(width, height), gap, keys),
                Plate(Color.Clear, 0).Set<Image>(shield => shield.BlocksPointer = true).Hidden().Out(out ClickProtector))
            .Tall(rows * (height + gap) - gap).Named("Answers").With(this);
    }

    public IReadOnlyList<UIChoiceButton> ChoiceButtons { get; }

    /// <summary>A key that is left without a text is hidden.</summary>
    public void SetAnswers(IReadOnlyList<string> choices)
    {
        foreach (var (index, button) in ChoiceButtons.Index())
        {
            // A list that is too short gives null here, which is treated like an empty text.
            button.Choice = choices.ElementAtOrDefault(index) ?? "";
            button.Object.Active = button.Choice is not "";
        }
    }

    public void DisableButtons(int chosen)
    {
        ClickProtector.Active = true;
        foreach (var (index, button) in ChoiceButtons.Index())
        {
            if (index == chosen) button.Choose();
            else button.DisableButton();
        }
    }

    /// <summary>Disables them all, unless one has been chosen.</summary>
    public void DisableButtons()
    {
        // A touch has already raised the shield, and a second pass would overwrite the look of the
        // chosen key.
        if (!ClickProtector.Active) DisableButtons(Nothing);
    }

    /// <summary>
    /// Switches off each key itself as well as raising the shield, which ResetButtons lowers again
    /// at every question.
    /// </summary>
    public void DisableButtonsForIVI()
    {
        foreach (var button in ChoiceButtons) button.Button.Interactable = false;
        DisableButtons(Nothing);
    }

    public void EnableButtonsForIVI()
    {
        foreach (var button in ChoiceButtons) button.Button.Interactable = true;
        ResetButtons();
    }

    public void ResetButtons()
    {
        ClickProtector.Active = false;
        foreach (var button in ChoiceButtons) button.ResetButton();
    }

    /// <summary>
    /// Compares texts, as the scoring does, and not indices: two keys with the same text get the
    /// same verdict.
    /// </summary>
    public void ShowAnswer(string answer)
    {
        foreach (var button in ChoiceButtons) button.SetState(button.Choice == answer);
    }
}
