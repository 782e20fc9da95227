/// <summary>
/// Builds the widget tree of the quiz page and keeps the parts that the page drives in public
/// fields. Everything happens in the constructor: the tree is one expression whose out parameters
/// fill the fields on the way. The two sealed classes differ only in the orientation flag that they
/// hand to the base class.
/// </summary>
public abstract class GameplayLayout : LayoutHolder
{
    public readonly UIProgressDots ProgressDots;
    public readonly SceneObject ContentPlayers;
    public readonly UIGamePlay_AnswerPanel PanelAnswers;
    public readonly UIGamePlay_Loading LoadingScreen;
    public readonly UIGamePlay_Pause PauseWindow;
    public readonly UIGamePlay_Waiting WaitingScreen;
    public readonly Button BtnPause;

    /// <summary>The dots, the players and the choices: built while the round loads, and unseen until it starts.</summary>
    public readonly CanvasGroup Stage;

    /// <summary>
    /// The answer panel and the pause key call straight back into the page. The waiting and pause
    /// screens start hidden, while the loading screen is left showing.
    /// </summary>
    protected GameplayLayout(UIGamePlay_Main page, bool upright) : base(upright) =>
        Box(Page(
                    Column(0,
                            View(out ProgressDots).Tall(Sizes.RoundKey),
                            Row(Sizes.Gap / 3).With(new ToggleGroup()).Set<LineLayout>(row => row.CountsScale = true)
                                .Named("Players").Out(out ContentPlayers),
                            (PanelAnswers = new(page.OnClick_Choice)).Object)
                        .Fading(out Stage),
                    View(out LoadingScreen)),
                View(out WaitingScreen).Hidden(),
                Page(RoundKey("pause", page.OnClick_Pause).Named("Pause").Remote(PageButtonMap.UIGamePlay_Button_Pause)
                    .At(Align.TopRight).Out(out BtnPause)),
                View(out PauseWindow).Hidden())
            .With(this);
}

public sealed class HLGameplay(UIGamePlay_Main page) : GameplayLayout(page, upright: false);

public sealed class VLGameplay(UIGamePlay_Main page) : GameplayLayout(page, upright: true);
