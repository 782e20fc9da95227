/// <summary>A page of paragraphs that scroll. Each is as tall as its text, and the column as tall as those that show.</summary>
public abstract class ReadingLayout : LayoutHolder
{
    public readonly ScrollView ContentRectTransform;

    /// <summary>The paragraphs by name.</summary>
    public readonly OrderedDictionary<string, SceneObject> ItemList = [];

    protected ReadingLayout(bool upright, SmallPrint print, SceneObject back) : base(upright)
    {
        // The right side is evaluated before the item is stored, so the count is 0 only for the
        // first paragraph, which gets no separator. The dictionary keeps the order of insertion,
        // and the column below follows it.
        foreach (var name in print.Paragraphs) ItemList[name] = Paragraph(print, name, isFirst: ItemList.Count == 0);

        Page(Column(Sizes.Gap,
                Header(back, Title(print.TitleId)),
                Plate(Theme.Night.Faded(0.8f), Sizes.Radius,
                    Scroll(Axis.Vertical, Column(Sizes.Gap, ItemList.Values).At(Align.Top)).Named("Paragraphs")
                        .Inset((0, Sizes.Lip)).Padded((Sizes.Edge * 2, Sizes.Gap)).Out(out ContentRectTransform),
                    new ScrollMark(ContentRectTransform).Object)))
            .With(this);
    }

    /// <summary>
    /// The layout is kept between visits, so the scroll position is reset for the text to open at
    /// its top.
    /// </summary>
    protected override void OnEnable() => ContentRectTransform.Offset = 0;

    /// <summary>
    /// The separator is part of the paragraph below it, so hiding a paragraph leaves no stray line
    /// behind.
    /// </summary>
    static SceneObject Paragraph(SmallPrint print, string name, bool isFirst) =>
        Column(Sizes.Lip,
                isFirst ? null : Pill(Theme.Glass).Sized(160, 4).Inset(new(Bottom: Sizes.Gap / 2)),
                Heading(print.TitleIdOf(name)).Tinted(Theme.Gold).Wrapped(),
                Body(print.TextIdOf(name)).Wrapped())
            .Tall(Extent.Hug);
}
