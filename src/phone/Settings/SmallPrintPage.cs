using static CTR.PhoneKit;

namespace CTR;

/// <summary>A page of paragraphs that is reached from the settings.</summary>
public abstract class SmallPrintPage : UIBase
{
    readonly ScrollView content;

    protected SmallPrintPage(string document, IEnumerable<string> paragraphs) =>
        Page(Header(BackKey(OnClickBack), Title($"IDs_Page_Title_{document}")),
                UnderHeader(Panel(
                    Scroll(Axis.Vertical, Column(Sizes.Edge, paragraphs.Select(name => Paragraph($"IDs_{document}_{name}"))).Padded(8).At(Align.Top))
                        .Out(out content))))
            .Add(this);

    protected override void OnEnable() => content.Offset = 0;

    static void OnClickBack() => UIManager.Instance.NavigateTo(UISettings_M.UIName);

    static SceneObject Paragraph(string id) =>
        Column(4, Text(20, Font.Black, $"{id}_Title").Tinted(Theme.Gold).Wrapped(), Text(17, Font.Bold, $"{id}_Text").Wrapped()).Tall(Extent.Hug);
}
