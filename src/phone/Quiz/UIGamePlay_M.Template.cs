/*
 * Builds the page's objects once and keeps references to those that the rest of the class
 * switches, moves or fills. The waiting panel, the countdown and the game panel are laid out
 * together, and SetPanelShow and CountDown choose which of them show.
 */
namespace CTR;

public sealed partial class UIGamePlay_M
{
    // From the top of the page; the y axis points down.
    const int PanelPlayerY_Wait = 268, PanelPlayerY_Game = 116;

    readonly SceneObject Panel_Countdown, Panel_Wait, Panel_Game, Panel_Bottom, Panel_LoadingAnimation, PlayerGrid,
        PlayerAnswerGroup;
    /// <summary>
    /// These arrays are field initializers, so they exist before the constructor body places them.
    /// A tile and an answer icon with the same index belong to the same seat.
    /// </summary>
    readonly UIPlayer_M[] PlayerIconArr = Many(Constants.MaxPlayerCount, seat => new UIPlayer_M(seat));
    readonly UIAnswerIcon_M[] PlayerAnswerArr = Many(Constants.MaxPlayerCount, seat => new UIAnswerIcon_M(seat));
    readonly UIChoiceButton_M[] ChoiceButtonArr = Many(QuestionRow.ChoiceCount, _ => new UIChoiceButton_M());
    /// <summary>
    /// One dot per question, so a question number that passes HasRow is also a valid index here.
    /// </summary>
    readonly UIDot_M[] DotArr = Many(DataManager_M.QuestionCount, _ => new UIDot_M());
    readonly Label Text_PlayerId, Text_Countdown;
    readonly Image ownColor;
    readonly UIHeading_M InfoHeading;
    readonly UIGamePlay_M_Pause _UIGamePlay_M_Pause;

    /// <summary>
    /// The player row stands outside both panels because waiting and playing share it, and
    /// SetPanelShow gives it its height. ownColor and Panel_Bottom are taken from the same pill:
    /// one for its colour, the other to switch it.
    /// </summary>
    public UIGamePlay_M() =>
        Page(Row(Sizes.Gap, View(out InfoHeading), RoundKey("pause", OnClick_Pause)).Tall(Sizes.RoundKey).At(Align.Top),
                Box(PhoneKit.Notice(Text(18, Font.Bold, "IDs_Phone_HowToPlay").Wrapped()).At(Align.Top, 0, 110),
                        Column(Sizes.Edge, TurningRecord.Of(170), Heading("IDs_Generic_Loading"))
                            .Tall(260).At(Align.Top, 0, 480).Out(out Panel_LoadingAnimation))
                    .Out(out Panel_Wait),
                Pill(Theme.Plum,
                        Outline(Theme.Gold, 10),
                        Text(CountdownSize, Font.Black).Tall(Extent.Fill).Inset(36).Named("Countdown").Out(out Text_Countdown))
                    .Sized(290).At(Align.Top, 0, 470).Out(out Panel_Countdown),
                Box(Row(10, DotArr.Select(dot => dot.Object)).Tall(34).At(Align.Top, 0, 70),
                        Column(Sizes.Gap + 3, ChoiceButtonArr.Select(key => key.Object)).Named("Choices")
                            .Inset(new(Top: 336, Bottom: 52)))
                    .Out(out Panel_Game),
                Row(1, PlayerIconArr.Select(tile => tile.Object)).Tall(200).At(Align.Top).Out(out PlayerGrid),
                Box(PlayerAnswerArr.Select(icon => icon.Object)).Hidden().Out(out PlayerAnswerGroup),
                Pill(Theme.Gold, Text(18, Font.Black).Tinted(Theme.Night).Wide(Extent.Hug).Out(out Text_PlayerId))
                    .Sized(Extent.Hug, 34).Padded((26, 0)).At(Align.Bottom).Out(out ownColor).Out(out Panel_Bottom),
                View(out _UIGamePlay_M_Pause).Hidden())
            .With(this);

    /// <summary>
    /// The result is a real array, so make runs once per index. A lazy sequence would build new
    /// components each time it was walked.
    /// </summary>
    static T[] Many<T>(int count, Func<int, T> make) => [.. Enumerable.Range(0, count).Select(make)];
}
