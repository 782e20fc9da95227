/*
 * Lays out a player's tile from top to bottom: the avatar under its crown, the name on a pill in
 * the seat's colour, and the score block. The progress bar and the result pill share one slot of
 * 62 by 22. The constructor only places the parts and keeps them in fields, which the class's
 * methods fill and switch on or off.
 */
namespace CTR;

public sealed partial class UIPlayer_M
{
    /// <summary>
    /// ModelRoot is enlarged by the factor that SetCharacter shrinks the avatar by: 70 / 0.35 = 200
    /// wide, and 200 * 0.35 is 70 again on the tile.
    /// </summary>
    const float AvatarScale = 0.35f;

    static readonly Color MsgBox_Normal = Theme.Violet, MsgBox_Win = Theme.Right, MsgBox_Lose = Theme.Wrong;

    readonly SceneObject ModelRoot, PlayerResult, Score, WinnerImg, tick, ownFrame;
    readonly Label PlayerNameText, ScoreText, SpendTimeText;
    readonly Image ProgressImg, MsgBoxImg;

    public UIPlayer_M(int seat) =>
        Column(4,
                Box(Box().Sized(70 / AvatarScale, 92 / AvatarScale).At(Align.Bottom).Out(out ModelRoot),
                        Picture("Images/Props/crown").Sized(30).At(Align.Top).Named("Crown").Out(out WinnerImg))
                    .Tall(118),
                Pill(Theme.Player(seat),
                        Outline(Theme.Cream, 2).Inset(-4).Out(out ownFrame),
                        Text(14, Font.Black).Tinted(Theme.Night).Inset((4, 0)).Out(out PlayerNameText))
                    .Sized(62, 22),
                Column(0,
                        Text(22, Font.Black).Named("Total").Out(out ScoreText),
                        Box(Bar(out ProgressImg, 8),
                                Pill(MsgBox_Normal, Row(2,
                                        Icon("check-bold", 16).Out(out tick),
                                        Text(15, Font.Black).Wide(Extent.Hug).Out(out SpendTimeText)))
                                    .Named("Result").Out(out MsgBoxImg).Out(out PlayerResult))
                            .Sized(62, 22))
                    .Tall(Extent.Hug).Out(out Score))
            .Packed(Align.Top).Wide(74).Named($"Player{seat + 1}").With(this);
}
