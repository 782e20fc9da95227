/// <summary>
/// Builds the ranking page for both screen shapes in one constructor; HLRanking and VLRanking only
/// pass the flag. Headings, rows, podium and next key are made first, and then placed in one of two
/// arrangements. Pick takes the side-by-side value first and the upright one second.
/// </summary>
public abstract class RankingLayout : LayoutHolder
{
    const float winnerScale = 2.5f, winnerScaleHorizontal = 1.5f;

    public readonly UIHeading HeadingGenre, HeadingPlaylist;
    public readonly Button BtnNext, BtnDebug;
    public readonly SceneObject RankingContainer;
    public readonly Podium Podium;

    protected RankingLayout(UIRanking page, bool upright) : base(upright)
    {
        // Only the playlist's name may wrap; side by side the genre is held to 280, which leaves
        // it the rest.
        var headings = Line(Flow, Pick(Sizes.Gap * 2, Sizes.Gap / 2),
                View(out HeadingGenre).Wide(Pick(Extent.Hug.AtMost(280), Extent.Fill)),
                View(out HeadingPlaylist).Set<UIHeading>(heading => heading.Content.Wrap = true))
            .Tall(Extent.Hug).Inset((Sizes.Gap / 2, 0));
        var rows = Panel(Column(0).Set<LineLayout>(column => column.CountsScale = true).Out(out RankingContainer))
            .Padded((0, 10)).Tall(Extent.Hug);
        var podium = (Podium = new(Pick(330, 290), Pick(winnerScaleHorizontal, winnerScale))).Object;
        var next = Box(PrimaryKey("IDs_Button_Next", page.OnClick_Next)
                .Remote(PageButtonMap.UIRanking_Button_Confirm).Out(out BtnNext))
            .Tall(Sizes.Key.Y);

        // Upright, the podium itself holds the headings in its top left corner, so they take no
        // height from the rows.
        Page(upright
                    ? Column(Sizes.Gap, podium.Holding(headings.Wide(390).At(Align.TopLeft)), rows, next)
                    : Row(Sizes.Gap,
                        Column(Sizes.Gap / 2, headings, Box(rows)).Wide(730),
                        Column(Sizes.Gap * 1.5f, podium, next)),
                RoundKey("plus", page.OnClick_AddXP).Named("AddXP").At(Align.TopRight).Out(out BtnDebug))
            .With(this);
    }
}

public sealed class HLRanking(UIRanking page) : RankingLayout(page, upright: false);

public sealed class VLRanking(UIRanking page) : RankingLayout(page, upright: true);
