/*
 * Puts a party through a game with faults, then requires an ordinary one to succeed with the same
 * devices. PlayTwoGames drives a RoughRoad, gives the devices time to settle, closes side pages on
 * the phones, compares pages if the phones could catch up, and goes home for a FairGame. The car,
 * its phones and the Random are shared by all games of a seed, so harm from one game can show in a
 * later one. When the simulation fails, the logs are written out before the exception goes on.
 */
using Tunora.Game.Tests.Stories;
using Xunit.Abstractions;

namespace Tunora.Game.Tests.Soak;

public sealed class PartySoak(ITestOutputHelper output) : SoakTest(output)
{
    // Loading the game costs more than playing it, so each car plays several.
    static int GamesInACar => IsFull ? 10 : 3;

    [Fact]
    public void After_any_game_under_faults_everyone_gets_home_and_plays_a_fair_one() =>
        FromSeeds(share: 1, full: 50, (seed, figures) =>
        {
            var random = new Random(seed);
            using var car = new Car(seed) { FramesPerSecond = random.Pick(20, 24, 30) };
            car.AtHome(new() { Vertical = random.OneIn(4), WorkerSeconds = random.Pick(0, 0.05, 0.3) }).OpenWaitingRoom();
            // One to four phones, fixed by the seed: seed 6 gives 1 + 2 = 3.
            for (var phones = 1 + seed % 4; phones > 0; phones--) car.StartPhone();
            try
            {
                for (var game = 0; game < GamesInACar; game++) PlayTwoGames(car, random, figures);
            }
            catch (SimulationException failure)
            {
                KeepTheLogs(car, failure);
                throw;
            }
        });

    static void PlayTwoGames(Car car, Random random, Figures figures)
    {
        var road = new RoughRoad(car, random, figures);
        road.Drive();
        car.Run(45);
        foreach (var phone in car.Phones) CloseWhatWasOpened(phone, random);
        if (road.CanPhonesCatchUp) CheckPhonesAreInStep(car);
        // FairGame begins by opening the waiting room, so the head unit has to be brought home
        // from wherever the faults left it.
        car.HeadUnit.GoHome(random);
        new FairGame(car, random).Play();
        figures.Count("fair games played to their end");
        // Emptied after each pair of games, so that the logs kept on a failure cover only the pair
        // that failed.
        foreach (var device in car.Devices) device.Log.Clear();
        car.Radio.Texts.Clear();
    }

    static void CloseWhatWasOpened(Device phone, Random random)
    {
        // Pages that a phone's user opens alone; the head unit's page changes are compared only
        // after these are closed.
        bool IsAside() => phone.Page is "Mobile/UISettings_M" or "Mobile/UIEULA_M" or "Mobile/UICredits_M" or "Mobile/UIReview_M"
            || phone.ShowsOverlay("Mobile/UIAlertWindow_M");

        phone.KeepTrying("get back to the game", () => !IsAside(), () =>
        {
            if (!phone.TouchFirstOf(["Back"], random)) phone.TouchAnyControl(random);
        });
    }

    static void CheckPhonesAreInStep(Car car)
    {
        // The review is missing here, so while the head unit shows it, or another page outside the
        // list, the phones may show anything.
        string[] followed =
            ["UIMain", "UIWaiting", "UIParty", "UICategorySelect", "UIPlaylistSelect", "UIGamePlay", "UIRanking", "UIScore"];
        // A phone may leave the ranking ahead of the others.
        bool IsInStep(Device phone, string page) =>
            phone.Page == $"Mobile/{page}_M" || (page, phone.Page) is ("UIRanking", "Mobile/UIScore_M");

        car.RunUntil(
            () => car.HeadUnit.Page is var page && (!followed.Contains(page) || car.Seated.All(phone => IsInStep(phone, page))),
            within: 3, "every player's phone to show the head unit's page");
        car.Run(5);
        // The run before this may have moved some device on, so the rankings are compared only if
        // all of them still show one.
        if (car.Seated.Append(car.HeadUnit).All(device => device.Page.Contains("UIRanking"))) FairGame.CheckRanking(car);
    }

    static void KeepTheLogs(Car car, Exception failure)
    {
        var folder = Directory.CreateDirectory(Repository.PathOf("artifacts/soak"));
        // Merges the devices' lines into one timeline. The sort is stable, so lines of the same
        // moment stay grouped by device, and the failure goes on top.
        var lines = car.Devices.SelectMany(device =>
            device.Log.Entries.Select(line => (line.Seconds, Text: $"{device,-9} {line}")));
        File.WriteAllLines(Path.Join(folder.FullName, $"party-{car.Seed}.log"),
            lines.OrderBy(line => line.Seconds).Select(line => line.Text).Prepend($"{failure}"));
    }
}
