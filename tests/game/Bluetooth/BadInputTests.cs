/*
 * Sends generated and damaged texts over the simulated radio to a head unit and to a phone, and
 * checks that the game goes on and, where a frame can be judged, that the log says what became of
 * it. The generators build on one another: values make messages, messages make frames, and Mutated
 * spoils either. All samples of a test share one running device, so each round clears the log or
 * the input first and the samples run on a single thread.
 */
using CsCheck;

namespace Tunora.Game.Tests;

/// <summary>An exception that reaches a device's log fails the test by itself.</summary>
public sealed class BadInputTests
{
    /// <summary>
    /// At least one of these must appear in the log after a frame.
    /// </summary>
    static readonly string[] Verdicts = ["Get Message Type", "failed.", "Dropped", "drop msg:"];

    /// <summary>
    /// Includes numbers too large for an int or a double, half of a surrogate pair and 500 nested
    /// brackets, next to small numbers and pairs of id and code that are nearly right.
    /// </summary>
    static Gen<string> Value => Gen.OneOf(
        Gen.OneOf("null", "true", "[]", "{}", "1e999", "-0.5", "99999999999", "\"\\ud800\"", "\"7\"", "\",\"",
            new string('[', 500)),
        Gen.Int[-2, 9].Select(number => $"{number}"),
        Gen.Select(Gen.Int[-2, 1], Gen.Enum<PageButtonMap>(), (id, code) => $"\"{id},{(int)code}\""));

    static Gen<string> Message => Gen.OneOf(
        Gen.Select(Gen.Int[0, 9], Value.Array[0, 5], (kind, fields) => $"[{string.Join(',', fields.Prepend($"{kind}"))}]"),
        Gen.Select(Gen.Enum<PageButtonMap>(), Gen.String[0, 20], (code, note) => Wire.Control(1, (int)code, note)));

    static Gen<string> WholeFrame =>
        Gen.Select(Gen.OneOf(Message, Gen.String), Gen.Int[0, 99], (text, serial) => Wire.Frame(text, serial));

    static Gen<string> Mutated(Gen<string> texts) =>
        Gen.Select(texts, Gen.Double.Unit, Gen.Int[0, 3], Gen.Char["\"\\{}[],:01-uz \ud800"].Array[0, 2],
            (text, place, cut, noise) =>
        {
            // With "abcdef", place 0.5, cut 2 and noise "x", at is 3 and the result is "abcxf".
            // Math.Min keeps a cut near the end within the text.
            var at = (int)(place * text.Length);
            return text[..at] + new string(noise) + text[Math.Min(text.Length, at + cut)..];
        });

    /// <summary>
    /// Unlike WholeFrame, this also gives pieces that announce a further one.
    /// </summary>
    static Gen<string> AnyPiece =>
        Gen.Select(Gen.OneOf(Message, Gen.String), Gen.Int[0, 99], Gen.Bool, (text, serial, isLast) =>
            Wire.Frame(text, serial, isLast: isLast));

    static Gen<string> Anything =>
        Gen.OneOf(Gen.String, WholeFrame, Mutated(WholeFrame), Mutated(Message).Select(text => Wire.Frame(text)));

    [Fact]
    public void Whatever_one_phone_sends_the_others_play_on() => Sandbox.Run(sim =>
    {
        var headUnit = new HeadUnitLink(sim);
        var phones = headUnit.Join(2);
        var (wild, other) = (phones[0], phones[1]);
        BlankPage.Register("UIMain");

        Anything.Sample(text =>
        {
            headUnit.Input.Clear();
            // Line feeds become spaces so that each text goes out as one line.
            wild.Radio.Send(text.Replace('\n', ' '));
            other.Press(PageButtonMap.Mobile_Player_Is_Ready);
            // A frame for each text, and two for the reports of a scan that may end meanwhile.
            sim.Step(4);
            // Player 1 is the wild phone, and whatever it gets through is ignored. Player 2's
            // press must arrive exactly once in each round.
            Assert.Equal([new MsgControl(PageButtonMap.Mobile_Player_Is_Ready, I: 2)], headUnit.Input.Where(msg => msg.I != 1));
        }, iter: 5000, threads: 1);

        // Both phones must still hold their places, in the same order.
        Assert.Equal(phones.Select(phone => phone.Token), HeadUnitLink.Roster.Players.Select(player => player.CtrToken));
        Assert.DoesNotContain(other.Heard, line => line.StartsWith("24001"));
    });

    [Fact]
    public void The_head_unit_gives_its_verdict_on_every_frame_of_a_phone_that_has_not_shaken_hands() => Sandbox.Run(sim =>
    {
        _ = new HeadUnitLink(sim);
        var stranger = sim.Car.Radio.AddRawPhone();
        // The link is up once the head unit has sent something.
        sim.RunUntil(() => stranger.Received.Count > 0);

        Gen.OneOf(AnyPiece, Mutated(AnyPiece)).Sample(frame =>
        {
            sim.Log.Clear();
            stranger.Send(frame.Replace('\n', ' '));
            sim.Step(4);
            Assert.Contains(Verdicts, sim.Log.Contains);
        }, iter: 3000, threads: 1);
    });

    [Fact]
    public void A_phone_gives_its_verdict_on_every_whole_frame_and_survives_all_else() => Sandbox.Run(sim =>
    {
        var headUnit = new PhoneLink().Connect(sim);
        void Deliver(string text)
        {
            sim.Log.Clear();
            headUnit.Send(text.Replace('\n', ' '));
            sim.Step();
        }

        WholeFrame.Sample(frame =>
        {
            Deliver(frame);
            Assert.Contains(Verdicts, sim.Log.Contains);
        }, iter: 3000, threads: 1);
        // No verdict is asked for here, since these texts needn't be whole frames. The phone only
        // has to get through them.
        Anything.Sample(Deliver, iter: 5000, threads: 1);
    });
}
