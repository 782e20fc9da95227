/// <summary>
/// Builds the review page: a header with the tally above a list that starts empty, with the notice
/// for no answers and the redirect view as further children of the page. HLReview and VLReview only
/// pass the screen's shape.
/// </summary>
public abstract class ReviewLayout : LayoutHolder
{
    public readonly SceneObject MusicList, NothingToReview;
    public readonly UIReviewRedirect ReviewRedirect;
    public readonly Label Tally;

    /// <summary>
    /// The list carries the toggle group itself, where a row can find it through its parent, as
    /// UIPlayer.Init does.
    /// </summary>
    protected ReviewLayout(UIReview page, bool upright) : base(upright) =>
        Page(Column(Pick(12, Sizes.Gap),
                    Header(BackKey(page.OnClick_Back).Remote(PageButtonMap.UIReview_Button_Back), Title("IDs_Page_Title_Review"),
                        SongRow.Tally(out Tally)),
                    Column(Pick(5, 13)).Packed(Align.Top).Set<LineLayout>(list => list.CountsScale = true).With(new ToggleGroup())
                        .Out(out MusicList)),
                Body("IDs_Description_NoAnswers").Out(out NothingToReview),
                View(out ReviewRedirect))
            .With(this);
}

public sealed class HLReview(UIReview page) : ReviewLayout(page, upright: false);

public sealed class VLReview(UIReview page) : ReviewLayout(page, upright: true);
