public abstract class ScoreLayout : LayoutHolder
{
    public readonly UILoopingText TextCategory, TextPlaylist, TextSong, TextArtist;
    public readonly UILevelProgress LevelProgress;

    protected ScoreLayout(UIScore page, bool upright) : base(upright) =>
        Page(Column(Sizes.Gap,
                Header(left: null, Title("IDs_Page_Title_Score")),
                Line(Flow, Sizes.Gap,
                    Panel(Line(Pick(Axis.Vertical, Axis.Horizontal), Pick(Sizes.Gap / 2, Sizes.Gap * 2),
                            Picture("Images/Props/record").Sized(Pick(200, 290)),
                            Column(Sizes.Gap / 2,
                                Column(0, Credit.Of("IDs_Generic_NowPlaying", Pick(32, 40), out TextSong), Credit.Line(Pick(24, 28), Theme.Peach, out TextArtist))
                                    .Tall(Extent.Hug),
                                Credit.Of(Constants.IDs_Page_Category, Sizes.Body, out TextCategory),
                                Credit.Of(Constants.IDs_Generic_Playlist, Sizes.Body, out TextPlaylist))))
                        .Sized(Pick(400, Extent.Fill), Pick(Extent.Fill, 350)),
                    View(out LevelProgress)),
                Row(Sizes.Gap,
                        Key("IDs_Button_QuizResult", page.OnClick_QuizResult, "playlist-music").Wide(400).Remote(PageButtonMap.UIScore_Button_Review),
                        Spacer(),
                        PrimaryKey("IDs_Button_Finish", page.OnClick_Finished).Wide(Sizes.Key.X).Remote(PageButtonMap.UIScore_Button_Finish))
                    .Tall(Sizes.Key.Y)))
            .With(this);
}

public sealed class HLScore(UIScore page) : ScoreLayout(page, upright: false);

public sealed class VLScore(UIScore page) : ScoreLayout(page, upright: true);
