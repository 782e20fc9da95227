/// <summary>
/// Builds the score page: the song that is playing, the level progress, and a row of keys for the
/// quiz result and for finishing. One constructor serves both screen shapes, and HLScore and
/// VLScore only pass the flag. The credits and the progress are exposed as fields, while the keys
/// call straight into the page.
/// </summary>
public abstract class ScoreLayout : LayoutHolder
{
    public readonly UILoopingText TextCategory, TextPlaylist, TextSong, TextArtist;
    public readonly UILevelProgress LevelProgress;

    /// <summary>
    /// Pick takes the side-by-side value first. There the song panel is 400 wide and as tall as it
    /// can be, with the record above the credits; upright it is 350 tall and the record stands
    /// beside them. The category is then held to 280, so that the playlist next to it gets the
    /// remaining width.
    /// </summary>
    protected ScoreLayout(UIScore page, bool upright) : base(upright) =>
        Page(Column(Sizes.Gap,
                Header(left: null, Title("IDs_Page_Title_Score")),
                Line(Flow, Sizes.Gap,
                    Panel(Line(Pick(Axis.Vertical, Axis.Horizontal), Pick(Sizes.Gap / 2, Sizes.Gap * 2),
                            Pill(Theme.Amber, TurningRecord.Of(Pick(188, 276))).Sized(Pick(200, 290)),
                            Column(Pick(Sizes.Gap / 2, Sizes.Gap * 1.5f),
                                Column(0,
                                        Credit.Of("IDs_Generic_NowPlaying", Pick(32, 48), out TextSong),
                                        Credit.Line(Pick(24, 32), Theme.Peach, out TextArtist))
                                    .Tall(Extent.Hug),
                                Line(Pick(Axis.Vertical, Axis.Horizontal), Sizes.Gap / 2,
                                        Credit.Of(Constants.IDs_Page_Category, Pick(Sizes.Body, 32), out TextCategory)
                                            .Wide(Pick(Extent.Fill, 280)),
                                        Credit.Of(Constants.IDs_Generic_Playlist, Pick(Sizes.Body, 32), out TextPlaylist))
                                    .Tall(Extent.Hug))))
                        .Sized(Pick(400, Extent.Fill), Pick(Extent.Fill, 350)),
                    View(out LevelProgress)),
                Row(Sizes.Gap,
                        Key("IDs_Button_QuizResult", page.OnClick_QuizResult, "playlist-music").Wide(400)
                            .Remote(PageButtonMap.UIScore_Button_Review),
                        Spacer(),
                        PrimaryKey("IDs_Button_Finish", page.OnClick_Finished).Wide(Sizes.Key.X)
                            .Remote(PageButtonMap.UIScore_Button_Finish))
                    .Tall(Sizes.Key.Y)))
            .With(this);
}

public sealed class HLScore(UIScore page) : ScoreLayout(page, upright: false);

public sealed class VLScore(UIScore page) : ScoreLayout(page, upright: true);
