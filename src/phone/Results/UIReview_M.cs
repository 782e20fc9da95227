/*
 * Lists the songs of the last game with a tally of right answers. OnShow builds the rows anew from
 * DataManager_M's QuestionList, so a page opened again follows the current data. A song's position
 * in that list is also the key of its stored answer.
 */
namespace CTR;

/// <summary>The songs of the game just played, and which of them this player knew.</summary>
public sealed class UIReview_M : UIBase
{
    public const string UIName = "Mobile/UIReview_M";

    readonly SceneObject ReviewContent, nothingToReview;
    readonly Label tally;
    /// <summary>
    /// Sits on ReviewContent, where each row finds it through its parent.
    /// </summary>
    readonly ToggleGroup selection = new();
    readonly List<UIReviewItem_M> ReviewItemList = [];

    public UIReview_M() =>
        Page(Column(Sizes.Gap,
                    Header(BackKey(onBtnBack), Title("IDs_Page_Title_Review")),
                    SongRow.Tally(out tally),
                    Scroll(Axis.Vertical, Column(Sizes.Gap).At(Align.Top).With(selection).Out(out ReviewContent))),
                Body("IDs_Description_NoAnswers").Wrapped().Out(out nothingToReview))
            .With(this);

    static DataManager_M Data => DataManager_M.Instance;

    public override void OnShow(object[] Objects) => SetReviewScrollView();

    public void onBtnBack() => UIManager.Instance.NavigateTo(UIScore_M.UIName);

    void SetReviewScrollView()
    {
        ReviewItemList.Clear();
        Helpers.RemoveChildren(ReviewContent);
        foreach (var (index, question) in Data.QuestionList.Index())
        {
            var row = new UIReviewItem_M();
            // Must come before Init, which looks for the ToggleGroup on the parent.
            row.Object.Named($"Song{index + 1}").SetParent(ReviewContent);
            row.Init(index, question);
            ReviewItemList.Add(row);
        }
        nothingToReview.Active = ReviewItemList is [];
        // Counts the indices from 0 whose answer was right: 7 of 10 songs give "7/10", and an
        // empty list gives "0/0".
        tally.Text = $"{Enumerable.Range(0, ReviewItemList.Count).Count(Data.GetAnswerData)}/{ReviewItemList.Count}";
    }
}
