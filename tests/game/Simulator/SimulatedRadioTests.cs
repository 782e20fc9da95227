/*
 * Checks the simulated radio with raw ends that have no game behind them: how a phone is admitted,
 * dropped and admitted again, and how seeded faults change the texts between them.
 */
namespace Tunora.Game.Tests;

public sealed class SimulatedRadioTests
{
    [Fact]
    public void A_phone_is_admitted_talks_both_ways_and_comes_back_under_a_new_address()
    {
        using var car = new Car();
        var phone = car.Radio.AddRawPhone();
        // Sent before there is a head unit, this text is lost and not kept for later, as the list
        // of received texts shows.
        phone.Send("too early");
        var headUnit = car.Radio.AddRawHeadUnit();
        car.RunUntil(() => headUnit.Phones.Count == 1);
        var address = headUnit.Phones[0];

        headUnit.Send("hello");
        // A line break ends a text, so one send arrives as two.
        phone.Send("one\ntwo");
        car.Step();
        Assert.Equal(["hello"], phone.Received);
        Assert.Equal([(address, "one"), (address, "two")], headUnit.Received);

        // One character more than 16 * 1024 without a line break costs the phone its connection.
        phone.Send(new string('x', 16 * 1024 + 1));
        car.Run(1);
        Assert.Empty(headUnit.Phones);

        phone.Advertise();
        car.RunUntil(() => headUnit.Phones.Count == 1);
        Assert.NotEqual(address, headUnit.Phones[0]);
    }

    [Fact]
    public void Faults_lose_repeat_and_garble_texts_and_a_seed_replays_them()
    {
        var faults = new RadioFaults { Drop = 0.1, Repeat = 0.1, Corrupt = 0.1, Delay = 0.1 };
        var heard = Hear(seed: 7, faults);

        Assert.Equal(heard, Hear(seed: 7, faults));
        Assert.NotEqual(heard, Hear(seed: 8, faults));
        // Losing and garbling a tenth each leaves about 19 of the 100 texts missing.
        Assert.InRange(Sent.Except(heard).Count(), 10, 35);
        Assert.NotEmpty(heard.Except(Sent));
        Assert.True(heard.Distinct().Count() < heard.Count);
        // Delay alone must neither lose texts nor change their order.
        Assert.Equal(Sent, Hear(seed: 7, new RadioFaults { Delay = 0.5 }));
    }

    static IEnumerable<string> Sent => Enumerable.Range(0, 100).Select(number => $"text {number}.");

    static List<string> Hear(int seed, RadioFaults faults)
    {
        using var car = new Car(seed);
        var (headUnit, phone) = (car.Radio.AddRawHeadUnit(), car.Radio.AddRawPhone());
        car.RunUntil(() => phone.IsConnected);
        // Set only after the connection stands, so that the faults meet nothing but the texts.
        car.Radio.Faults = faults;
        foreach (var text in Sent) headUnit.Send(text);
        car.Run(3);
        return phone.Received;
    }
}
