/*
 * Checks what follows a round: the arithmetic of levels, the ranking, the score page with its
 * rewards, and the review of the songs. Most tests start the user at a chosen level, end a solo
 * round with given totals, and then walk through the pages. The first total belongs to the user
 * and is what earns experience. Saved, Playing, Selected and Effects read the game's state through
 * unit.Call, so that a test can compare what is shown with what is kept and heard.
 */
using Corvex;
using Tunora.Game.Tests.Stories;

namespace Tunora.Game.Tests.HeadUnit;

public sealed class ResultsTests
{
    const string Next = "UIRanking_Button_Confirm", Review = "UIScore_Button_Review", Back = "Back";

    /// <summary>
    /// Each row gives a start, a gain, the end and the number of stretches, one per level in which
    /// points were added. From level 1 with 400, a gain of 1300 makes 1700; less 500, 520 and 540
    /// this leaves 140 at level 4, after four stretches. Landing exactly on a threshold opens no
    /// empty stretch, a gain of zero or less still yields one, and a full last level yields none.
    /// </summary>
    [Theory]
    [InlineData(4, 80, 0, 4, 80, 1)]
    [InlineData(4, 80, 479, 4, 559, 1)]
    [InlineData(4, 80, 480, 5, 0, 1)]
    [InlineData(1, 400, 1300, 4, 140, 4)]
    [InlineData(98, 1700, 500, 99, 1760, 1)]
    [InlineData(99, 1760, 500, 99, 1760, 0)]
    [InlineData(1, 0, int.MaxValue, 99, 1760, 98)]
    [InlineData(4, 80, -500, 4, 80, 1)]
    public void A_gain_climbs_level_by_level(int level, int experience, int gain, int endLevel, int endExperience,
        int stretches) =>
        Sandbox.Run(_ =>
        {
            TableHelper.LoadAllTables();
            var start = new Standing(level, experience);
            Assert.Equal((new Standing(endLevel, endExperience), stretches), (start.Plus(gain), start.Climb(gain).Count()));
        });

    [Fact]
    public void The_ranking_counts_up_in_order_and_offers_Next_once_the_winner_has_grown()
    {
        using var car = new Car();
        var unit = car.AtHome().EndSoloRound(450, 900, 0);
        unit.Run(0.25);
        // A quarter of a second in, the winner's number is still on its way to 900, and Next must
        // not be there yet.
        Assert.InRange(int.Parse(unit.TextsIn("Player2")[^1]), 300, 600);
        Assert.False(unit.Shows(Next));

        unit.Run(1.4);
        Assert.True(unit.CanTouch(Next));
        var (first, second, last) = (unit.Find("900").Bounds, unit.Find("450").Bounds, unit.Find("0").Bounds);
        Assert.True(first.Top < second.Top && second.Top < last.Top);
        // The numbers' right edges are not proportional to the scores: 450 is half of 900 but
        // stands two thirds of the way from 0 to the winner.
        Assert.Equal(2, (second.Right - last.Right) / (first.Right - second.Right), 0.05);

        unit.OpenScore().Restart();
        // The winner is read after a restart, so it must have been saved and not just kept in
        // memory.
        Assert.Equal(900, unit.Reach("UIMain").Call(() => DataManager.CurrentSettings.Winner?.TotalScore));
    }

    [Fact]
    public void A_round_in_which_nobody_scored_has_no_winner_and_earns_nothing()
    {
        using var car = new Car();
        var unit = car.AtHome().EndSoloRound(0, 0);
        // One frame is enough, because with no winner there is no count-up to wait for before
        // Next.
        unit.Step();
        Assert.True(unit.Shows("Nobody scored this time") && unit.CanTouch(Next));
        Assert.True(unit.Call(() => DataManager.CurrentSettings.Winner is null));
        unit.Screenshot("head-unit-ranking-nobody");

        unit.OpenScore().Run(3);
        Assert.Equal((1, 0), Saved(unit));
    }

    [Fact]
    public void A_level_up_shows_what_it_unlocked_and_is_awarded_once()
    {
        using var car = new Car();
        var unit = car.AtHome().AtLevel(2, 210).EndSoloRound(812, 990).OpenScore();
        // Level, experience and gain as they stood before the award. The gain is the user's own
        // 812, although another player won with 990.
        Assert.Equal("2,210,812", unit.Call(() => DataManager._ExpDataThisGame));
        Assert.Equal(["2", "Level", "+812 XP", "210", "/ 520", "3"], unit.TextsIn("Level"));
        Assert.True(unit.Shows("Coming at level 3"));

        unit.Run(4);
        AssertOutcome();
        // Coming back from the review opens the score page a second time, which must show the same
        // outcome without adding the 812 again.
        unit.Go(Review, "UIReview").Go(Back, "UIScore").Run(4);
        AssertOutcome();
        Assert.Null(unit.Call(() => DataManager._ExpDataThisGame));

        unit.Go("UIScore_Button_Finish", "UIMain");
        Assert.Equal((3, 502), Saved(unit));

        void AssertOutcome()
        {
            // 210 and 812 make 1022; level 2 takes 520 of them, which leaves 502 at level 3.
            Assert.Equal(["3", "Level", "+812 XP", "502", "/ 540", "4"], unit.TextsIn("Level"));
            Assert.Equal(["Level up! You unlocked:", "Pip"], unit.TextsIn("Rewards").Take(2));
        }
    }

    [Fact]
    public void A_level_up_that_unlocks_nothing_shows_the_next_reward()
    {
        using var car = new Car();
        var unit = car.AtHome().AtLevel(5, 400).EndSoloRound(300, 200).OpenScore();
        unit.Run(6);
        Assert.Equal(["Level up!", "Coming at level 7", "Kiki"], unit.TextsIn("Rewards"));
        unit.Screenshot("head-unit-level-up-without-reward");
    }

    [Fact]
    public void Closing_the_game_during_the_count_up_loses_nothing()
    {
        using var car = new Car();
        var unit = car.AtHome().AtLevel(1, 400).EndSoloRound(1000).OpenScore();
        unit.Restart();
        // The award does not depend on the animation: 400 and 1000 make 1400, less 500 and 520
        // leaves 380 at level 3.
        Assert.Equal((3, 380), Saved(unit.Reach("UIMain")));
        Assert.Equal(9, unit.Call(() => ProgressionManager.Instance.CharacterProgression));
    }

    [Fact]
    public void A_count_up_that_is_left_is_silent_and_does_not_touch_the_next_opening()
    {
        using var car = new Car();
        var unit = car.AtHome().AtLevel(2, 210).EndSoloRound(812).OpenScore();
        // Leaving only makes sense as a test once the counting sound is really playing.
        unit.RunUntil(() => Effects(unit).Contains("score_count"));
        unit.Go(Review, "UIReview");
        // The click of the button may or may not still be sounding. Appending it makes both cases
        // give the same list, while any other effect fails.
        Assert.Equal([Constants.SoundButtonClick], Effects(unit).Append(Constants.SoundButtonClick).Distinct());

        unit.Go(Back, "UIScore");
        // Looks at each of 180 frames, since a count-up that started again could be over before a
        // single later check.
        for (var frame = 0; frame < 180; frame++, unit.Step())
        {
            Assert.Contains("502", unit.TextsIn("Level"));
            Assert.DoesNotContain("level_up", Effects(unit));
        }
    }

    [Fact]
    public void The_last_level_fills_the_bar_and_a_second_game_plays_its_own_songs()
    {
        using var car = new Car();
        var unit = car.AtHome().AtLevel(98, 1700);
        // The first game fills the last level and the second adds 700 to a full one. Both end at
        // 1760 of 1760, with no sixth text, as there is no next level to name.
        foreach (var total in (int[])[500, 700])
        {
            unit.EndSoloRound(total).OpenScore().Run(3);
            Assert.Equal(["99", "Level", $"+{total} XP", $"{1760:n0}", $"/ {1760:n0}"], unit.TextsIn("Level"));
            Assert.True(unit.Shows(unit.Call(() => TunoraManager.Instance.SelectedSongDict.GetAt(0).Value.displayedTitle)));
            Assert.False(unit.Listen(1).IsSilent);
            unit.Screenshot("head-unit-score-last-level");
            unit.Go("UIScore_Button_Finish", "UIMain");
        }
        // Checked after both games, so that a copy of a character which a page did not give back
        // would be found here.
        Assert.Equal(0, unit.Call(() =>
            CharacterPool.Instance.CharacterDict.Values.Count(avatar => avatar is { IsDuplicate: true, IsInUse: true })));
    }

    [Fact]
    public void The_review_marks_the_answers_follows_the_playback_and_plays_what_is_asked_for()
    {
        using var car = new Car();
        var unit = car.AtHome().EndSoloRound(700).OpenScore().Go(Review, "UIReview");
        var titles = unit.Call(() =>
            TunoraManager.Instance.SelectedSongDict.Values.Select(song => song.displayedTitle).ToArray());
        Assert.Equal("++-++-++-+", unit.Marks);
        Assert.False(unit.Shows("Spotify"));
        Assert.Equal(titles[0], Selected(unit));
        // Nothing is touched here: the selection has to move on by itself when the playback
        // reaches the second song.
        unit.RunUntil(() => Selected(unit) == titles[1], within: 20);

        unit.Touch(titles[6]);
        unit.RunUntil(() => Playing(unit) == titles[6], within: 2);
        unit.Run(2);
        // The same title touched a second time stops its song.
        unit.Touch(titles[6]);
        unit.Run(0.2);
        Assert.True(unit.Listen(1).IsSilent);

        unit.Call(() =>
        {
            var song = TunoraManager.Instance.SelectedSongDict.GetAt(3).Value;
            // The first note has one entry where a song needs title and artist. It must neither
            // play anything nor keep the complete note after it from being obeyed.
            foreach (var note in (string[])["[\"one\"]", new SongNote(song.title, song.artist).ToString()])
                BTMsgProcess.getMsgControl(new MsgControl(PageButtonMap.Song, note, 1));
        });
        unit.RunUntil(() => Playing(unit) == titles[3], within: 2);
        Assert.Equal(titles[3], Selected(unit));

        unit.Touch(titles[3]);
        unit.Go(Back, "UIScore").Run(1);
        Assert.True(unit.Shows(titles[3]));
        Assert.False(unit.Listen(1).IsSilent);
    }

    [Fact]
    public void A_link_opens_the_music_app_or_says_why_it_cannot()
    {
        using var car = new Car();
        var unit = car.AtHome(FrontRoad.Switched("EnbleExternalSongLink")).EndSoloRound(700).OpenScore();
        // Only the one service gets a link, which is why the other's button must stay hidden
        // below.
        unit.Call(() =>
            DataManager.CurrentSettings.SelectedSongList.Values.ToList().ForEach(song => song.spotify = "spotify:track:42"));
        unit.Go(Review, "UIReview").Touch(unit.FindAll("Spotify")[0]);
        Assert.Equal([new Uri("spotify://track/42")], unit.Host.OpenedLinks);
        Assert.False(unit.Shows("AppleMusic"));

        // With no scheme left that the host can open, the same touch brings up a message, which OK
        // closes.
        unit.Host.LinkSchemes.Clear();
        unit.Touch(unit.FindAll("Spotify")[0]);
        unit.Touch("OK");
        Assert.False(unit.Shows("OK"));
    }

    static (int Level, int XP) Saved(Device unit) =>
        unit.Call(() => (DataManager.CurrentSettings.Level, DataManager.CurrentSettings.XP));

    static string? Playing(Device unit) => unit.Call(() => AudioManager.Instance.AudioStreamer.CurrentSong?.displayedTitle);

    /// <summary>
    /// The selected row is the one whose toggle is on. Single throws if there is none or more than
    /// one, so each use also checks that exactly one is selected.
    /// </summary>
    static string Selected(Device unit) => unit.Call(() =>
        UIManager.Instance.CurrentUI!.Object.GetAllInChildren<UIMusicListItem>()
            .Single(row => row.Object.GetInChildren<Toggle>()!.IsOn).Object.Name);

    static string[] Effects(Device unit) =>
        unit.Call(() => AudioManager.Instance.soundGroup.list.Where(source => source.IsPlaying)
            .Select(source => source.Clip!.Name).ToArray());
}
