public sealed partial class UIPlayer
{
    public UIPlayer(Player player)
    {
        // Set before the tree is built, because SeatColor reads Player.PlayerID for the name
        // plate.
        Player = player;
        // Made ahead of the tree, which takes it in. Speed and size are multiplied by Unit like
        // the lengths below, to make up for the scale of the tile.
        sparks = new(Flurries.Sparks with { Burst = 30, Seconds = 0.9f, Speed = 1000 * Unit, Size = new Vector2(16, 10) * Unit });
        // The gold or white progress ring lies over a glass ring of the same width, which shows
        // through as the time runs out. Crown, bubble and total start hidden: IsWinner,
        // DisplayResult and ShowTotalScore bring them out.
        Column(0,
                Box(Pill(Theme.Dusk).Inset(Unit),
                        Outline(Theme.Glass, 11 * Unit),
                        Outline(ColorDefault, 11 * Unit).Set<Image>(ring => ring.FillMethod = FillMethod.Clockwise)
                            .Out(out imageProgress),
                        Box().With(sparks),
                        Box().Sized(140 * Unit, 182 * Unit).At(Align.Bottom, y: -6 * Unit)
                            .Set(feet => feet.Pivot = Align.Bottom).Out(out modelRoot),
                        Picture("Images/Props/crown").Sized(68 * Unit).At(Align.TopLeft, -8 * Unit, -30 * Unit).Turned(-28)
                            .Named("Crown").Hidden().Out(out imageWinner),
                        (Result = new(Unit)).Object.At(Align.TopRight, 18 * Unit, -34 * Unit).Hidden())
                    .Sized(196 * Unit),
                Pill(SeatColor, Text(24 * Unit, Font.ExtraBold).Tinted(Theme.Night).Wide(Extent.Hug).Out(out TextName))
                    .Padded((16 * Unit, 0)).Sized(Extent.Hug.AtLeast(104 * Unit), 38 * Unit).Inset(new(Top: -8 * Unit)),
                Box(Text(44 * Unit, Font.Black).Wide(Extent.Hug).Named("Total").Out(out TextScore),
                        Text(26 * Unit, Font.Black).Tinted(Theme.Gold).Aligned(Align.Left)
                            .Wide(68 * Unit).At(Align.Right, x: 76 * Unit)
                            .Floating().Out(out textGain))
                    .Sized(Extent.Hug, 60 * Unit).Hidden().Out(out totalScore))
            .Sized(230 * Unit, 300 * Unit).Inset(new(Top: Sizes.Gap)).Named($"Player{player.PlayerID}").With(toggle).With(this);
        SetUI();
    }

    /// <summary>
    /// Side by side the tile is shrunk to 0.45, so Unit is about 2.22: the avatar box is built
    /// about 436 wide and shows as 196. Upright both are 1.
    /// </summary>
    static float Scale => GameApp.IsVerticalLayout ? 1 : horizontalScale;

    /// <summary>The length that shows as one unit. Five tiles share the same width in both layouts.</summary>
    static float Unit => 1 / Scale;

    void SetUI() => Object.SetScale(Scale);
}
