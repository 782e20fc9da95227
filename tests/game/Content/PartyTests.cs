/*
 * Checks the messages a head unit sends to phones as pages open, phones drop out and return, and
 * the roster changes. Most tests call Party, which joins scripted phones and then closes the
 * roster, open a page in a given game state, and compare what each phone heard. An outline reduces
 * each message to its leading code, so "4 UIParty" counts as 4. Two tests go further, one through
 * the whole game and one with a phone device of its own.
 */
using Corvex;
using QZ.System;
using Tunora.Game.Tests.Stories;
using static GameManager.GameState;
using static PageButtonMap;

namespace Tunora.Game.Tests;

/// <summary>What the head unit tells its phones, as they hear it.</summary>
public sealed class PartyTests
{
    /// <summary>
    /// One code for each of the ten questions that BuildQuestions adds.
    /// </summary>
    const string TenRows = "20001 20001 20001 20001 20001 20001 20001 20001 20001 20001";

    static PlayerManager Roster => PlayerManager.Instance;

    /// <summary>
    /// The first outline is what a connected phone hears when the page opens, the second what a
    /// returning phone hears. The returning one needs more, as it may have missed earlier messages.
    /// Data mostly comes before the page message 4, but in the main game state 20013 and 20004
    /// follow it.
    /// </summary>
    [Theory]
    [InlineData("UIParty", STATE_UI_PARTY, "20012 4", "count 20012 4")]
    [InlineData("UICategorySelect", STATE_UI_CATEGORY_SELECT, "4", "count list 4")]
    [InlineData("UIPlaylistSelect", STATE_UI_PLAYLIST_SELECT, "400 4", "count list 400 4")]
    [InlineData("UIGamePlay", STATE_UI_GAME_PLAY_LOADING, "list 400 600 4", $"count list 400 600 {TenRows} 4")]
    [InlineData("UIGamePlay", STATE_UI_GAME_PLAY_MAIN, "list 400 600 4", $"count list 400 600 {TenRows} 4 20013 20004")]
    [InlineData("UIRanking", STATE_UI_RANKING, "20013 4", "count list 20013 4")]
    [InlineData("UIScore", STATE_UI_SCORE, "20009 4", "count list 20013 20009 4")]
    public void A_page_follows_what_it_needs(string page, GameManager.GameState state, string atChange, string atCatchUp) =>
        Sandbox.Run(sim =>
        {
            var headUnit = Party(sim, phones: 4);
            BuildQuestions();
            DataManager._ExpDataThisGame = "1,0,500";
            headUnit.Open(page, state);
            sim.Run(0.5);
            Assert.All(headUnit.Phones, phone => Assert.Equal((atChange, $"4 {page}"), (phone.Outline, phone.Heard[^1])));

            var returning = headUnit.Phones[2];
            var player = Roster.GetPlayerById(3);
            headUnit.Reconnect(returning);
            Assert.Equal(atCatchUp, returning.Outline);
            // The returning phone must get its old player object back, not a new one with the same
            // id.
            Assert.Same(player, HeadUnitLink.Link.GetDeviceByAddress(returning.Radio.Address!));
            // The other phones hear nothing of the catch-up except a new count.
            Assert.Equal(["count 403"], headUnit.Phones[0].Heard);
        });

    /// <summary>
    /// Page and state differ here: the head unit shows UIReview, but the phone is sent UIScore,
    /// with the level and score rows ahead of it.
    /// </summary>
    [Fact]
    public void A_phone_that_comes_back_during_the_review_is_sent_the_level_and_the_score_page() => Sandbox.Run(sim =>
    {
        var headUnit = Party(sim, phones: 1);
        headUnit.Open("UIReview", STATE_UI_SCORE);

        headUnit.Reconnect(headUnit.Phones[0]);

        Assert.Equal(["count 103", "list", "20013 [0]", "20009 1,0,0", "4 UIScore"], headUnit.Phones[0].Heard);
    });

    /// <summary>
    /// The phone presses a score page button while the head unit is in the lobby. The head unit
    /// stays where it is, and the press is answered with the lobby's catch-up.
    /// </summary>
    [Fact]
    public void Finish_from_a_phone_that_was_left_behind_brings_it_along_and_ends_no_game() => Sandbox.Run(sim =>
    {
        var headUnit = Party(sim, phones: 1);
        headUnit.Open("UIParty", STATE_UI_PARTY);
        headUnit.Settle();

        headUnit.Phones[0].Press(UIScore_Button_Finish);
        sim.Run(3);

        Assert.Equal(("UIParty", "count 20012 4"), (UIManager.Instance.CurrentPageName, headUnit.Phones[0].Outline));
    });

    [Fact]
    public void The_last_games_questions_are_never_sent() => Sandbox.Run(sim =>
    {
        var headUnit = Party(sim, phones: 1);
        // These questions stand for the previous game, as they exist before the playlist page
        // opens. The catch-up during loading must therefore lack the ten 20001 rows.
        BuildQuestions();
        headUnit.Open("UIPlaylistSelect", STATE_UI_PLAYLIST_SELECT);
        headUnit.Open("UIGamePlay", STATE_UI_GAME_PLAY_LOADING);
        headUnit.Reconnect(headUnit.Phones[0]);

        Assert.Equal("count list 400 600 4", headUnit.Phones[0].Outline);
    });

    [Fact]
    public void Asking_again_gives_one_catch_up_at_a_time_and_costs_no_answer() => Sandbox.Run(sim =>
    {
        var headUnit = Party(sim, phones: 1);
        var phone = headUnit.Phones[0];
        headUnit.Open("UIGamePlay", STATE_UI_GAME_PLAY_MAIN);
        BuildQuestions();
        foreach (var round in new[] { 1, 2 })
        {
            // Twenty requests followed by one answer. Each round may add only a single "20004 0"
            // line and a single input, the answer itself. Both totals run on across rounds, hence
            // the comparison with the round number.
            for (var again = 0; again < 20; again++) phone.Press(Mobile_Message_Request_Again, phone.Token);
            phone.Press(Mobile_Player_Answer, "1,5");
            sim.Run(10);
            Assert.Equal((round, round), (phone.Heard.Count(line => line == "20004 0"), headUnit.Input.Count));
        }
    });

    [Fact]
    public void Rebuilding_the_roster_again_and_again_does_not_hold_up_the_page() => Sandbox.Run(sim =>
    {
        var headUnit = Party(sim, phones: 4);
        headUnit.Open("UIScore", STATE_UI_SCORE);
        headUnit.Settle();
        // Replaces the blank main page with one that changes the roster several times in a row as
        // it is shown.
        BlankPage.Register("UIMain", onShow: () =>
        {
            Roster.IsIVIJoined = true;
            Roster.RefreshPlayerList();
            Roster.IsIVIJoined = false;
        });

        foreach (var phone in headUnit.Phones) phone.Press(UIScore_Button_Finish);
        sim.RunUntil(() => UIManager.Instance.CurrentPageName == "UIMain");
        sim.RunUntil(() => headUnit.Phones[3].Heard.Contains("4 UIMain"), within: 1);
        // The burst of roster changes reaches the phone as one count message, and the page still
        // arrives within a second.
        Assert.Equal("count 406", Assert.Single(headUnit.Phones[3].Heard, line => line.StartsWith("count")));
    });

    /// <summary>
    /// The ways to be left without a place: four places are taken, the roster was closed before the
    /// phone came, the player was removed, or solo mode keeps one phone. The last case combines
    /// solo mode with a late arrival.
    /// </summary>
    [Theory, InlineData("fifth"), InlineData("late"), InlineData("removed"), InlineData("solo"), InlineData("late for solo")]
    public void A_phone_without_a_place_is_told_so_cannot_act_and_gets_the_next_free_one(string why) => Sandbox.Run(sim =>
    {
        var headUnit = Party(sim, phones: why is "fifth" ? 5 : 2);
        if (why.EndsWith("solo"))
        {
            (DataManager.CurrentSettings.IsSoloMode, Roster.EnablePlayerListChange) = (true, true);
            Roster.RefreshPlayerListForSolo();
        }
        // A late phone is logged in but is sent no page yet.
        if (why.StartsWith("late")) Assert.Equal("count login", headUnit.Join(1)[0].Outline);
        if (why is "removed") Roster.RemovePlayer(Roster.Players[1]);
        Roster.AddCPU();
        // In each case the last phone is the one without a place, which its id of -1 confirms.
        var outsider = headUnit.Phones[^1];
        headUnit.Open("UIGamePlay", STATE_UI_GAME_PLAY_MAIN);
        BuildQuestions();
        headUnit.Settle();
        Assert.Equal(-1, outsider.Id);

        outsider.Press(UIGamePlay_Button_Pause);
        // Claiming another player's id must not get the press through either.
        outsider.Press(UIGamePlay_Button_Pause, claimedId: 2);
        outsider.Press(UIScore_Button_Finish);
        outsider.Press(Mobile_Message_Request_Again, outsider.Token);
        sim.Run(3);
        Assert.Empty(headUnit.Input);
        // The outsider learns the count and the page, but gets no list, songs or questions.
        Assert.Equal(("count 4", "4 UIGamePlay"), (outsider.Outline, outsider.Heard[^1]));

        (DataManager.CurrentSettings.IsSoloMode, Roster.EnablePlayerListChange) = (false, true);
        // With solo mode off and the roster open again, waiting phones can be seated once a place
        // is free.
        Roster.RefreshMobilePlayers();
        headUnit.Open("UIWaiting", STATE_UI_WAITING);
        headUnit.Phones[0].Radio.Disconnect();
        sim.Run(2);
        // The first phone's leaving moves the others up by one: of five phones, the fifth ends
        // with id 4.
        Assert.Equal(headUnit.Phones.Count - 1, outsider.Id);
        Assert.Contains("4 UIWaiting", outsider.Heard);
    });

    [Fact]
    public void Removing_a_phone_sends_it_home_and_lets_the_fifth_in() => Sandbox.Run(sim =>
    {
        var headUnit = Party(sim, phones: 5);
        headUnit.Open("UIParty", STATE_UI_PARTY);
        headUnit.Settle();
        Roster.RemovePlayer(Roster.Players[0]);
        sim.Run(1);

        // The removed phone has no place, the next three move down from 2, 3 and 4 to 1, 2 and 3,
        // and the fifth takes 4. Only the first and last are sent a page, as the outlines below
        // show.
        Assert.Equal([-1, 1, 2, 3, 4], headUnit.Phones.Select(phone => phone.Id));
        Assert.Equal(["count 4", "count", "count", "count", "count 4"], headUnit.Phones.Select(phone => phone.Outline));
    });

    [Fact]
    public void A_phone_that_was_cut_off_before_its_login_gets_it_when_it_is_back() => Sandbox.Run(sim =>
    {
        var headUnit = new HeadUnitLink(sim);
        var phone = new ScriptedPhone(sim, "a_0001");
        // Stops as soon as the roster knows the phone's token. Closing the roster afterwards must
        // not cost the phone its login.
        sim.RunUntil(() => Roster.Players.Any(player => player.CtrToken == phone.Token));
        Roster.EnablePlayerListChange = false;
        headUnit.Reconnect(phone);

        Assert.True(phone.IsLoggedIn);
    });

    [Fact]
    public void A_phone_that_has_missed_its_login_asks_for_it_at_the_next_page()
    {
        using var car = new Car();
        var headUnit = car.AtHome().OpenWaitingRoom();
        var lost = 0;
        // The counter rises only for messages that start with "[4,", and only the first of them is
        // lost; later ones pass.
        car.Radio.Lose = sent => Wire.Piece(sent.Text).StartsWith("[4,") && lost++ == 0;
        var phone = car.StartPhone();
        car.RunUntil(() => lost == 1);
        car.Run(10);

        headUnit.JoinAndOpenLobby();

        phone.Reach("Mobile/UIParty_M", within: 3);
    }

    /// <summary>
    /// Ranking sorts by total, which would put 300 first. Both the rows and the totals must still
    /// go out in the order the players had before, so that 150, 0 and 300 belong to rows 1, 2 and
    /// 3.
    /// </summary>
    [Fact]
    public void Totals_and_rows_line_up_after_the_ranking_has_reordered_the_list() => Sandbox.Run(sim =>
    {
        var headUnit = Party(sim, phones: 1);
        Roster.IsIVIJoined = true;
        Roster.AddCPU();
        foreach (var (player, total) in Roster.Players.Zip([150, 0, 300])) player.TotalScore = total;
        Ranking.GetRankings(Roster.Players);
        headUnit.Open("UIRanking", STATE_UI_RANKING);
        headUnit.Reconnect(headUnit.Phones[0]);

        Assert.Equal("""[{"d":[1,1,1,"a_0001"]},{"d":[2,1,3,""]},{"d":[3,0,2,""]}]""", headUnit.Phones[0].LastList);
        Assert.Equal(["count 313", "list", "20013 [150,0,300]", "4 UIRanking"], headUnit.Phones[0].Heard);
    });

    [Fact]
    public void Toggles_and_the_difficulty_are_mirrored_and_songs_only_after_the_round() => Sandbox.Run(sim =>
    {
        var headUnit = Party(sim, phones: 1);
        foreach (var page in new[] { "UIGamePlay", "UIReview" })
        {
            // The state is the same for both pages, so the page alone decides whether the song is
            // sent.
            headUnit.Open(page, STATE_UI_SCORE);
            EventManager.Notify(GameEventType.Change_CurrentSong, new Song { title = page, artist = "Trad." });
        }
        // This button press leaves no line at the phone, unlike the sound toggle after it.
        RemoteInputController.Instance.SendControlMessage(UIMain_Button_Party, "True");
        RemoteInputController.Instance.SendControlMessage(UISettings_Button_SFX, "False");
        DataManager.CurrentSettings.Difficulty = DifficultyType.Hard;
        EventManager.Notify(GameEventType.Player_UpdateCPUDifficulty);
        sim.Run(1);

        // The three lines skipped are the list, 400 and 600 that go ahead of the game page.
        Assert.Equal(["4 UIGamePlay", "4 UIReview", """300 ["UIReview","Trad."]""", "16109 False", "20012 3"],
            headUnit.Phones[0].Heard[3..]);
    });

    [Fact]
    public void In_the_whole_game_a_phone_follows_the_head_unit_from_page_to_page() => Sandbox.RunGame(Role.HeadUnit, sim =>
    {
        sim.TouchWhenReady(nameof(UIMain_Button_Party));
        var phone = new ScriptedPhone(sim, "a_0001");
        sim.RunUntil(() => phone.IsLoggedIn);

        foreach (var (code, page) in new[] { (UIWaiting_Button_Confirm, "UIParty"), (UIParty_Button_Back, "UIWaiting") })
        {
            // Clearing first ensures that the page message found is the answer to this press.
            phone.Heard.Clear();
            phone.Press(code);
            sim.RunUntil(() => phone.Heard.Contains($"4 {page}"), within: 1);
        }
    });

    /// <summary>The phones have joined, and the waiting room was confirmed.</summary>
    static HeadUnitLink Party(Device sim, int phones)
    {
        var headUnit = new HeadUnitLink(sim);
        headUnit.Join(phones);
        headUnit.Settle();
        // Closed last, because phones can take places only while the roster may change.
        Roster.EnablePlayerListChange = false;
        return headUnit;
    }

    /// <summary>
    /// Questions are appended, so a second call would leave twenty.
    /// </summary>
    static void BuildQuestions() =>
        QuizManager.Instance.Questions.AddRange(
            Enumerable.Range(0, 10).Select(_ => new Question { Choices = ["a", "b"], Answer = "a" }));
}
