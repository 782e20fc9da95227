/// <summary>The tab that takes the row of categories to a section.</summary>
public sealed class UISectionButton : Tab
{
    const float fontSize = 30;

    public UISectionButton() => button.Clicked += OnClick_ScrollTo;

    public string SectionID { get; private set; } = "";

    public void Init(string id)
    {
        // Only the horizontal layout gets this size; a vertical one keeps what the tab came with.
        if (!GameApp.IsVerticalLayout) Title.FontSize = fontSize;
        Object.Name = SectionID = id;
        Title.SetText(SectionTable.GetSectionStringID(id));
        // The id is part of the enum name: "X" looks for UICategorySelect_Section_X. An id without
        // a code of its own shares the general Section code.
        Object.Remote(Enum.TryParse($"UICategorySelect_Section_{id}", out PageButtonMap code) ? code : PageButtonMap.Section);
    }

    public void OnClick_ScrollTo()
    {
        Log.Info($"OnClick_ScrollTo: {SectionID}");
        IsSelected();
        EventManager.Notify(GameEventType.UI_SectionButton_Clicked, SectionID);
    }
}
