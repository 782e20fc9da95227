/*
 * A tab that shows a section's name and passes its id to a callback when pressed. It does not mark
 * itself: the owner sets IsSelected on its tabs, so that one choice can clear the others.
 */
namespace CTR;

/// <summary>The tab of a section of categories.</summary>
public sealed class UISectionItem_M : Component
{
    readonly Label ItemName;
    readonly SceneObject ItemSelect;
    /// <summary>
    /// Null until Init, and a press before then does nothing.
    /// </summary>
    Action<string>? TogAction;

    public UISectionItem_M() =>
        Browsing.Tab(ButtonFor(onBtnClick), Text(16, Font.ExtraBold).Out(out ItemName), out ItemSelect).With(this);

    public string SectionId { get; private set; } = "";
    public bool IsSelected { get => ItemSelect.Active; set => ItemSelect.Active = value; }

    public void Init(string sectionId, Action<string> action)
    {
        (SectionId, TogAction) = (sectionId, action);
        ItemName.Text = StringTable.Get(SectionTable.GetSectionStringID(sectionId));
    }

    void onBtnClick() => TogAction?.Invoke(SectionId);
}
