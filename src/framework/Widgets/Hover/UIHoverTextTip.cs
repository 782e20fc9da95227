/// <summary>Shows a tip under the pointer, on a background as wide as its text.</summary>
public sealed class UIHoverTextTip : HoverEffect
{
    public SceneObject? tipRoot { get; set; }
    public SceneObject? bg { get; set; }
    public Label? tipLabel { get; set; }

    /// <summary>A string-table id; without one the label keeps its text.</summary>
    public string textID { get; set; } = "";

    protected override void OnCreate()
    {
        ShowText();
        base.OnCreate();
    }

    protected override void Show(bool hovered)
    {
        if (hovered) ShowText();
        tipRoot?.Active = hovered;
        if (hovered && tipLabel is not null) bg?.Width = tipLabel.PreferredWidth;
    }

    // Its object may be the tip itself, so being disabled changes nothing.
    protected override void OnDisable() { }

    void ShowText()
    {
        if (textID is not "") tipLabel?.Text = StringTable.Get(textID);
    }
}
