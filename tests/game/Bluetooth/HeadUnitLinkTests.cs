/*
 * Checks how the head unit treats phones that connect, cheat, fall silent halfway or flood it.
 * Each test builds a HeadUnitLink in its own sandbox, lets ScriptedPhones speak real frames over
 * the simulated radio, and advances simulated time. Results are read at both ends: Input holds
 * what the pages received, Heard what a phone was told. Calling Settle before a cheat or an answer
 * keeps handshake messages out of those assertions.
 */
using static PageButtonMap;

namespace Tunora.Game.Tests;

public sealed class HeadUnitLinkTests
{
    static BluetoothManager Link => HeadUnitLink.Link;

    [Fact]
    public void Nobody_is_connected_until_scanning_is_allowed() => Sandbox.Run(sim =>
    {
        _ = new HeadUnitLink(sim, scans: false);
        var phone = new ScriptedPhone(sim, "a_0001");
        // With scanning off, 35 seconds pass without a connection, far longer than the 13 that
        // suffice once it is allowed.
        sim.Run(35);
        Assert.False(phone.Radio.IsConnected);

        Link.AollowScan = true;
        sim.RunUntil(() => phone.IsLoggedIn, within: 5 + 7 + 1);
        // The count 103 reads as one player, no CPU players and own id 3 - 2 = 1.
        Assert.Equal(["count 103", "login UIWaiting"], phone.Heard);
    });

    [Fact]
    public void A_radio_that_cannot_start_says_why_and_keeps_nobody_waiting() => Sandbox.Run(sim =>
    {
        // A head unit already on the air takes the address, so this one's start must fail. It
        // still has to report itself as initialised, or whoever waits for that would wait for
        // ever.
        sim.Car.Radio.AddRawHeadUnit();
        _ = new HeadUnitLink(sim);
        sim.Run(1);

        Assert.True(Link.isInit);
        Assert.Equal("Address already in use", Link.InitFailure);
    });

    [Fact]
    public void A_phone_cannot_speak_for_another() => Sandbox.Run(sim =>
    {
        var headUnit = new HeadUnitLink(sim);
        var phones = headUnit.Join(2);
        var (honest, cheat) = (phones[0], phones[1]);
        headUnit.Settle();

        // Word for word what the honest phone will send, which must not then be taken for a repeat.
        cheat.Radio.Send(Wire.Frame(Wire.Control(1, 20005, "0,9"), serial: 2, playerId: 1));
        // Four more tries at another's identity: asking for a repeat with the honest token,
        // answering the handshake with the honest address and token, pairing the cheat's own
        // address with the honest token, and changing the cheat's token after login. None may
        // reach the pages, draw a message to the honest phone or alter the address list.
        cheat.Press(Mobile_Message_Request_Again, honest.Token);
        cheat.Say($"""["7","{honest.Radio.Address},{honest.Token}"]""");
        cheat.Say($"""["7","{cheat.Radio.Address},{honest.Token}"]""");
        cheat.Say($"""["7","{cheat.Radio.Address},a_more"]""");
        sim.Run(1);
        Assert.Empty(headUnit.Input);
        Assert.Empty(honest.Heard);
        Assert.Equal(phones.Select(phone => phone.Radio.Address), Link.ConnectDeviceDic.Values.Select(player => player.Address));

        // The honest phone's handshake reply was serial 1, so this press is serial 2 and its frame
        // equals the cheat's letter for letter. It still has to arrive, which shows that repeats
        // are remembered per connection and not by text alone.
        honest.Press(Mobile_Player_Answer, "0,9");
        sim.Step(2);
        Assert.Equal([new MsgControl(Mobile_Player_Answer, "0,9", 1)], headUnit.Input);
    });

    [Fact]
    public void An_overheard_token_is_of_no_use_while_its_owner_is_connected() => Sandbox.Run(sim =>
    {
        var headUnit = new HeadUnitLink(sim);
        var owner = headUnit.Join(1)[0];
        HeadUnitLink.Roster.EnablePlayerListChange = false;
        var player = Link.ConnectDeviceDic[owner.Token];

        var newcomer = new ScriptedPhone(sim, owner.Token);
        sim.RunUntil(() => newcomer.Radio.Received.Count > 0);
        sim.Run(1);
        // The newcomer names id 1 in the message itself, yet its answer is dropped while the owner
        // is connected. The one input left is the owner's 1,5.
        newcomer.Press(Mobile_Player_Answer, "0,9", claimedId: 1);
        owner.Press(Mobile_Player_Answer, "1,5");
        sim.Run(1);
        Assert.Equal("1,5", Assert.Single(headUnit.Input).N);

        // It may have been the owner itself, back before its old connection was missed.
        owner.Radio.Disconnect();
        // Once the owner is gone, the same player entry passes to the newcomer's address within 13
        // seconds, so a phone that reconnects early gets its seat back.
        sim.RunUntil(() => player.IsConnected && player.Address == newcomer.Radio.Address, within: 13);
    });

    [Fact]
    public void Pieces_of_two_phones_under_one_serial_do_not_mix() => Sandbox.Run(sim =>
    {
        var headUnit = new HeadUnitLink(sim);
        var phones = headUnit.Join(2);
        // Both phones send an unfinished first piece under serial 50 and header id 1 before either
        // sends its end. Pieces joined by serial or id alone would mix the two texts; they must be
        // kept apart by connection.
        foreach (var phone in phones)
            phone.Radio.Send(Wire.Frame($"[2,\"{phone.Id},600\",\"from ", 50, playerId: 1, isLast: false));
        foreach (var phone in phones) phone.Radio.Send(Wire.Frame($"{phone.Token}\"]", 50, playerId: 1));
        sim.Run(0.2);

        Assert.Equal(["from a_0001", "from a_0002"], headUnit.Input.Select(msg => msg.N));
    });

    [Fact]
    public void Pieces_that_never_end_are_given_up() => Sandbox.Run(sim =>
    {
        var headUnit = new HeadUnitLink(sim);
        var phone = headUnit.Join(1)[0];
        // These 100 pieces hold 800,000 letters and none is marked as last. The link must throw
        // them away in batches, five times here, and still understand the ordinary press that
        // follows.
        for (var piece = 0; piece < 100; piece++) phone.Radio.Send(Wire.Frame(new string('x', 8000), piece, isLast: false));
        sim.Run(2);
        phone.Press(Back);
        sim.Step(2);

        Assert.Equal(5, sim.Log.Count("does not end"));
        Assert.Single(headUnit.Input);
    });

    [Theory]
    [InlineData(Mobile_Message_Request_Again), InlineData(UIParty_Button_CPU_Difficulty), InlineData(UIScore_Button_Finish)]
    public void A_phone_that_floods_holds_up_neither_answers_nor_messages_of_another(PageButtonMap code) => Sandbox.Run(sim =>
    {
        var headUnit = new HeadUnitLink(sim);
        var phones = headUnit.Join(2);
        var (flooder, other) = (phones[0], phones[1]);
        BlankPage.Register("UIMain");
        headUnit.Open("UIPlaylistSelect", GameManager.GameState.STATE_UI_PLAYLIST_SELECT);
        // Sends each input back out, so the flood also fills the outgoing queue and not just the
        // incoming one.
        Corvex.EventManager.AddListener(Corvex.GameEventType.Player_Input, msg => Link.SendMsgAction((MsgControl)msg!));
        double Flood(Func<bool> until)
        {
            var start = sim.Car.Seconds;
            // The condition is evaluated again and again while time advances, so the flooder adds
            // five presses at each check and never pauses while the other phone is being measured.
            sim.RunUntil(() =>
            {
                for (var text = 0; text < 5; text++) flooder.Press(code, flooder.Token);
                return until();
            });
            return sim.Car.Seconds - start;
        }

        Flood(until: () => sim.Car.Seconds > 30);
        // Thirty seconds of flooding may write this line once; a line per dropped text would flood
        // the log as well.
        Assert.Equal(1, sim.Log.Count("Dropping texts"));

        other.Press(Mobile_Player_Answer, "1,5");
        // The other phone's answer must reach the pages within 0.06 seconds, and its echo must be
        // back at that phone within 1.1, although the flood goes on throughout.
        Assert.InRange(Flood(until: () => headUnit.Input.Any(msg => msg.I == other.Id)), 0, 0.06);
        Assert.InRange(Flood(until: () => other.Heard.Contains("20005 1,5")), 0, 1.1);
    });
}
