namespace Tunora.Engine;

/// <summary>One line that a person types into. It takes the keyboard from a touch on it until a touch elsewhere.</summary>
public sealed class TextField : Control
{
    /// <summary>The label shrinks to fit, so an endless paste would be unreadable.</summary>
    const int MostCharacters = 200;

    static TextField? active;

    readonly Label label;
    readonly Label? placeholder;
    readonly Caret caret;
    long activatedInFrame;

    /// <param name="label">Shows what was typed; it must be on its object already.</param>
    /// <param name="placeholder">Shows while the field is empty.</param>
    public TextField(Label label, Label? placeholder = null)
    {
        (this.label, this.placeholder) = (label, placeholder);
        caret = label.Object.Add(new Caret(label) { Enabled = false });
        Show(label.Text, label.Text.Length);
    }

    /// <summary>Raised for every change of <see cref="Text"/>, whether typed or set.</summary>
    public event Action<string>? Changed;

    /// <summary>Raised by the Return key.</summary>
    public event Action<string>? Submitted;

    public string Text { get => label.Text; set => Replace(0, Text.Length, value); }

    /// <summary>Whether it has the keyboard.</summary>
    public bool IsEditing { get; private set => Restyle(ref field, value); }

    int PreviousStop => CaretRules.StopBefore(Text, caret.Index);
    int NextStop => CaretRules.StopAfter(Text, caret.Index);

    /// <summary>Takes the keyboard, with the caret at the end. A field that is hidden or disabled does not.</summary>
    public void Activate()
    {
        if (!IsLive || !Interactable) return;

        if (active != this) active?.Deactivate();
        (activatedInFrame, caret.Index) = (Time.Frame, Text.Length);
        SetEditing(true);
    }

    public void Deactivate()
    {
        if (IsEditing) SetEditing(false);
    }

    public override void OnPointer(PointerEvent pointer)
    {
        base.OnPointer(pointer);
        if (pointer.Kind != PointerEventKind.Click || !IsEditing) return;

        var layout = label.LayoutIn(label.Object.Size);
        var x = label.Object.ToLocal(pointer.Position).X;
        caret.Index = CaretRules.Stops(Text).MinBy(stop => MathF.Abs(layout.CaretOffset(stop) - x));
    }

    protected override void OnClick() => Activate();

    protected override void OnDisable()
    {
        base.OnDisable();
        Deactivate();
    }

    protected override void Update()
    {
        if (!Interactable) Deactivate();

        // The touch or key that activated the field is not meant for it.
        if (Time.Frame == activatedInFrame) return;
        for (var i = 0; IsEditing && i < Input.Events.Count; i++) Take(Input.Events[i]);
    }

    void SetEditing(bool editing)
    {
        active = editing ? this : null;
        Application.Platform.Input.TextEntry = caret.Enabled = IsEditing = editing;
    }

    void Take(InputEvent input)
    {
        switch (input)
        {
            case InputEvent.Text text: Insert(text.Typed); break;
            case InputEvent.Key { IsDown: true } key: Press(key); break;
            case InputEvent.Pointer { Phase: PointerPhase.Down } touch
                when Input.ObjectAt(touch.Position)?.IsWithin(Object) != true:
                Deactivate();
                break;
        }
    }

    void Press(InputEvent.Key key)
    {
        switch (key.Code)
        {
            case KeyCode.Backspace: Replace(PreviousStop, caret.Index, ""); break;
            case KeyCode.Delete: Replace(caret.Index, NextStop, ""); break;
            case KeyCode.LeftArrow or KeyCode.RightArrow: Step(toTheRight: key.Code == KeyCode.RightArrow); break;
            case KeyCode.Home: caret.Index = 0; break;
            case KeyCode.End: caret.Index = Text.Length; break;
            case KeyCode.Escape: Deactivate(); break;
            case KeyCode.V when (key.Modifiers & ~KeyModifiers.Shift) is KeyModifiers.Control or KeyModifiers.Command:
                Insert(Application.Platform.Device.Clipboard.Trim());
                break;
            case KeyCode.Return or KeyCode.KeypadEnter:
                Deactivate();
                Submitted?.Invoke(Text);
                break;
        }
    }

    void Step(bool toTheRight) =>
        caret.Index = toTheRight != label.LayoutIn(label.Object.Size).IsRightToLeft ? NextStop : PreviousStop;

    void Insert(string typed) => Replace(caret.Index, caret.Index, typed);

    void Replace(int start, int end, string typed)
    {
        var inserted = OneLine(typed, room: MostCharacters - Text.Length + end - start);
        var text = Text[..start] + inserted + Text[end..];
        if (text == Text) return;

        Show(text, start + inserted.Length);
        Changed?.Invoke(text);
    }

    void Show(string text, int caretIndex)
    {
        (label.Text, caret.Index) = (text, caretIndex);
        placeholder?.Enabled = text is "";
    }

    static string OneLine(string text, int room)
    {
        var line = string.Concat(text.ReplaceLineEndings(" ").Replace('\t', ' ').Where(character => !char.IsControl(character)));
        return line.Length <= room ? line : line[..CaretRules.StopBefore(line, room + 1)];
    }
}
