/*
 * Plays whole party games on one simulated head unit and several simulated phones in the same car.
 * Each test leads the devices to a page, acts by touches, lets simulated time pass, and then
 * compares what the phones show with the head unit's screen or game state. PlayQuestion takes the
 * seated phones and, if wanted, the host through one question, and SeeTheResults goes from the
 * ranking to the score page. The car is shared by a test's steps and disposed after it, and its
 * clock moves only when a step runs it, so a wait between two touches is part of what is tested.
 */
using CTR;
using Tunora.Game.Tests.Stories;

namespace Tunora.Game.Tests.Phone;

/// <summary>A real head unit and real phones, by touches alone.</summary>
public sealed class WholePartyTests : IDisposable
{
    const int Questions = 10;

    readonly Car car = new() { FramesPerSecond = 30 };

    Device Unit => car.HeadUnit;

    public void Dispose() => car.Dispose();

    [Fact]
    public void Four_phones_and_the_head_unit_play_two_games_in_a_row()
    {
        car.InLobby(phones: 4);
        foreach (var game in new[] { 0, 1 })
        {
            foreach (var (phone, name) in car.Phones.Zip(["Bao", "Lily", "Clover", "Bruno"])) phone.Touch(name);
            car.Run(0.5);
            car.StartRound();
            // The phones' characters, 2 to 5, come in seat order, and 1 is left for the head
            // unit's own player in the last seat.
            Assert.All(car.Phones, phone => Assert.Equal([2, 3, 4, 5, 1], CastOn(phone)));

            // Gives each seat its own pattern of right answers, which changes with the game. In
            // game 0, question 1 is right for seats 1 and 2, wrong for seat 3 because 3 + 1 + 0 is
            // divisible by 4, and wrong for seats 4 and 5 because 1 is not above 2 or 3.
            bool Knows(int seat, int question) => (seat + question + game) % 4 != 0 && question > seat - 2;
            for (var question = 1; question <= Questions; question++) PlayQuestion(question, seat => Knows(seat, question));
            SeeTheResults();
            foreach (var phone in car.Phones)
            {
                phone.Go("Songs", UIReview_M.UIName);
                // The marks must repeat the pattern that the answers were given by, question by
                // question, so a mark on the wrong row or seat shows up.
                Assert.Equal(Enumerable.Range(1, Questions).Select(question => Knows(phone.Seat, question)), MarksOn(phone));
                phone.Go("Back", UIScore_M.UIName);
            }

            // Another phone ends each game, since finishing must not depend on one seat.
            car.Phones[game].Touch("Finish");
            car.Follow("UIMain");
            Assert.All(car.Phones, phone => Assert.Equal([$"{Level}"], phone.TextsIn("Level")));
            // The next pass of the loop begins in the lobby, so these steps lead back there.
            car.Phones[3].Touch("Party");
            car.Follow("UIWaiting").HeadUnit.JoinAndOpenLobby();
            car.Follow("UIParty");
        }
        Assert.True(Level > 1);
        Assert.All(car.Devices, device => Assert.Empty(device.Log.Errors));
    }

    [Fact]
    public void A_phone_adds_cpu_players_sets_their_strength_pauses_and_quits()
    {
        var (first, second) = (car.InLobby(phones: 2).Phones[0], car.Phones[1]);
        // Three touches of plus and one of minus end at 1 and not at 2, because one plus finds the
        // lobby already full.
        foreach (var key in new[] { "plus", "plus", "plus", "minus", "Difficulty", "Difficulty" }) TouchAndWait(first, key);
        Assert.All(car.Phones, phone => Assert.Equal(["1"], phone.TextsIn("CpuCount")));
        Assert.All(car.Devices, device => Assert.Contains("Hard", device.TextsIn("Difficulty")));

        car.StartRound();
        Assert.Equal(CastOn(Unit), CastOn(second));
        // Seats 1 and 2 are the phones and 3 is the head unit's player, so the CPU player gets
        // seat 4.
        Assert.Equal(["CPU"], second.TextsIn("Player4"));
        PlayQuestion(1, _ => true);

        Unit.ReachQuestion(2);
        TouchAndWait(second, "pause");
        // The pause must outlast a long wait, so half a minute passes before the screens are
        // checked.
        car.Run(30);
        Assert.All(car.Devices, device => Assert.True(device.Shows("Paused")));
        TouchAndWait(first, "Quit");
        Assert.All(car.Devices, device => Assert.True(device.Shows("Quit the game?")));
        // The phone that cancels is not the one that asked to quit, and the pause is still there
        // afterwards for the other to end.
        TouchAndWait(second, "Cancel");
        TouchAndWait(first, "Resume");
        PlayQuestion(2, _ => true);
        // Two right answers bring nearly the full score only if the 30 seconds of pause did not
        // count as time to answer.
        Assert.InRange(Unit.Totals[0], 180, 200);

        // The first Quit opens the question whether to quit, and the second confirms it.
        foreach (var key in new[] { "pause", "Quit", "Quit" }) TouchAndWait(second, key);
        car.Follow("UIMain");

        Unit.OpenWaitingRoom().JoinAndOpenLobby();
        car.Follow("UIParty");
        // A new lobby starts without CPU players but keeps the strength chosen before.
        Assert.Equal(["0", "Hard"], [.. first.TextsIn("CpuCount"), .. first.TextsIn("Difficulty")]);
        car.StartRound();
        PlayQuestion(1, _ => true);
    }

    [Fact]
    public void A_phone_that_is_cut_off_on_any_page_comes_back_to_where_the_others_are()
    {
        var (steady, shaky) = (car.InWaitingRoom(phones: 2).Phones[0], car.Phones[1]);
        // Takes the second phone out of reach, waits until it notices, lets the others go on, and
        // brings it back. It must then be on the phone's version of the head unit's page and still
        // hold seat 2.
        void DropWhile(string pageAfter, Action? meanwhile = null)
        {
            car.Radio.TakeAway(shaky);
            car.RunUntil(() => shaky.ShowsOverlay(UIDisconnect_M.UIName));
            meanwhile?.Invoke();
            car.Radio.BringBack(shaky);
            car.RunUntil(() => !shaky.ShowsOverlay(UIDisconnect_M.UIName));
            // The overlay goes when the link is back, and the phone needs a little longer to be
            // told the page and its contents.
            car.Run(2.5);
            Assert.Equal((pageAfter, $"Mobile/{pageAfter}_M", 2), (Unit.Page, shaky.Page, shaky.Seat));
        }

        DropWhile("UIWaiting");
        Unit.JoinAndOpenLobby();
        // The change is made while the phone is away, so it can show Medium only if it is told the
        // present state on its return.
        DropWhile("UIParty", () => steady.TouchWhenReady("Difficulty"));
        Assert.Equal(["Medium"], shaky.TextsIn("Difficulty"));
        DropWhile("UICategorySelect", () => steady.Touch("Confirm"));
        DropWhile("UIPlaylistSelect", () => Unit.OpenCategory());
        Assert.True(shaky.Shows("Top hits"));

        DropWhile("UIGamePlay", () => Unit.TouchTile("Everybody Knows These").TouchWhenReady("Pause"));
        Assert.True(shaky.Shows("Paused"));
        TouchAndWait(shaky, "Resume");
        PlayQuestion(1, _ => true);

        // The phone misses the end of question 2 and the start of question 3, and comes back to a
        // paused game with the quit question open.
        DropWhile("UIGamePlay", () =>
        {
            Unit.ReachQuestion(2).Answer(right: true).ReachQuestion(3);
            TouchAndWait(steady, "pause");
            TouchAndWait(steady, "Quit");
        });
        // An open quit question must take the place of the countdown, or the phone would seem to
        // be in a running game.
        Assert.Equal((true, false), (shaky.Shows("Quit the game?"), shaky.Shows("Countdown")));
        Assert.Equal(Unit.Choices, shaky.TextsIn("Choices"));
        Assert.Equal(Unit.Totals, shaky.Totals);
        TouchAndWait(shaky, "Cancel");
        // The reverse case: the pause ends while the phone is away, and its stale pause page must
        // go.
        DropWhile("UIGamePlay", () => TouchAndWait(steady, "Resume"));
        Assert.False(shaky.Shows("Paused"));
        // The present question has been running while the phone came back, so the next one is
        // played, from its start.
        PlayQuestion(Question + 1, _ => true);

        // The number is worked out inside the delegate, after the phone has dropped, so it counts
        // from the question the game has reached by then.
        DropWhile("UIGamePlay", () => Unit.ReachQuestion(Question + 1).ReachReveal().Touch("Pause"));
        TouchAndWait(shaky, "Resume");
        Assert.Equal(Unit.Totals, shaky.Totals);

        // Nobody answers the remaining questions, so they run out by themselves, which takes a
        // long wait.
        DropWhile("UIRanking", () => Unit.Reach("UIRanking", within: 200));
        car.Run(3);
        Assert.Equal(RankingOn(Unit), RankingOn(shaky));
        DropWhile("UIScore", () => steady.Touch("Next"));
        car.Run(15);
        Assert.Equal(MeterOn(Unit), MeterOn(shaky));
        Assert.True(shaky.Shows(Song));

        // At home a phone that drops gives up its place, and has one again in the waiting room.
        steady.Touch("Finish");
        car.Follow("UIMain");
        DropWhile("UIMain");
        shaky.Touch("Party");
        car.Follow("UIWaiting");
    }

    /// <summary>
    /// Logging in again in mid-question gives the phone a new timer. Both phones touch the right
    /// answer at about the same moment, some seven seconds in, so the difference between their
    /// totals is what the new timer was worth: at least 1 point and at most 8.
    /// </summary>
    [Fact]
    public void A_phone_that_is_caught_up_in_mid_question_gains_little_by_its_new_timer()
    {
        var (steady, late) = (car.InLobby(phones: 2).StartRound().Phones[0], car.Phones[1]);
        Unit.ReachQuestion(1).Run(4);
        late.Call(() => BluetoothManager.Instance.RequestLoginAgain());
        car.Run(3);
        foreach (var phone in car.Phones) phone.Touch(Unit.RightAnswer);
        Unit.ReachQuestion(2).Run(1);

        var totals = Unit.Totals;
        Assert.InRange(totals[steady.Seat - 1], 38, 43);
        Assert.InRange(totals[late.Seat - 1] - totals[steady.Seat - 1], 1, 8);
        Assert.Equal(totals, late.Totals);
    }

    [Theory, InlineData(2), InlineData(4)]
    public void Totals_and_marks_agree_after_a_round_of_chance_cuts_pauses_and_guesses(int seed)
    {
        var chance = new Random(seed);
        car.InLobby(phones: 3).StartRound();
        // The limit of 900 seconds ends the loop if the round gets stuck, and the wait after it
        // then fails the test.
        while (Unit.Page == "UIGamePlay" && car.Seconds < 900)
        {
            var (phone, roll) = (car.Phones[chance.Next(3)], chance.Next(200));
            // Of 200 equal rolls, 0 to 3 cut the link, 4 pauses, 5 to 24 resume, 25 to 84 touch
            // one of four choices, and the rest do nothing. Resuming is far likelier than pausing,
            // so a pause soon ends.
            var key = roll switch { < 5 => "pause", < 25 => "Resume", < 85 => $"Choice{chance.Next(1, 5)}", _ => null };
            if (roll < 4) car.Radio.Cut(phone);
            else if (key is not null && phone.CanTouch(key)) phone.Touch(key);
            car.Run(0.3);
        }

        // A phone that was cut near the end may still be on its way back, and is compared only
        // once it is connected and on the ranking page.
        car.RunUntil(() => car.Phones.All(phone => phone.Page == UIRanking_M.UIName && car.Radio.IsConnected(phone)));
        SeeTheResults();
        foreach (var phone in car.Phones)
        {
            // The seat is read here because the next delegate runs inside the head unit's game and
            // can take in only plain data.
            var seat = phone.Seat;
            var marks = Unit.Call(() => DataManager.GetQuizAnswersForPlayer(seat)!.Select(answer => answer.IsCorrect).ToArray());
            Assert.Equal(marks, MarksOn(phone.Go("Songs", UIReview_M.UIName)));
        }
    }

    [Fact]
    public void A_fifth_phone_looks_on_from_its_home_page_until_a_place_is_free()
    {
        // Exactly one of the five phones must be without a seat. PlayQuestion goes by the seated
        // ones, so this one is not asked to answer.
        var fifth = Assert.Single(car.InLobby(phones: 5).Phones.Except(car.Seated));
        car.StartRound();
        PlayQuestion(1, _ => true);
        Assert.Equal((UIMain_M.UIName, true, false), (fifth.Page, fifth.Shows("Spectator"), fifth.Shows("Party")));

        Unit.QuitRound().OpenWaitingRoom();
        // The first of the seated phones leaves, yet the newcomer is shown as Player 4, so the
        // others have moved up.
        car.Follow("UIWaiting").Seated.First().Quit();
        fifth.Reach(UIWaiting_M.UIName, within: 15).WaitFor("Player 4", within: 1);
    }

    [Fact]
    public void Phones_sit_out_a_solo_game_and_a_late_or_removed_one_a_party()
    {
        var early = car.InWaitingRoom(phones: 1).Phones[0];
        Unit.Go("Back", "UIMain").OpenSoloCategories();
        car.Run(2);
        Assert.Equal((UIMain_M.UIName, true), (early.Page, early.Shows("Spectator")));

        Unit.ChoosePlaylist().ReachQuestion(1).QuitRound();
        early.TouchWhenReady("Party", within: 2);
        car.Follow("UIWaiting").HeadUnit.JoinAndOpenLobby();
        // This phone starts when the lobby is already open, and so has to look on.
        var late = car.Follow("UIParty").StartPhone();
        late.WaitFor("Spectator");

        Unit.Touch("Seat1");
        Unit.Touch("UIParty_Button_Remove");
        early.WaitFor("Spectator", within: 2);

        Unit.Go("Back", "UIWaiting");
        car.RunUntil(() => car.Phones.All(phone => phone.Page == UIWaiting_M.UIName), within: 2);
        // Either phone may be seated first, so the seats are sorted before they are compared.
        Assert.Equal([1, 2], car.Phones.Select(phone => phone.Seat).Order());
    }

    [Fact]
    public void While_the_car_moves_the_phones_carry_a_game_past_every_covered_page()
    {
        car.InWaitingRoom(phones: 2).HeadUnit.Host.SetMoving(true);
        Unit.Go("UIWaiting_Button_Confirm", "UIParty");
        Assert.True(Unit.ShowsOverlay("UIDrivingState_Category"));

        car.Follow("UIParty").StartRound();
        Assert.True(Unit.ShowsOverlay("UIDrivingState_Playlist"));
        // The head unit's pages are covered, so its own player gives no answers. Seat 1 is wrong
        // on question 1 only, and seat 2 on questions 1 and 2.
        for (var question = 1; question <= Questions; question++)
            PlayQuestion(question, seat => question > seat, hostPlays: false);
        SeeTheResults();
        car.Phones[1].Touch("Finish");
        car.Follow("UIMain");
        Assert.False(Unit.ShowsOverlay("UIDrivingState_Playlist"));
    }

    /// <summary>
    /// Every device has its own copy of the game's statics, so these values have to be read inside
    /// the head unit.
    /// </summary>
    int Level => Unit.Call(() => DataManager.CurrentSettings.Level);
    /// <summary>
    /// The game counts questions from 0 and the tests from 1.
    /// </summary>
    int Question => Unit.Call(() => DataManager._NowQuizIndex) + 1;
    string Song => Unit.Call(() => Corvex.AudioManager.Instance.AudioStreamer.CurrentSong!.title);

    static int[] CastOn(Device device) =>
        device.Call(() => UIManager.Instance.CurrentUI!.Object.GetAllInChildren<Character>().Select(avatar => avatar.BaseID)
            .ToArray());

    static bool[] MarksOn(Device phone) => [.. phone.Marks.Select(mark => mark == '+')];

    /// <summary>Each row's seat and total, from the top.</summary>
    static string[] RankingOn(Device device) =>
    [
        .. Enumerable.Range(1, Constants.MaxPlayerCount).Where(seat => device.Shows($"Player{seat}"))
            .OrderBy(seat => device.Find($"Player{seat}").Bounds.Top)
            .Select(seat => $"{seat}: {device.TextsIn($"Player{seat}")[^1].Replace(",", "")}"),
    ];

    /// <summary>
    /// Commas are dropped so that 1,250 on one screen equals 1250 on another.
    /// </summary>
    static string[] MeterOn(Device device) => [.. device.TextsIn("Level").Select(text => text.Replace(",", ""))];

    /// <summary>
    /// The extra second lets a touch take effect on the other devices before the next step relies
    /// on it.
    /// </summary>
    static void TouchAndWait(Device device, string key)
    {
        device.TouchWhenReady(key);
        device.Run(1);
    }

    /// <summary>Everyone answers in turn, and after the reveal all screens agree.</summary>
    void PlayQuestion(int number, Func<int, bool> seatKnows, bool hostPlays = true)
    {
        Unit.ReachQuestion(number);
        car.RunUntil(() => car.Seated.All(phone => phone.CanTouch("Choice1")), within: 2);
        foreach (var phone in car.Seated)
        {
            Assert.Equal(Unit.Choices, phone.TextsIn("Choices"));
            // The pause grows from 0.5 seconds on question 1 to 1.13 on question 10, and each
            // phone waits after the one before it, so right answers come at different times and
            // mixed-up totals are noticed.
            car.Run(0.43 + number * 0.07);
            phone.Touch(seatKnows(phone.Seat) ? Unit.RightAnswer : Unit.WrongAnswer);
        }
        // The head unit's player sits after the phones, in seat 5 when four are seated.
        if (hostPlays) Unit.Answer(seatKnows(car.Seated.Count() + 1));

        Unit.ReachReveal();
        car.RunUntil(() => !Unit.Shows("Player1/Result"));
        // Sorted by player number, so that the index is the seat less one, as in the totals on the
        // screens.
        var totals = Unit.Call(() => PlayerManager.Instance.Players.OrderBy(player => player.PlayerID)
            .Select(player => player.TotalScore).ToArray());
        // After the last question the game moves on to the ranking, and the totals of the game
        // page are no longer there to compare.
        if (Unit.Page != "UIGamePlay") return;

        Assert.Equal(totals, Unit.Totals);
        // Before anyone has points nobody is crowned, which is 0. In a tie the lowest seat leads:
        // totals of 90, 95 and 95 give 2.
        var leader = totals.Max() > 0 ? Array.IndexOf(totals, totals.Max()) + 1 : 0;
        car.RunUntil(() => car.Seated.All(phone => phone.Totals.SequenceEqual(totals) && phone.Crowned == leader), within: 1);
    }

    void SeeTheResults()
    {
        car.Follow("UIRanking").Run(6);
        Assert.Equal(Unit.Call(() => PlayerManager.Instance.Players.Count), RankingOn(Unit).Length);
        Assert.All(car.Seated, phone => Assert.Equal(RankingOn(Unit), RankingOn(phone)));

        car.Seated.Last().Touch("Next");
        car.Follow("UIScore").Run(0.3);
        Assert.All(car.Seated, phone => Assert.True(phone.Shows(Song)));
        car.Run(20);
        // Without this, two empty meters would count as equal.
        Assert.NotEmpty(MeterOn(Unit));
        Assert.All(car.Seated, phone => Assert.Equal(MeterOn(Unit), MeterOn(phone)));
    }
}
