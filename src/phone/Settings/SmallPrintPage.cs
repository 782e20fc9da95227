/*
 * Gives the text pages behind the settings one common form: a header with a back key over a
 * scrolling panel. A derived class only passes its SmallPrint, whose paragraph names the
 * constructor turns into titles and texts.
 */
using static CTR.PhoneKit;

namespace CTR;

/// <summary>A page of paragraphs that is reached from the settings.</summary>
public abstract class SmallPrintPage : UIBase
{
    readonly ScrollView content;

    protected SmallPrintPage(SmallPrint print) =>
        Page(Header(BackKey(OnClickBack), Title(print.TitleId)),
                UnderHeader(Panel(
                    Scroll(Axis.Vertical,
                        Column(Sizes.Edge, print.Paragraphs.Select(name => Paragraph(print, name))).Padded(8).At(Align.Top))
                        .Out(out content))))
            .With(this);

    /// <summary>
    /// Back to the top, or a page opened again could start where it was left.
    /// </summary>
    protected override void OnEnable() => content.Offset = 0;

    static void OnClickBack() => UIManager.Instance.NavigateTo(UISettings_M.UIName);

    static SceneObject Paragraph(SmallPrint print, string name) =>
        Column(4, Text(20, Font.Black, print.TitleIdOf(name)).Tinted(Theme.Gold).Wrapped(),
            Text(17, Font.Bold, print.TextIdOf(name)).Wrapped())
            .Tall(Extent.Hug);
}
