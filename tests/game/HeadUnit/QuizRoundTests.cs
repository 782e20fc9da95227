/*
 * Plays quiz rounds on a simulated head unit, alone or with scripted phones, and checks scoring,
 * timing, pausing, quitting and what the phones are sent. Solo and Party bring a fresh car to the
 * quiz page, and the tests then drive simulated seconds forward and read the page, the log or the
 * game's own objects. Game objects are read inside unit.Call, while touches and phone messages go
 * in as a player would send them. Time passes only when a test runs, listens or waits for
 * something, so the order of those calls decides the scores.
 */
using Tunora.Game.Tests.Stories;
using static PageButtonMap;

namespace Tunora.Game.Tests.HeadUnit;

public sealed class QuizRoundTests
{
    [Fact]
    public void A_solo_round_is_scored_and_remembered_and_the_next_one_starts_afresh()
    {
        using var car = new Car();
        var unit = Solo(car).PlayRound(right: 6);

        var (totals, characters) = unit.Call(() =>
        {
            var players = PlayerManager.Instance.Players.OrderBy(player => player.PlayerID);
            return (players.Select(player => player.TotalScore).ToArray(),
                players.Select(player => player.CharacterID).ToArray());
        });
        // Each answer given at once is worth 100, so six make 600 and the four wrong ones add
        // nothing.
        Assert.Equal(600, totals[0]);
        Assert.Equal(5, characters.Where(id => id is >= 1 and <= Constants.InitCharacterCount).Distinct().Count());
        Assert.Equal(10, car.Web.Requests.Count(call => call.Method == "POST"));
        unit.Call(() =>
        {
            var answers = Assert.Single(DataManager.QuizHistory).QuizResult;
            Assert.Equal(totals, answers.Values.Select(player => player.Sum(answer => answer.Score)));
            Assert.Equal(Enumerable.Range(0, 10).Select(index => index < 6), answers[1].Select(answer => answer.IsCorrect));
            Assert.Equal(QZ.System.QuizManager.Instance.SelectedSongs.Keys, answers[5].Select(answer => answer.SongID));
        });
        Assert.False(unit.Listen(3).IsSilent);

        unit.Go("UIRanking_Button_Confirm", "UIScore").Go("UIScore_Button_Finish", "UIMain")
            .OpenSoloCategories().ChoosePlaylist();
        unit.ReachQuestion(1);
        // All five players are looked at, since a total left over from the first round could sit
        // with any of them.
        Assert.All(Enumerable.Range(1, 5), id => Assert.Equal("0", unit.TotalOf(id)));
        Assert.False(unit.Shows("Answers/Icon"));
        unit.Answer(right: true).ReachQuestion(2);
        Assert.Equal("100", unit.TotalOf(1));
    }

    [Theory, InlineData(60), InlineData(23), InlineData(144)]
    public void The_answer_window_lasts_ten_seconds_and_every_tenth_costs_a_point(double framesPerSecond)
    {
        using var car = new Car();
        var unit = Solo(car).ReachQuestion(1);
        car.FramesPerSecond = framesPerSecond;
        car.RunUntil(() => unit.Log.Contains("WaitForAnswers"));
        var opened = car.Seconds;
        // Listening also moves the clock. Stopping two frames short of 3.02 seconds puts the
        // answer about 3 seconds into the window at each frame rate, which costs 30 tenths and
        // leaves 70 points.
        Assert.False(unit.Listen(3.02 - 2 / framesPerSecond).IsSilent);
        unit.Answer(right: true);
        Assert.All(unit.Choices, choice => Assert.False(unit.CanTouch(choice)));

        car.RunUntil(() => unit.Log.Contains("Player 1 Total Score"));
        // The window may close only on a frame, so the tolerance is just over one frame: about
        // 0.017 seconds at 60 frames, and 0.044 at 23.
        Assert.Equal(10, car.Seconds - opened, 1.01 / framesPerSecond);
        Assert.Equal("70", unit.ReachReveal().TextsIn("Player1/Result").Single());
    }

    [Theory, InlineData("key"), InlineData("audio focus"), InlineData("host"), InlineData("minimised")]
    public void A_pause_holds_the_timer_the_song_and_the_CPU_players(string cause)
    {
        using var car = new Car();
        var unit = Solo(car).ReachQuestion(1);
        car.Run(1.32);
        switch (cause)
        {
            case "key": unit.Touch("Pause"); break;
            case "audio focus": unit.Host.SetAudioFocus(false); break;
            case "host": unit.Host.Pause(); break;
            default: unit.Minimise(); unit.Restore(); break;
        }

        car.Run(1);
        // With the second before it, the pause lasts 16 seconds, longer than the whole answer
        // window. A timer that still ran would have closed the window before the answer below.
        Assert.True(unit.Listen(15).IsSilent);
        Assert.True(unit.Shows("Paused"));
        Assert.False(unit.CanTouch("Choice1") || unit.Log.Contains("SetAnswerForPlayer"));

        // Only the host's own pause is lifted by the host. The other causes, a restored window
        // among them, leave the game paused until somebody touches Resume.
        if (cause == "host") unit.Host.Resume();
        else unit.Touch("Resume");
        Assert.False(unit.Answer(right: true).Listen(1).IsSilent);
        Assert.InRange(int.Parse(unit.ReachQuestion(2).TotalOf(1)), 88, 90);
    }

    [Fact]
    public void Phones_answer_once_within_the_window_and_hear_what_everybody_chose()
    {
        using var car = new Car();
        var (unit, phones) = Party(car, 3);
        phones[0].Press(Mobile_Player_Is_Ready);
        var right = unit.ReachQuestion(1).Choices.ToList().IndexOf(unit.RightAnswer);
        var wrong = (right + 1) % 4;
        // The first three notes have a choice beyond the last index, no number at all, and a time
        // that is not a number. The fourth is the first valid one and must count; the fifth is
        // valid too, but comes second.
        foreach (var note in new[] { "4,9", "x", "1,NaN", $"{right},7.25", $"{wrong},7" })
            phones[0].Press(Mobile_Player_Answer, note);
        phones[1].Press(Mobile_Player_Answer, $"{wrong},4.5");
        car.Run(2.98);
        unit.Answer(right: true);

        car.RunUntil(() => phones[2].Outline.Contains("20006"));
        // One entry per player in id order, with the choice and the milliseconds that were left;
        // -1 marks the phone that did not answer. The head unit's user joined last and so comes
        // fourth.
        Assert.Equal($"20006 {right},7250,0;{wrong},4500,0;-1,0,0;{right},7299,0", phones[2].Heard[^1]);
        // The window has closed by now, so this answer must leave the third player at 0.
        phones[2].Press(Mobile_Player_Answer, $"{right},0.5");
        phones[2].Press(Mobile_Player_Is_Ready);

        unit.ReachQuestion(2);
        // The points are the remaining tenths, rounded: 7250 ms give 72, and 7299 ms give 73 where
        // cutting off would give 72.
        Assert.Equal(["72", "0", "0", "73"], Enumerable.Range(1, 4).Select(unit.TotalOf));
        Assert.Equal([4], unit.Call(() => Scenes.Find("Players")!.GetAllInChildren<UIPlayer>()
            .Where(tile => tile.IsWinner).Select(tile => tile.Player.PlayerID).ToArray()));
    }

    [Fact]
    public void The_round_waits_for_half_of_the_phones_but_not_for_ever_and_starts_nothing_during_a_pause()
    {
        using var car = new Car();
        var (unit, phones) = Party(car, 2);
        car.Run(20);
        Assert.Contains("Waiting for players…", unit.TextsIn("Loading"));
        // One ready phone of two is the half that the round needs; 20 seconds with none were not
        // enough.
        phones[1].Press(Mobile_Player_Is_Ready);

        unit.ReachQuestion(1).WaitFor("Waiting");
        var began = car.Seconds;
        car.Run(2.5);
        // After 2.5 of the 30 seconds 27.5 are left, which the page shows as 28.
        Assert.Contains("28", unit.TextsIn("Waiting"));
        unit.ReachQuestion(2);
        Assert.Equal(30, car.Seconds - began, 0.1);

        unit.WaitFor("Waiting");
        phones[0].Heard.Clear();
        // The phone reports itself ready while the round is paused. The other phone must hear of
        // the three page buttons only, and of no new question until the round is resumed.
        PageButtonMap[] codes =
            [UIGamePlay_Button_Pause, Mobile_Player_Is_Ready, UIGamePlay_Button_Quit, UIGamePlay_Button_Cancel];
        foreach (var code in codes) phones[1].Press(code);
        car.Run(5);
        Assert.Equal("8105 8107 8108", phones[0].Outline);
        phones[1].Press(UIGamePlay_Button_Resume);
        car.Run(1);
        // The first three messages were checked above. The last two are sorted, because either may
        // arrive first.
        Assert.Equal(["20004 2", "8106 "], phones[0].Heard[3..].Order());
    }

    // The seconds fall in the loading, the countdown, the answer window, the choices, and the reveal.
    [Theory, InlineData(2), InlineData(7), InlineData(14), InlineData(21.2), InlineData(23)]
    public void A_round_that_was_quit_sends_nothing_more(double after)
    {
        using var car = new Car();
        var (unit, phones) = Party(car, 1);
        car.Run(after);
        // This has to be read before the round is quit, as the page with the choices is then gone.
        var hadBegun = unit.Shows("Choice1");
        unit.QuitRound().Run(20);

        // Keeps only what the phone heard after 8109, the word that marks the quitting. The check
        // for "4" proves that messages still arrived, so that the absence of the others means
        // something.
        var afterwards = phones[0].Outline.Split(' ').SkipWhile(word => word != "8109").Skip(1);
        Assert.Contains("4", afterwards);
        Assert.DoesNotContain(afterwards, word => word is "20001" or "20004" or "20006" or "20013");
        Assert.Equal(("UIMain", false), (unit.Page, unit.Listen(1).IsSilent));
        // A round quit after its choices appeared leaves one game without any answers in the
        // history; one quit earlier leaves no game.
        Assert.Equal(hadBegun ? [0] : [],
            unit.Call(() => DataManager.QuizHistory.Select(game => game.QuizResult.Values.Sum(a => a.Count)).ToArray()));
    }

    [Theory, InlineData(0.1, false), InlineData(7, false), InlineData(14, false), InlineData(14, true), InlineData(24, false)]
    public void No_wait_of_a_closed_round_touches_the_next(double after, bool paused)
    {
        using var car = new Car();
        var unit = Solo(car);
        car.Web.LatencySeconds = 0.1;
        car.Run(after);
        if (paused) unit.Touch("Pause");
        // Opens the quiz page again on top of a round that is still loading, counting or waiting.
        // The log is cleared after that, so that the counts below belong to the new round alone.
        unit.Call(() => UIManager.Instance.NavigateTo("UIGamePlay"));
        unit.Log.Clear();

        var opened = car.Seconds;
        unit.ReachQuestion(1);
        Assert.InRange(car.Seconds - opened, 10.3, 11.5);
        unit.Answer(right: true).ReachQuestion(2);
        Assert.Equal("100", unit.TotalOf(1));
        // One countdown, the loading of questions 1 and 2, and one answer from each of the five
        // players. A wait surviving from the closed round would raise one of these counts or
        // shorten the way to the first question.
        Assert.Equal((1, 2, 5),
            (unit.Log.Count("Countdown: 1"), unit.Log.Count(" LoadQuestion "), unit.Log.Count("SetAnswerForPlayer")));
    }

    [Fact]
    public void A_quiz_that_cannot_be_built_ends_the_set_up()
    {
        using var car = new Car();
        var unit = car.AtHome().OpenSoloCategories();
        car.Web.Fail(".mp3");
        // The extra ten seconds give a set-up that was still running the time to open another page
        // or send a request.
        unit.ChoosePlaylist().Reach("UIMain").Run(10);

        Assert.Equal("UIMain", unit.Page);
        Assert.DoesNotContain(car.Web.Requests, call => call.Method == "POST");
        Assert.Equal(GameManager.GameState.STATE_GAME_START, unit.Call(() => GameManager.State));
    }

    [Fact]
    public void A_choice_that_a_small_playlist_cannot_offer_is_neither_shown_nor_taken()
    {
        using var car = new Car();
        var (unit, phones) = Party(car, 1);
        unit.WaitFor("Countdown");
        // The questions exist by the countdown but are not yet on the page, so the first one can
        // still be cut to two choices. Index 3, which the phone sends, then points at nothing.
        unit.Call(() => QZ.System.QuizManager.Instance.Questions[0].Choices.RemoveRange(2, 2));
        unit.ReachQuestion(1);
        phones[0].Press(Mobile_Player_Answer, "3,9");
        car.Run(1);

        Assert.Equal([true, true, false, false], Enumerable.Range(1, 4).Select(slot => unit.Shows($"Choice{slot}")));
        Assert.False(unit.Call(() => PlayerManager.Instance.Players[0].HasAnswered));
        Assert.Equal(4, unit.ReachQuestion(2).Choices.Count);
    }

    static Device Solo(Car car) => car.AtHome().OpenSoloCategories().ChoosePlaylist();

    /// <summary>The head unit's user and phones that do only what they are told, as the quiz page opens.</summary>
    static (Device Unit, List<ScriptedPhone> Phones) Party(Car car, int count)
    {
        // Phones log in one after the other and before the head unit's user joins. So phones[0] is
        // player 1, and with three phones the user is player 4; the tests rely on these ids.
        var unit = car.AtHome().OpenWaitingRoom();
        List<ScriptedPhone> phones = [];
        while (phones.Count < count)
        {
            phones.Add(new(unit, $"Android-{phones.Count}"));
            car.RunUntil(() => phones[^1].IsLoggedIn);
        }

        return (unit.JoinAndOpenLobby().Go("UIParty_Button_Confirm", "UICategorySelect").ChoosePlaylist(), phones);
    }
}
