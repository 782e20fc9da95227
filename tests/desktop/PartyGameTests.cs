/*
 * Plays a ten-question party game across three real windows, a head unit and two phones. Each seat
 * pairs a window with a device of one simulated car, started in the same role. The host's clicks
 * lead, and PhonesFollow holds the script until both phones show the page that goes with the
 * host's. At the end the windows must have no complaints and close with exit code 0.
 */
using Tunora.Simulator;

namespace Tunora.Desktop.Tests;

public sealed class PartyGameTests
{
    [WindowFact]
    public void A_head_unit_and_two_phones_play_a_whole_game_by_clicks_from_window_to_window()
    {
        using var desk = new Desk();
        using var car = new Car { FramesPerSecond = 20, Clock = { Now = DateTime.Now } };
        var windows = desk.OpenInARow([], ["phone"], ["phone"]);
        Seat host = new(windows[0], car.StartHeadUnit());
        Seat ann = new(windows[1], car.StartPhone()), bob = new(windows[2], car.StartPhone());
        Seat[] phones = [ann, bob];
        void PhonesFollow(string page) => Array.ForEach(phones, phone => phone.Reach($"Mobile/{page}_M"));

        host.Reach("UIMain").Go("Party", "UIWaiting").Click("Host");
        PhonesFollow("UIWaiting");
        // The simulated phones must have logged the waiting page as well before the host confirms.
        car.RunUntil(() => car.Phones.All(phone => phone.Log.Contains("Mobile/UIWaiting_M")));
        host.Go("Confirm", "UIParty");
        PhonesFollow("UIParty");
        ann.Click("Clover");
        bob.Click("Bruno").Settle().Click("Confirm");
        host.Reach("UICategorySelect").Click("Special").Settle();
        host.Go("Tiles/top-hits", "UIPlaylistSelect").Go("Tiles/Everybody Knows These", "UIGamePlay");

        for (var question = 1; question <= 10; question++)
        {
            host.Await($"Question {question}: ");
            // Choices count from 1 on the page and from 0 in the log, so Choice1 gives choice 0,
            // and the phones' Choice2 and Choice3 give answers 1 and 2. Waiting for each line
            // before the next click fixes the order of the answers.
            host.Settle().Click("Choice1").Await("Player: 3, choice: 0");
            ann.Click("Choices/Choice2");
            host.Await("Answer: 1");
            bob.Click("Choices/Choice3");
            host.Await("Answer: 2");
            if (question == 5) foreach (var (index, window) in windows.Index()) window.Screenshot($"window-party-{index}");
        }

        host.Reach("UIRanking");
        PhonesFollow("UIRanking");
        host.Go("UIRanking_Button_Confirm", "UIScore");
        PhonesFollow("UIScore");
        ann.Go("Finish", "Mobile/UIMain_M");
        host.Reach("UIMain");

        Assert.DoesNotContain(host.Window.Log.Lines, line => line.Contains("[UIGamePlay] Pause"));
        Assert.All(windows, window => Assert.Empty(window.Complaints));
        Assert.All(windows, window => Assert.Equal(0, window.Close()));
    }
}
