/// <summary>
/// Builds the start page's view for both arrangements: a background, the masthead, and a panel at
/// the bottom with the loading text, a percentage and a bar. Only that panel fades through
/// CanvasGroup, and Progress writes both its fill and its percentage. The two sealed classes differ
/// just in the flag they pass, from which Pick takes the panel's offset from the bottom edge, 24 or
/// 90.
/// </summary>
public abstract class StartLayout : LayoutHolder
{
    public readonly CanvasGroup CanvasGroup;
    public readonly UIProgressBar Progress;

    /// <summary>It does not fade with the bar, because the home page has it in the same place.</summary>
    public readonly SceneObject Masthead;

    protected StartLayout(bool upright) : base(upright) =>
        Box(new UIBackground().Object,
                Page(Brand.Masthead(Tagline()).Out(out Masthead),
                    Panel(Column(Sizes.Gap / 2,
                            Row(Sizes.Gap,
                                    Body("IDs_Generic_Loading").Aligned(Align.Left),
                                    Body().Aligned(Align.Right).Out(out Label percent))
                                .Tall(Extent.Hug),
                            Bar(out var fill, 24)))
                        .Sized(640, Extent.Hug).At(Align.Bottom, y: Pick(-24, -90))
                        .With(Progress = new UIProgressBar(fill, percent)).Fading(out CanvasGroup)))
            .With(this);
}

public sealed class HLStart() : StartLayout(upright: false);

public sealed class VLStart() : StartLayout(upright: true);
