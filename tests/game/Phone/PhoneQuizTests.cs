/*
 * Plays the quiz page through countdown, question, answer and reveal by sending the head unit's
 * messages in a chosen order, some of them late, repeated or unreadable. Most tests begin with
 * AtQuestion, which opens the quiz, sends the rows, lets the countdown pass and starts a question.
 * They then compare the timer, the totals, the crown and the codes sent. Questions and choices are
 * counted from zero in messages and from one on screen, so index 6 is "Tune 7".
 */
using CTR;
using Tunora.Game.Tests.Stories;
using static PageButtonMap;

namespace Tunora.Game.Tests.Phone;

/// <summary>The quiz page under a scripted head unit. The phone is player 2 of five, and the second choice is right.</summary>
public sealed class PhoneQuizTests
{
    const string Ready = "2,20002";

    /// <summary>
    /// The cast fails unless the quiz is the open page, so use this only after OpenQuiz and before
    /// another page opens.
    /// </summary>
    static UIGamePlay_M Quiz => (UIGamePlay_M)UIManager.Instance.CurrentUI!;

    [Fact]
    public void The_last_row_starts_a_countdown_that_reports_ready_twice() => Sandbox.RunGame(Role.Phone, phone =>
    {
        var car = new Puppet(phone);
        car.OpenQuiz();
        Assert.Equal(["P1", "P2", "P3", "Host", "CPU"],
            Enumerable.Range(1, 5).SelectMany(seat => phone.TextsIn($"Player{seat}")));
        car.SayRows();
        foreach (var shown in new[] { "3", "2", "1", "Ready?" })
        {
            Assert.Equal([shown], phone.TextsIn("Countdown"));
            phone.Run(1);
        }
        Assert.Equal([Ready, Ready], car.Heard());
    });

    /// <summary>
    /// The German culture writes a decimal comma, but the code must carry a point, since a comma
    /// already parts the player from the rest.
    /// </summary>
    [Fact]
    public void An_answer_carries_the_time_that_a_pause_has_held() =>
        Sandbox.RunGame(Puppet.With() with { Culture = "de-DE" }, phone =>
        {
            var car = AtQuestion(phone, 0);
            car.Say(UIGamePlay_Button_Pause);
            var held = Quiz.NowAnswerTime;
            phone.Run(20);
            Assert.Equal((held, false), (Quiz.NowAnswerTime, phone.CanTouch("Choice3")));

            car.Say(UIGamePlay_Button_Resume);
            // The touch lands on the first frame below 7.35 seconds left, hence 7.3 or 7.29 in the
            // pattern. Had the 20 seconds of pause counted, no time would remain.
            phone.RunUntil(() => Quiz.NowAnswerTime < 7.35f);
            phone.Touch("Choice3");
            Assert.False(phone.CanTouch("Choice2") || phone.CanTouch("Choice3"));
            Assert.Matches(@"^2,20005 2,7\.(3|29)\d*$", Assert.Single(car.Heard()));
        });

    [Fact]
    public void The_reveal_counts_up_crowns_the_first_of_the_best_and_then_reports_ready() => Sandbox.RunGame(Role.Phone, phone =>
    {
        var car = AtQuestion(phone, 4);
        // A right answer adds its milliseconds divided by 100 to the total sent with it: 228 +
        // 72.5 and 200 + 99.6 both end at 300, and 10 + 0.4 stays 10. Choices -1 and 7 earn
        // nothing, and the sixth entry has no seat.
        car.Say(Mobile_Player_Choice, "1,40,10;1,7250,228;1,9960,200;-1,5000,30;7,9000,0;1,9000,0");
        Assert.Equal(["Answer1", "Answer2", "Answer3"],
            Scenes.Find("Choice2")!.GetAllInChildren<UIAnswerIcon_M>().Select(icon => icon.Object.Name));

        phone.Run(1.2);
        // At 1.2 seconds player 2 is still between 228 and 300, and ready must not be reported
        // until the counting is over.
        Assert.InRange(phone.Totals[1], 229, 299);
        Assert.Equal(["0 s", "X", "X"], new[] { 1, 4, 5 }.SelectMany(seat => phone.TextsIn($"Player{seat}/Result")));
        Assert.Empty(car.Heard());

        phone.Run(0.5);
        Assert.Equal([10, 300, 300, 30, 0], phone.Totals);
        // Seats 2 and 3 tie at 300, and the crown goes to the lower seat.
        Assert.Equal((2, true), (phone.Crowned, Puppet.Data.GetAnswerData(4)));
        Assert.Equal([Ready], car.Heard());
    });

    [Fact]
    public void A_catch_up_in_mid_question_brings_no_countdown_no_second_timer_and_no_more_avatars() =>
        Sandbox.RunGame(Role.Phone, phone =>
        {
            var car = AtQuestion(phone, 2);
            var avatars = Quiz.Object.GetAllInChildren<Character>().Count();
            car.SayPlayers();
            car.SayRows();
            Assert.False(phone.Shows("Countdown"));

            car.Say(Mobile_EveryOne_Score, "[100,50,300,0,0]");
            car.Say(Mobile_Start_Question, "6");
            phone.Run(2);
            // Two seconds after the start, 9 of the 10 seconds are left, because the clock waits a
            // second before it runs. A timer left over from question 2 would pull this lower.
            Assert.Equal(9, Quiz.NowAnswerTime, tolerance: 0.15);
            Assert.Equal([100, 50, 300, 0, 0], phone.Totals);
            Assert.Equal((3, true, 5, 5),
                (phone.Crowned, phone.Shows("Tune 7"), avatars, Quiz.Object.GetAllInChildren<Character>().Count()));
            Assert.Equal("End End End End End End Ongoing Wait Wait Wait",
                string.Join(' ', Quiz.Object.GetAllInChildren<UIDot_M>().Select(dot => dot.State)));
        });

    [Fact]
    public void A_question_that_overtakes_the_last_reveal_keeps_its_number() => Sandbox.RunGame(Role.Phone, phone =>
    {
        var car = AtQuestion(phone, 0);
        car.Say(Mobile_Player_Choice, "1,10000,0");
        phone.Run(1.4);
        // Only "1" is a usable index here: ten questions end at 9, so "10", "-1" and "x" must not
        // disturb the question just begun. It arrives while the reveal is finishing, whose 100
        // points still have to be counted.
        foreach (var note in new[] { "1", "10", "-1", "x" }) car.Say(Mobile_Start_Question, note);
        phone.Run(2);

        Assert.Equal((1, 100, 1), (Quiz.NowQuestionNum, phone.Totals[0], phone.Crowned));
        Assert.True(phone.CanTouch("Tune 2"));
    });

    [Theory, InlineData(100, true), InlineData(0, false)]
    public void An_answer_whose_reveal_was_missed_is_marked_by_the_total_not_by_a_later_reveal(int total, bool gotThrough) =>
        Sandbox.RunGame(Role.Phone, phone =>
        {
            var car = AtQuestion(phone, 0);
            phone.Touch("Choice2");
            phone.Car.Radio.Cut(phone);
            phone.RunUntil(() => phone.ShowsOverlay(UIDisconnect_M.UIName));
            phone.RunUntil(() => phone.Car.Radio.IsConnected(phone));
            // This reveal belongs to a later question and gives player 2 the wrong choice 0. It
            // must not overwrite the mark for question 0, whose own reveal was lost with the
            // connection.
            car.Say(Mobile_Player_Choice, "0,0,0;0,5000,100");
            phone.Run(2);
            Assert.True(Puppet.Data.GetAnswerData(0));

            // The total settles it: 100 shows that the answer was counted, while 0 shows that it
            // never arrived, and the mark is taken back.
            car.Say(Mobile_EveryOne_Score, $"[0,{total},0,0,0]");
            car.Say(Mobile_Start_Question, "3");
            Assert.Equal(gotThrough, Puppet.Data.GetAnswerData(0));
        });

    static Puppet AtQuestion(Device phone, int index)
    {
        var car = new Puppet(phone);
        car.OpenQuiz();
        car.SayRows();
        phone.Run(3);
        // Throws away the ready reports of the countdown, so that a test sees only what its own
        // steps send.
        car.Heard();
        car.Say(Mobile_Start_Question, $"{index}");
        return car;
    }
}
