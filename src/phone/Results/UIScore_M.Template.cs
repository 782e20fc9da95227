/*
 * Lays out the score page: a stage with the avatar before a backdrop, the experience meter, the
 * song with its category and playlist, and two keys. The constructor places the parts once and
 * keeps those that change in fields. Banner and confetti start hidden and newcomers starts empty;
 * Celebrate brings them out at a level-up, and OnClose puts them back for the next showing.
 */
namespace CTR;

public sealed partial class UIScore_M
{
    /// <summary>
    /// Used in both rows of the lower panel, under the record and under the category, so that song
    /// and playlist start at the same distance from the left.
    /// </summary>
    const float SideColumn = 96;

    readonly LevelMeter meter = new(72);
    readonly SceneObject ModelRoot, banner, newcomers, confetti;
    readonly Image imageBackground;
    readonly UILoopingText textSong, textArtist, textCategory, textPlaylist;

    /// <summary>
    /// The Clip repeats the plate's corner radius, so that backdrop and confetti end at the rounded
    /// edge.
    /// </summary>
    public UIScore_M() =>
        Page(Column(Sizes.Gap,
                Header(left: null, Title("IDs_Page_Title_Score")),
                Plate(Theme.Dusk, Sizes.Radius,
                        Picture(string.Format(Constants.CharacterBGPath, Constants.IDs_Character_DefaultBG), ImageFit.Cover)
                            .Out(out imageBackground),
                        Box().Sized(170, 222).At(Align.Bottom, y: -12).Out(out ModelRoot),
                        Column(6).Wide(76).Packed(Align.Bottom).Inset(10).At(Align.Right).Out(out newcomers),
                        Flurries.Handful().Hidden().Out(out confetti),
                        Pill(Theme.Gold, Heading("IDs_Title_LevelUp").Tinted(Theme.Ink).Wide(Extent.Hug))
                            .Padded((20, 4)).Sized(Extent.Hug).At(Align.Top, y: 10).Hidden().Out(out banner))
                    .With(new Clip { CornerRadius = Sizes.Radius }),
                Panel(meter.Object).Tall(Extent.Hug),
                Panel(Column(Sizes.Gap,
                        Row(Sizes.Gap,
                                Box(TurningRecord.Of(72).At(Align.Left)).Wide(SideColumn),
                                Column(0,
                                    Credit.Of("IDs_Generic_NowPlaying", 21, out textSong),
                                    Credit.Line(16, Theme.Peach, out textArtist)))
                            .Tall(72),
                        Row(Sizes.Gap,
                                Credit.Of(Constants.IDs_Page_Category, 17, out textCategory).Wide(SideColumn),
                                Credit.Of(Constants.IDs_Generic_Playlist, 17, out textPlaylist))
                            .Tall(Extent.Hug)))
                    .Tall(Extent.Hug),
                Key("IDs_Button_QuizResult", onBtnUISongButton, "playlist-music").Tall(66).Named("Songs"),
                PrimaryKey("IDs_Button_Finish", onBtnComfirm).Named("Finish")))
            .With(this);

    /// <summary>
    /// Makes a new tile on each call, with an open lock as its badge. Celebrate hands the tiles to
    /// the newcomers column, and OnClose removes them from it.
    /// </summary>
    static SceneObject Newcomer(Reward character) =>
        Plate(Theme.Cream, Sizes.Radius * 0.7f,
                Column(0, Picture(character.Picture), Caption().Saying(character.Name).Tinted(Theme.Ink)),
                Badge("lock-open-variant", Theme.Right).Scaled(0.8f))
            .Padded(4).Tall(92);
}
