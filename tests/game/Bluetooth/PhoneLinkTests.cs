/*
 * Checks the phone's side of the link against a raw head unit that sends and records bare frames.
 * PhoneLink.Connect does the handshake first and clears both records, so a test sees just its own
 * traffic. The tests cover sending pace and serials, the filtering of foreign and repeated frames,
 * requests to repeat damaged ones, and what happens when the head unit is missing or lost. Timings
 * are in simulated seconds, and several expected values depend on their exact sum.
 */
using Corvex;

namespace Tunora.Game.Tests;

public sealed class PhoneLinkTests
{
    /// <summary>
    /// With the default id of -1 the frame is meant for any phone. The serial is always 1, so two
    /// counts differ as frames only by number or addressee.
    /// </summary>
    static string Count(int packed, int playerId = -1) => Wire.Frame($"[8,{packed}]", playerId: playerId);

    static bool ShowsOverlay => UIManager.Instance.IsSystemUIEnabled;

    [Fact]
    public void Frames_leave_in_order_a_tenth_of_a_second_apart_and_serials_wrap() => Sandbox.Run(sim =>
    {
        var phone = new PhoneLink { PlayerId = 7 };
        phone.Connect(sim);
        sim.Car.Radio.Texts.Clear();

        // A message sent while Bluetooth is off is dropped and uses up no serial: the handshake
        // reply had 1, and the next message gets 2.
        phone.EnableBluetooth = false;
        PhoneLink.Link.SendMsgAction(new MsgControl(PageButtonMap.Left));
        phone.EnableBluetooth = true;
        PhoneLink.Link.SendMsgAction(new MsgControl(PageButtonMap.Back, new string('x', 1500)));
        for (var more = 0; more < 99; more++) PhoneLink.Link.SendMsgAction(new MsgControl(PageButtonMap.Right));
        sim.Run(13);

        var sent = sim.Car.Radio.Texts;
        string[] headers = [.. sent.Select(frame => Wire.Packed(frame.Text)[..5])];
        // A header is the last-piece flag, two digits of serial and the player id plus 10, here
        // 17. The 1500 letters need two pieces, both under serial 02. The 99 presses after them
        // take serials 3 to 101, written as 03 to 99, then 00 and 01.
        Assert.Equal(["00217", "10217", "10317"], headers[..3]);
        Assert.Equal(["19917", "10017", "10117"], headers[^3..]);
        Assert.All(sent.Zip(sent.Skip(1)), pair => Assert.InRange(pair.Second.Seconds - pair.First.Seconds, 0.0999, 0.12));
    });

    [Fact]
    public void A_phone_takes_only_its_own_frames_and_a_repeat_only_once_it_is_forgotten() => Sandbox.Run(sim =>
    {
        var phone = new PhoneLink { PlayerId = 2 };
        var headUnit = phone.Connect(sim);
        int Taken(params IEnumerable<string> frames)
        {
            phone.Received.Clear();
            foreach (var frame in frames) headUnit.Send(frame);
            sim.Run(1);
            return phone.Received.Count;
        }

        // Four frames go in and two are taken: the second Count(1) is a repeat, and the last is
        // addressed to player 3.
        Assert.Equal(2, Taken(Count(1), Count(1), Count(2, playerId: 2), Count(3, playerId: 3)));
        sim.Run(18);
        // Taken itself runs for a second, so this repeat comes 19 seconds after the first and is
        // refused. The next comes at 21 seconds and is taken, so a refusal does not renew the
        // memory.
        Assert.Equal(0, Taken(Count(1)));
        sim.Run(1);
        Assert.Equal(1, Taken(Count(1)));
        // After 48 other frames Count(1) is still remembered. Count(200) is the 49th and pushes it
        // out, so the same text then counts as new.
        Assert.Equal(48, Taken([.. Enumerable.Range(100, 48).Select(packed => Count(packed)), Count(1)]));
        Assert.Equal(2, Taken(Count(200), Count(1)));
    });

    /// <summary>
    /// The phone asks again when a text is not JSON, when its header cannot be read, or when the
    /// framed piece is not a JSON array. An array that parses but has an unknown kind or wrong
    /// fields is ignored in silence, as is an object without a frame, because a repeat would bring
    /// the same thing.
    /// </summary>
    [Theory]
    [InlineData("no json", false, true), InlineData("""{"z":"1010"}""", false, true)]
    [InlineData("""{"z":"1x109,[]"}""", false, true)]
    [InlineData("{}", false, false), InlineData("[2,", true, true), InlineData("{}", true, true)]
    [InlineData("[]", true, false), InlineData("[8]", true, false), InlineData("""[2,"0","n"]""", true, false)]
    [InlineData("""[2,"0,4","a","b"]""", true, false), InlineData("[9,1]", true, false)]
    public void A_phone_asks_again_only_for_what_was_damaged(string text, bool isFramed, bool asks) => Sandbox.Run(sim =>
    {
        var phone = new PhoneLink { PlayerId = 2 };
        var headUnit = phone.Connect(sim);
        headUnit.Send(isFramed ? Wire.Frame(text) : text);
        sim.Run(1);

        Assert.Empty(phone.Received);
        Assert.Matches("^a_[0-9a-f]{4}$", PhoneLink.Link._CtrToken);
        Assert.Equal(asks ? [Wire.Control(2, 24001, PhoneLink.Link._CtrToken)] : [],
            headUnit.Received.Select(frame => Wire.Piece(frame.Text)));
    });

    [Fact]
    public void A_message_whose_end_was_lost_is_asked_for_again_and_spoils_no_other() => Sandbox.Run(sim =>
    {
        var phone = new PhoneLink { PlayerId = 2 };
        var headUnit = phone.Connect(sim);
        headUnit.Send(Wire.Frame("[8,", serial: 5, isLast: false));
        // By now the unfinished piece has been given up and asked for again. Without that, the
        // next frame under serial 5 would be appended to it and read as [8,[8,413].
        sim.Run(10.5);
        headUnit.Send(Wire.Frame("[8,413]", serial: 5));
        sim.Run(1);

        Assert.Equal([new MsgPlayerCount(413)], phone.Received);
        Assert.Equal([Wire.Control(2, 24001, PhoneLink.Link._CtrToken)], headUnit.Received.Select(frame => Wire.Piece(frame.Text)));
    });

    [Fact]
    public void With_no_head_unit_the_radio_is_rebuilt_after_three_countdowns() => Sandbox.Run(sim =>
    {
        new PhoneLink().Started();
        // The rebuild must come between 51 and 66.1 seconds after the start, with exactly three
        // countdowns logged before it.
        sim.RunUntil(() => sim.Log.Contains("Reborning"), within: 66.1);
        Assert.True(sim.Car.Seconds >= 51);
        Assert.Equal(3, sim.Log.Count("Readvertising."));

        sim.Run(3.1);
        // The numbering starts over after the rebuild, so countdown 1 is in the log twice, and a
        // head unit that appears now is found within a second.
        Assert.Equal(2, sim.Log.Count("Readvertising.1"));
        var headUnit = sim.Car.Radio.AddRawHeadUnit();
        sim.RunUntil(() => headUnit.Phones.Count == 1, within: 1);
        Assert.False(ShowsOverlay);
    });

    [Fact]
    public void A_manual_phone_calls_only_when_told_and_gives_up_after_three_countdowns() => Sandbox.Run(sim =>
    {
        var gaveUp = false;
        EventManager.AddListener(GameEventType.Advertising_Manual_Failed, _ => gaveUp = true);
        new PhoneLink { IsBluetoothAdvertisingManual = true }.Started();
        // Seventy seconds is longer than an automatic phone takes to rebuild its radio, so silence
        // here means that nothing starts by itself.
        sim.Run(70);
        Assert.False(sim.Log.Contains("started advertising"));

        PhoneLink.Link.StartAdvertisingManual();
        sim.RunUntil(() => gaveUp, within: 70);
        // A head unit that turns up after the phone gave up must stay without phones, as calling
        // again takes a new request.
        var headUnit = sim.Car.Radio.AddRawHeadUnit();
        sim.Run(5);
        Assert.Empty(headUnit.Phones);
    });

    [Theory, InlineData(false), InlineData(true)]
    public void A_phone_that_was_cut_off_or_minimised_shows_the_overlay_until_it_is_back(bool minimised) => Sandbox.Run(sim =>
    {
        var headUnit = new PhoneLink().Connect(sim);
        if (minimised)
        {
            sim.Minimise();
            sim.Run(90);
            // While minimised the phone stays off the air, even for 90 seconds.
            Assert.Empty(headUnit.Phones);
            sim.Restore();
        }
        else sim.Car.Radio.Cut(sim);

        sim.Run(3.5);
        Assert.True(ShowsOverlay && !BluetoothManager.isConnected);
        // The overlay waits for a new handshake: the head unit sends the address BB, and the phone
        // answers with BB and its own token. Only after that do the overlay and isConnected
        // change.
        headUnit.Send(Wire.Frame("""["7","BB"]"""));
        sim.Run(0.5);

        Assert.True(!ShowsOverlay && BluetoothManager.isConnected);
        Assert.Equal($"""["7","BB,{PhoneLink.Link._CtrToken}"]""", Wire.Piece(Assert.Single(headUnit.Received).Text));
    });
}
