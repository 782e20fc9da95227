/*
 * Checks what the phone shows and stores once a round is over: the ranking, the rise in
 * experience, and the keys that lead on. The first three tests use a Car and a phone that has
 * finished a round, and feed it notes with Tell; the last scripts a Puppet and reads the codes
 * sent. An experience note holds level, experience and award, and the award must reach the phone
 * before the score page opens.
 */
using CTR;
using Tunora.Game.Tests.Stories;

namespace Tunora.Game.Tests.Phone;

public sealed class PhoneResultsTests
{
    [Fact]
    public void The_ranking_takes_the_totals_that_arrive_after_it_has_opened()
    {
        using var car = new Car();
        var phone = car.PhoneAfterRound([100, 857, 300, 857]);
        phone.Run(2);
        // Players with equal totals keep the order of their seats, so P2 stands above CPU at 857.
        Assert.Equal(["Ranking", "P2 (Me)", "857", "CPU", "857", "Host", "300", "P1", "100", "Next"], phone.Texts);

        // Totals that change nothing must not start the ranking again, which would close the Next
        // key. The different ones below do put the rows in a new order.
        phone.Tell(PageButtonMap.Mobile_EveryOne_Score, "[100,857,300,857]");
        Assert.True(phone.CanTouch("Next"));

        phone.Tell(PageButtonMap.Mobile_EveryOne_Score, "[900,857,300,0]").Run(2);
        Assert.Equal(["Ranking", "P1", "900", "P2 (Me)", "857", "Host", "300", "CPU", "0", "Next"], phone.Texts);
    }

    [Fact]
    public void The_experience_rises_by_fives_and_rests_at_the_level_boundary()
    {
        using var car = new Car();
        var phone = OnScorePage(car, "2,512,20");
        List<string> shown = [];
        // Reads the page on each frame, since the stops are brief. From 512 the award of 20 gives
        // 5 and then 3 up to the boundary at 520, and the remaining 12 are counted from 0 at level
        // 3.
        for (var frame = 0; frame < 180; frame++, phone.Step())
            shown.Add($"{phone.TextsIn("Level")[0]}:{phone.TextsIn("Level")[3]}");

        Assert.Equal(["2:512", "2:517", "2:520", "3:520", "3:0", "3:5", "3:10", "3:12"], shown.Distinct());
        Assert.True(phone.Shows("Level up!") && phone.Shows("Pip"));
        Assert.Equal((3, 12, 0), Stored(phone));
    }

    [Fact]
    public void An_award_that_is_left_is_kept_and_not_counted_again()
    {
        using var car = new Car();
        var phone = OnScorePage(car, "2,210,975");
        phone.Run(1.5);
        phone.Go("Songs", "Mobile/UIReview_M");
        // The page is left in the middle of the count, yet the full result is stored: 210 + 975 is
        // 1185, less 520 for level 2 and 540 for level 3, leaves 125. The award is 0, so coming
        // back has nothing to add.
        Assert.Equal((4, 125, 0), Stored(phone));
        Assert.Equal("++-++-++-+", phone.Marks);

        phone.Go("Back", "Mobile/UIScore_M").Tell(PageButtonMap.Song, """["Bolero","Ravel"]""");
        for (var frame = 0; frame < 180; frame++, phone.Step()) Assert.Contains("125", phone.TextsIn("Level"));
        Assert.True(phone.Shows("Bolero") && phone.Shows("Ravel"));
    }

    [Theory, InlineData(DeviceKind.Android, "Spotify", 2), InlineData(DeviceKind.IPhone, "AppleMusic", 1)]
    public void The_keys_send_their_codes_and_each_kind_of_phone_asks_for_links_its_own_way(DeviceKind kind, string link,
        int requests) =>
        Sandbox.RunGame(Puppet.With("EnbleExternalSongLink") with { Kind = kind }, phone =>
        {
            var car = new Puppet(phone);
            car.SayPlayers();
            car.SayRows();
            car.Open("UIRanking");
            phone.TouchWhenReady("Next");
            car.Open("UIScore");
            phone.TouchWhenReady("Finish");
            Assert.Equal(["2,9101", "2,11102"], car.Heard());

            phone.Touch("Songs");
            Assert.Equal(10, phone.FindAll("Spotify").Count + phone.FindAll("AppleMusic").Count);
            phone.Touch($"Song4/{link}");
            phone.Touch($"Song4/{link}");
            // Song4 goes out as index 3. Two touches send two requests on Android but only one on
            // the iPhone.
            Assert.Equal(Enumerable.Repeat("2,20014 3", requests), car.Heard());
        });

    static Device OnScorePage(Car car, string award) =>
        car.PhoneAfterRound([100, 500]).Tell(PageButtonMap.Mobile_IVI_EXP, award).Tell(PageButtonMap.ChangePage, "UIScore");

    static (int, int, int) Stored(Device phone) =>
        phone.Call(() => (DataManager_M.Instance.CurrentLv, DataManager_M.Instance.CurrentExp, DataManager_M.Instance.TotalExp));
}
