/*
 * Looks for memory that grows from game to game. One car plays FairGame again and again; Play
 * returns a census per device, first after five games and then at the end of the run. The two
 * lists are paired by position, which relies on car.Devices keeping its order.
 */
using Tunora.Game.Tests.Stories;
using Xunit.Abstractions;

namespace Tunora.Game.Tests.Soak;

public sealed class LongDrive(ITestOutputHelper output) : SoakTest(output)
{
    const int FirstGames = 5;
    /// <summary>
    /// After 1,000,000 bytes in the early census, up to 1,100,000 pass in the late one; the live
    /// count has the same margin.
    /// </summary>
    const double Allowance = 1.1;

    readonly ITestOutputHelper output = output;

    [Fact]
    public void Apart_from_the_history_no_device_holds_more_at_the_end_than_after_five_games() =>
        FromSeeds(share: 1, full: 1, (seed, figures) =>
        {
            using var car = new Car(seed) { FramesPerSecond = 20 };
            var random = new Random(seed);
            car.AtHome();
            for (var phones = IsFull ? 3 : 1; phones > 0; phones--) car.StartPhone();

            var early = Play(FirstGames);
            // Continues in the same car: 45 more games in a full run, otherwise 5.
            var late = Play((IsFull ? 50 : 10) - FirstGames);

            foreach (var (device, before, after) in car.Devices.Zip(early, late))
                output.WriteLine($"Census of the {device}: {after.GrowthSince(before)}");
            // Guards the comparison below, which a census that found next to nothing would pass.
            Assert.All(early, census => Assert.True(census.Bytes > 100_000, "The census has missed the game."));
            Assert.All(early.Zip(late), pair => Assert.True(
                pair.Second.Live <= pair.First.Live * Allowance && pair.Second.Bytes <= pair.First.Bytes * Allowance,
                pair.Second.GrowthSince(pair.First)));

            Census[] Play(int games)
            {
                for (var game = 0; game < games; game++) new FairGame(car, random).Play();
                figures.Count("games in one run", games);
                car.Run(5);
                // Drawing fills caches of its own.
                foreach (var device in car.Devices) device.Capture().Dispose();
                return [.. car.Devices.Select(Census.Of)];
            }
        });
}
