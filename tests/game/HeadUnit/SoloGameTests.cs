/*
 * Plays whole solo games through touches and follows the progress they earn, then disturbs them by
 * quitting, driving off and losing the network. PlayGame takes one game from the home page to the
 * review and back, and AssertProgress compares what the pages offer with what was earned. WalkTo
 * brings the car to a named place by taking every step before it, and GoHome returns from wherever
 * a test stands. All of them share the one car, which is made for each test and disposed after it.
 */
using Tunora.Game.Tests.Stories;

namespace Tunora.Game.Tests.HeadUnit;

/// <summary>One person at the head unit, from switching it on. Nothing here acts on the game but touches and the car.</summary>
public sealed class SoloGameTests : IDisposable
{
    const string Review = "UIScore_Button_Review", Finish = "UIScore_Button_Finish", ConnectionLost = "Connection lost";
    const string FirstPlaylist = "Everybody Knows These", LevelTwoPlaylist = "Sing-Along Favourites";
    const string LevelThreePlaylist = "A Night at the Opera", LevelThreeCharacter = "Pip";

    readonly Car car = new();

    Device Unit => car.HeadUnit;

    public void Dispose() => car.Dispose();

    [Fact]
    public void Two_games_from_splash_to_review_earn_levels_and_unlocks_that_outlast_a_restart()
    {
        car.StartHeadUnit().Reach("UISplash").Reach("UIStart").Reach("UIMain");
        AssertProgress(level: 1, "0%", playlists: 0, hasCharacter: false);

        // Eight right answers give 800 points, of which level 1 takes 500. The other 300 of 520
        // are the 58% on the home page.
        var first = PlayGame(FirstPlaylist, "++-+++-+++", level: ["2", "Level", "+800 XP", "300", "/ 520", "3"]);
        Assert.Contains(LevelTwoPlaylist, first.Rewards);
        AssertProgress(level: 2, "58%", playlists: 1, hasCharacter: false);

        // Five right answers add 500 to the 300; less 520 this leaves 280 at level 3, or 52% of
        // 540.
        var second = PlayGame(LevelTwoPlaylist, "-+ ++- +-+", level: ["3", "Level", "+500 XP", "280", "/ 540", "4"]);
        Assert.Contains(LevelThreeCharacter, second.Rewards);

        Unit.Restart();
        Unit.Reach("UIMain");
        AssertProgress(level: 3, "52%", playlists: 2, hasCharacter: true);
        // Compares each player's sum in the saved history with the ranking's totals, oldest game
        // first.
        Assert.Equal([first.Totals, second.Totals], Unit.Call(() => DataManager.QuizHistory
            .Select(game => game.Players.Select(id => game.QuizResult[id].Sum(answer => answer.Score)).ToArray()).ToArray()));

        Unit.OpenSoloCategories().Go("Recent", "UIRecent").Run(1);
        Assert.True(Unit.Find(LevelTwoPlaylist).Bounds.Left < Unit.Find(FirstPlaylist).Bounds.Left);
    }

    [Fact]
    public void A_change_of_heart_about_quitting_costs_nothing_and_a_quit_round_earns_nothing()
    {
        car.AtHome(FrontRoad.Switched("!AnimateCountdown")).OpenSoloCategories().ChoosePlaylist();
        foreach (var shown in new[] { "3", "2", "1", "Ready?" }) car.RunUntil(() => Unit.TextsIn("Countdown").Contains(shown));

        Unit.ReachQuestion(1);
        foreach (var key in new[] { "Pause", "Quit", "Cancel", "Resume" })
        {
            // The three waits make 45 seconds of pause, far beyond the answer window, yet the
            // answer may lose a point at most.
            car.Run(key is "Pause" ? 0 : 15);
            Unit.Touch(key);
        }
        Assert.InRange(int.Parse(Unit.Answer(right: true).ReachQuestion(2).TotalOf(1)), 99, 100);

        Unit.QuitRound();
        AssertProgress(level: 1, "0%", playlists: 0, hasCharacter: false);
        Assert.Equal("0", Unit.OpenSoloCategories().ChoosePlaylist().ReachQuestion(1).TotalOf(1));
        Assert.False(Unit.Shows("Paused") || Unit.Listen(2).IsSilent);
    }

    [Theory]
    [InlineData("home", "UIMain"), InlineData("waiting room", "UIWaiting"), InlineData("characters", "UICharacterSelect")]
    [InlineData("categories", "UICategorySelect"), InlineData("playlists", "UIPlaylistSelect")]
    [InlineData("loading", "UIMain"), InlineData("question", "UIMain"), InlineData("pause", "UIMain")]
    [InlineData("ranking", "UIMain"), InlineData("score", "UIMain"), InlineData("review", "UIReview")]
    public void Driving_off_ends_a_solo_game_and_the_next_one_plays_once_the_car_is_parked(string where, string page)
    {
        WalkTo(where);
        Unit.Host.SetMoving(true);
        car.Run(4);
        Assert.Equal(page, Unit.Page);
        Assert.False(Unit.Shows("Eyes on the road") || Unit.Listen(2).IsSilent);
        // Three questions are answered rightly on the way, worth 300, too few to leave level 1.
        // They count only once the score page has opened, so driving off at the ranking still
        // earns nothing.
        Assert.Equal(where is "score" or "review" ? 300 : 0, Unit.Call(() => DataManager.CurrentSettings.XP));

        Unit.Host.SetMoving(false);
        GoHome();
        Unit.OpenSoloCategories().ChoosePlaylist().ReachQuestion(1).Answer(right: true);
        Assert.Equal("100", Unit.ReachQuestion(2).TotalOf(1));
    }

    /// <summary>
    /// Without a key the settings page itself is covered; the other two rows open a text on it
    /// first.
    /// </summary>
    [Theory, InlineData(null), InlineData("UISettings_Button_EULA"), InlineData("UISettings_Button_Credits")]
    public void Driving_off_covers_the_settings_and_the_small_print(string? key)
    {
        car.AtHome().Go("Settings", "UISettings");
        if (key is not null) Unit.Touch(key);
        Unit.Host.SetMoving(true);
        Assert.True(Unit.Shows("Eyes on the road"));
        Assert.False(Unit.CanTouch("Back"));

        Unit.Host.SetMoving(false);
        Assert.True(Unit.Go("Home", "UIMain").CanTouch("Settings"));
    }

    [Fact]
    public void A_round_that_is_begun_on_the_move_is_not_played()
    {
        WalkTo("categories");
        Unit.Host.SetMoving(true);
        // The car already moves when the playlist is chosen. The 15 seconds after the return home
        // would be enough for a countdown that had not been stopped to reach the first question.
        Unit.ChoosePlaylist().Reach("UIMain", within: 3).Run(15);
        Assert.Equal("UIMain", Unit.Page);
        Assert.False(Unit.Log.Contains("Question 1"));
    }

    // The seconds fall before the song list, before the excerpts, and among them.
    [Theory, InlineData(0), InlineData(1.8), InlineData(2.3)]
    public void A_network_lost_while_loading_is_waited_for_and_the_round_then_has_its_songs(double after)
    {
        WalkTo("categories");
        car.Web.LatencySeconds = 0.3;
        Unit.ChoosePlaylist().Run(after);
        car.Web.IsReachable = false;
        // Forty seconds are far longer than loading takes, so only waiting for the network
        // explains that no countdown began.
        car.Run(40);
        Assert.True(Unit.Shows(ConnectionLost));
        Assert.False(Unit.Log.Contains("BeginCountdown"));

        car.Web.IsReachable = true;
        Unit.ReachQuestion(1);
        Assert.True(Unit.CanTouch("Choice1"));

        // From here on the round needs nothing more of the network.
        car.Web.IsReachable = false;
        // The first turn asks for the question that is already open. Each question must be heard
        // without a network, so all the excerpts have to be loaded before the countdown.
        for (var number = 1; number <= 10; number++) Assert.False(Unit.ReachQuestion(number).Listen(2).IsSilent);
        Assert.False(Unit.Reach("UIRanking").Shows(ConnectionLost));
    }

    /// <summary>From the home page and back to it.</summary>
    /// <param name="answers">For each question "+" to answer rightly at once, "-" wrongly, and a space not at all.</param>
    /// <returns>The players' totals by id, and what the score page says was won.</returns>
    (int[] Totals, IReadOnlyList<string> Rewards) PlayGame(string playlist, string answers, string[] level)
    {
        Unit.OpenSoloCategories().ChoosePlaylist(playlist: playlist);
        foreach (var (index, answer) in answers.Index())
        {
            Unit.ReachQuestion(index + 1);
            // Looks at the total before this answer is given, so it counts the "+" signs of the
            // earlier questions only.
            Assert.Equal($"{100 * answers.AsSpan(0, index).Count('+')}", Unit.TotalOf(1));
            if (answer != ' ') Unit.Answer(right: answer == '+');
        }

        Unit.Reach("UIRanking").Run(2);
        var rows = Enumerable.Range(1, 5).Select(id => Unit.TextsIn($"Player{id}")[^1]).ToArray();
        int[] totals = [.. rows.Select(int.Parse)];
        Assert.Equal(100 * answers.Count('+'), totals[0]);
        // Orders the totals by their height on the page and expects them to fall from top to
        // bottom.
        Assert.Equal(totals.OrderDescending(), rows.OrderBy(total => Unit.Find(total).Bounds.Top).Select(int.Parse));

        Unit.OpenScore().Run(4);
        Assert.Equal(level, Unit.TextsIn("Level"));
        var rewards = Unit.TextsIn("Rewards");

        // The review makes no difference between a wrong answer and none, so a space is expected
        // as "-".
        Assert.Equal(answers.Replace(' ', '-'), Unit.Go(Review, "UIReview").Marks);
        Assert.False(Unit.Listen(1).IsSilent);
        GoHome();
        return (totals, rewards);
    }

    /// <summary>Looks at the home page's level, and at what the character and playlist pages let one choose.</summary>
    void AssertProgress(int level, string share, int playlists, bool hasCharacter)
    {
        Assert.Equal([$"{level}", "Level", share], Unit.TextsIn("Level"));

        Unit.OpenSoloCharacters().Touch(LevelThreeCharacter);
        // A character that is still locked can be touched but brings no Confirm.
        Assert.Equal(hasCharacter, Unit.Shows("Confirm"));
        Unit.Go("Back", "UIWaiting");
        GoHome();

        Unit.OpenSoloCategories().OpenCategory().Run(1);
        // Playlists unlock in order, so the number earned tells which can be touched: 1 opens the
        // level two playlist only, 2 opens both.
        Assert.Equal([playlists > 0, playlists > 1], new[] { LevelTwoPlaylist, LevelThreePlaylist }.Select(Unit.CanTouch));
        GoHome();
    }

    void WalkTo(string where)
    {
        (string Place, Action Step)[] road =
        [
            ("home", () => car.AtHome()),
            ("waiting room", () => Unit.Go("UIMain_Button_Solo", "UIWaiting")),
            ("characters", () => Unit.Go("UIWaiting_Button_Confirm", "UICharacterSelect")),
            ("categories", () => Unit.Go("UICharacterSelect_Button_Confirm", "UICategorySelect")),
            ("playlists", () => Unit.OpenCategory()),
            ("loading", () => Unit.TouchTile(FirstPlaylist).Run(3)),
            ("question", () => Unit.ReachQuestion(1).Answer(right: true).Run(3)),
            ("pause", () => Unit.Touch("Pause")),
            ("ranking", PlayOn),
            ("score", () => Unit.OpenScore()),
            ("review", () => Unit.Go(Review, "UIReview")),
        ];
        // Runs the steps up to and including the named place. They cannot be taken singly, as each
        // starts on the page that the one before it opened. A name that is not on the road gives
        // index -1, and so no steps at all.
        foreach (var (_, step) in road[..(Array.FindIndex(road, stop => stop.Place == where) + 1)]) step();

        void PlayOn()
        {
            // The road to the ranking leads through the pause, which has to be lifted first. The
            // seven questions after the third are left unanswered and run out their time, hence
            // the long limit.
            Unit.Touch("Resume");
            Unit.ReachQuestion(2).Answer(right: true).ReachQuestion(3).Answer(right: true).Reach("UIRanking", within: 200);
        }
    }

    void GoHome()
    {
        // Goes back page by page, six touches at most, so that a page which does not let go fails
        // the check below instead of looping on. On the home page it touches nothing.
        for (var touches = 0; touches < 6 && Unit.Page != "UIMain"; touches++)
        {
            Unit.TouchWhenReady(Unit.Page == "UIScore" ? Finish : "Back");
            car.Run(3);
        }
        Assert.Equal("UIMain", Unit.Page);
    }
}
