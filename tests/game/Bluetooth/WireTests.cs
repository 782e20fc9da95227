/*
 * Holds the link to its wire format, first by exact texts and then by random ones. Fixed cases
 * compare whole frames and arrays, so that peers built separately still understand them. Generated
 * messages are echoed by a raw head unit and must come back equal, which tests writing, cutting,
 * joining and reading together. Special care goes to surrogate pairs at the edge between two
 * pieces.
 */
using CsCheck;

namespace Tunora.Game.Tests;

public sealed class WireTests
{
    /// <summary>
    /// The second source draws single UTF-16 units, so halves of a pair can stand alone, next to
    /// quotes, backslashes and control characters. The third puts two emoji close to the
    /// 1024-letter limit, where a cut could part one.
    /// </summary>
    static Gen<string> AnyText => Gen.OneOf(
        Gen.String,
        Gen.Char["\"\\/,_\n\0\u2028u{}[]é五\ud83c\udfb5"].Array[0, 2500].Select(units => new string(units)),
        Gen.Int[1000, 1030].Select(length => new string('x', length) + "🎵🎵"));

    /// <summary>
    /// Empty text becomes null for control and token messages, because an absent note is written as
    /// an empty string and a record with "" would not equal the one read back.
    /// </summary>
    static Gen<MsgBase> AnyMessage =>
        Gen.Select(Gen.Int[0, 5], AnyText, AnyText, AnyText, Gen.Int, Gen.Int, MsgBase (kind, a, b, c, x, y) => kind switch
        {
            0 => new MsgControl((PageButtonMap)x, a is "" ? null : a, y),
            1 => new MsgLoginData(a, x, b, c),
            2 => new MsgPlayerData(a, b),
            3 => new MsgPlayerList(x, y, a),
            4 => new MsgToken(a is "" ? null : a),
            _ => new MsgPlayerCount(x),
        });

    [Fact]
    public void The_head_units_fifth_frame_is_exact() => Sandbox.Run(sim =>
    {
        var phone = new HeadUnitLink(sim).Join(1)[0];
        HeadUnitLink.Link.SendMsgAction(new MsgControl(PageButtonMap.Left));
        HeadUnitLink.Link.SendMsgAction(new MsgControl(PageButtonMap.ChangePage, "UIMain"));
        sim.Run(1);

        // The handshake's address, count and login take serials 1 to 3 and Left takes 4, which
        // leaves 05 here. The 09 is id -1 plus 10.
        Assert.Equal("""{"z":"10509,[2,\"0,4\",\"UIMain\"]"}""", phone.Radio.Received[^1]);
    });

    [Fact]
    public void Each_kind_has_its_array() => Sandbox.Run(sim =>
    {
        var headUnit = new PhoneLink().Connect(sim);
        (MsgBase Message, string Text)[] cases =
        [
            (new MsgControl(PageButtonMap.Mobile_Player_Answer, "2,7.5", 3), """[2,"3,20005","2,7.5"]"""),
            (new MsgControl(PageButtonMap.UIParty_Button_Back), """[2,"0,21100",""]"""),
            (new MsgLoginData("a_1f", -1, "UIMain", "1,0,0"), """[4,"a_1f",-1,"UIMain","1,0,0"]"""),
            (new MsgPlayerData("{}", "Character"), """[5,"{}","Character"]"""),
            (new MsgPlayerList(isIVIjoin: true, 2, "[]"), """[6,1,2,"[]"]"""),
            (new MsgToken("é五<&>"), """["7","é五<&>"]"""),
            (new MsgPlayerCount(413), "[8,413]"),
            (new MsgCategory("[1]"), "[]"),
            (new MsgImageData("id", [1]), "[]"),
        ];

        // The list's true goes out as 1, and the two kinds without a wire form still go out, as
        // empty arrays.
        foreach (var (message, _) in cases) PhoneLink.Link.SendMsgAction(message);
        sim.Run(2);

        Assert.Equal(cases.Select(each => each.Text), headUnit.Received.Select(frame => Wire.Piece(frame.Text)));
    });

    /// <summary>
    /// Lengths are in UTF-16 units. No letters give no piece, and 1025 give 1024 and 1. With 1023
    /// letters before an emoji, a full piece would take half of it, so the cut comes one unit early
    /// and the pieces are 1023 and 2.
    /// </summary>
    [Theory, InlineData(0, ""), InlineData(1024, "", 1024), InlineData(1025, "", 1024, 1), InlineData(1023, "🎵", 1023, 2)]
    public void Pieces_are_full_unless_that_would_part_a_pair(int letters, string tail, params int[] lengths)
    {
        var pieces = BluetoothManager.ChunkString(new string('x', letters) + tail, BluetoothManager.PerContextSize);
        Assert.Equal(lengths, pieces.Select(piece => piece.Length));
    }

    [Fact]
    public void Every_record_comes_back_the_same_with_any_text_in_it() => Sandbox.Run(sim =>
    {
        var phone = new PhoneLink();
        var headUnit = phone.Connect(sim);
        // The head unit returns each frame unchanged, so the phone reads what it wrote itself.
        headUnit.Heard += (_, frame) => headUnit.Send(frame);
        // Otherwise each echoed token would be answered, and that answer echoed too, leaving extra
        // messages for the next sample.
        phone.AnswersTokens = false;

        // One thread, because the samples share one sandbox, one link and one Received list.
        AnyMessage.Sample(message =>
        {
            phone.Received.Clear();
            PhoneLink.Link.SendMsgAction(message);
            sim.RunUntil(() => phone.Received.Count > 0, within: 10);
            Assert.Equal(message, Assert.Single(phone.Received));
        }, iter: 400, threads: 1);
    });

    [Fact]
    public void A_pair_that_a_peer_has_parted_between_two_pieces_is_joined() => Sandbox.Run(sim =>
    {
        var phone = new PhoneLink();
        var headUnit = phone.Connect(sim);
        // Each frame is valid JSON but holds half an emoji as an escape, so a reader that replaced
        // lone halves while unpacking a frame would lose it. The escaped slash must come out as a
        // plain one.
        headUnit.Send("""{"z":"00209,[2,\"0,600\",\"\ud83c"}""");
        headUnit.Send("""{"z":"10209,\udfb5\/\"]"}""");
        sim.Run(0.2);

        Assert.Equal(new MsgControl(PageButtonMap.Playlist, "🎵/"), Assert.Single(phone.Received));
    });
}
