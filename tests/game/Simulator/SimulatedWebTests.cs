/*
 * Checks that a simulated reply arrives after the set latency, and that cancelling or a missing
 * network ends in an error result.
 */
namespace Tunora.Game.Tests;

public sealed class SimulatedWebTests
{
    const string Address = "http://example.invalid/list.json";

    [Fact]
    public void A_reply_takes_its_time_and_is_lost_to_cancelling_or_a_missing_network() => Sandbox.Run(sim =>
    {
        var web = sim.Car.Web;
        web.Reply("list.json", "[]");
        web.LatencySeconds = 2;
        Assert.Equal("[]"u8.ToArray(), sim.Await(web.Get(Address)).Body);
        Assert.Equal(2, sim.Car.Seconds, 1);

        // Already cancelled, so the answer must come without any wait.
        Assert.NotNull(sim.Await(web.Get(Address, new CancellationToken(canceled: true)), within: 0).Error);

        web.HasNetwork = false;
        Assert.NotNull(sim.Await(web.Get(Address)).Error);
        // The two failed requests are recorded as well.
        Assert.Equal(3, web.Requests.Count);
    });
}
