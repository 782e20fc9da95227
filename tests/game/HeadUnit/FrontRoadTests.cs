/*
 * Checks the way from launch to the lobby: start-up and its waits, lost connections, saved data
 * and switches, the waiting room, the choice of character, and what driving locks. Most tests
 * bring a unit in a Car to some page, change one outside condition such as the network, the car's
 * motion or a joining phone, and look at the page, texts and keys that follow. The last two run
 * inside the game through Sandbox.RunGame and use its objects directly. Switches are fixed before
 * a unit starts, so they are passed in when it is created.
 */
using Tunora.Game.Tests.Stories;

namespace Tunora.Game.Tests.HeadUnit;

public sealed class FrontRoadTests
{
    [Fact]
    public void The_process_passes_its_three_states_and_the_home_page_comes_after_the_fixed_waits()
    {
        using var car = new Car();
        var unit = car.StartHeadUnit();
        // Three steps are enough for the log to show all three states while the splash page is
        // still up, so the states do not wait for the pages.
        car.Step(3);
        Assert.Equal("UISplash", unit.Page);
        Assert.All(["INIT", "TITLE", "PLAY"], state => Assert.True(unit.Log.Contains($"[MainProcessManager] {state}")));

        unit.Reach("UIMain");
        // The range holds the waits from both sides: below 9 seconds one was cut short, above 9.5
        // one was added.
        Assert.InRange(car.Seconds, 9, 9.5);
        Assert.False(unit.Listen(1).IsSilent);
    }

    [Fact]
    public void A_page_opened_by_another_ones_opening_ends_up_the_only_one()
    {
        using var car = new Car();
        // The address asks for a solo game at launch, so the unit goes on to the waiting page by
        // itself, without a touch on Solo.
        var unit =
            car.StartHeadUnit(FrontRoad.Switched("DisableSplashScreen") with { LaunchAddress = "tunora://play?MODE=Solo" });
        car.Step(3);
        Assert.Equal("UIStart", unit.Page);

        unit.Reach("UIWaiting");
        Assert.False(unit.Shows("Party"));
        Assert.Equal(5, unit.Call(() => PlayerManager.Instance.Players.Count));

        // Running on after Back gives a page opened late the chance to show up, which would put
        // something other than UIMain in front.
        unit.Go("Back", "UIMain").Run(1);
        Assert.Equal("UIMain", unit.Page);
    }

    [Fact]
    public void Without_a_network_the_start_page_waits_under_the_overlay_and_then_goes_on()
    {
        using var car = new Car();
        car.Web.IsReachable = false;
        var unit = car.StartHeadUnit();
        // Home is normally reached in little more than 9 seconds, so after 40 the start page is
        // truly waiting and not merely slow.
        car.Run(40);
        Assert.True(unit.Shows("Connection lost"));
        Assert.Equal("UIStart", unit.Page);

        car.Web.IsReachable = true;
        unit.Reach("UIMain", within: 12);
        Assert.False(unit.Shows("Connection lost"));
    }

    [Fact]
    public void A_connection_that_flickers_back_keeps_the_overlay_checking_until_it_holds()
    {
        using var car = new Car();
        var unit = car.AtHome();

        // Answers once, then fails both probes of the check that would confirm it, then holds.
        var answers = new Queue<bool>([true, false, false]);
        // A dequeued false gives a failure. A dequeued true, or an empty queue, gives an empty
        // good answer. The probes therefore see good, bad, bad and then good for as long as they
        // go on.
        car.Web.Reply(car.Web.ServiceAddress, _ =>
            answers.TryDequeue(out var reachable) && !reachable ? WebReply.Failure("No answer") : new WebReply([]));
        unit.Call(() => UIManager.Instance.OpenSystemUI(UIConnectionLost.UIName));
        // By now the first good answer may have come, but one alone must not close the overlay.
        car.Run(1);
        Assert.True(unit.Shows("Connection lost"));

        car.Run(6);
        Assert.False(unit.Shows("Connection lost"));
        // An empty queue proves that the overlay went through both failures before it closed.
        Assert.Empty(answers);
    }

    [Fact]
    public void When_the_radio_cannot_start_the_game_goes_on_and_the_waiting_room_says_so()
    {
        using var car = new Car();
        // With this head unit already on the radio, the game's own cannot start there. The host
        // can still join and open the lobby without phones.
        car.Radio.AddRawHeadUnit();
        var unit = car.AtHome().OpenWaitingRoom();
        Assert.Contains(unit.Texts, text => text.Contains("phones can't join"));
        unit.JoinAndOpenLobby();
    }

    /// <summary>
    /// Data with no version or an older one is wiped, and data saved by 1.0.0 stays. Difficulty
    /// serves as the sample entry, and the version is written in all three cases.
    /// </summary>
    [Theory]
    [InlineData(null, false), InlineData("0.9.0", false), InlineData("1.0.0", true)]
    public void The_version_wipe_keeps_only_what_this_version_saved(string? savedBy, bool kept)
    {
        using var car = new Car();
        // Add does not start the unit, which leaves room to plant saved data that the launch will
        // find.
        var unit = car.Add(FrontRoad.Switched("ClearOldData"));
        (unit.Preferences["version"], unit.Preferences["Difficulty"]) = (savedBy, "{}");
        unit.Start().Reach("UISplash");
        Assert.Equal(kept, unit.Preferences["Difficulty"] is not null);
        Assert.Equal("1.0.0", unit.Preferences["version"]);
    }

    /// <summary>
    /// The three cases are a name that does not exist, a value that is not true or false, and one
    /// that is not a number. The message has to name the switch at fault.
    /// </summary>
    [Theory]
    [InlineData("Nonsense", "true"), InlineData("EnableBluetooth", "perhaps"), InlineData("Level", "high")]
    public void A_switch_that_cannot_be_set_stops_the_launch(string name, string value)
    {
        using var car = new Car();
        var refusal = Assert.Throws<LaunchException>(() => car.StartHeadUnit(new() { Switches = { [name] = value } }));
        Assert.Contains(name, refusal.Message);
    }

    [Fact]
    public void Settings_and_the_code_follow_their_switches_when_the_car_stops()
    {
        using var car = new Car();
        var unit = car.Add(new());
        // The car moves off before the home page opens, so the page has to take account of the
        // motion on opening and not just when it changes.
        unit.Start().Reach("UIStart").Host.SetMoving(true);
        unit.Reach("UIMain");
        Assert.False(unit.CanTouch("Settings"));

        unit.Host.SetMoving(false);
        Assert.True(unit.CanTouch("Settings"));
        // The code has its own switch, which is off here, so stopping the car must bring back
        // Settings but not the code.
        Assert.Null(unit.Call(() => Scenes.Find("QrCode")?.Name));
    }

    [Fact]
    public void Driving_takes_the_host_out_of_the_waiting_room_and_sends_a_lone_host_home_from_the_lobby()
    {
        using var car = new Car();
        var unit = car.AtHome().OpenWaitingRoom();
        Assert.False(unit.Shows("Confirm"));
        unit.Touch("Host");
        Assert.True(unit.Shows("Confirm"));

        // Confirm needs someone in the room. Touching Host joins the host, and driving takes the
        // host out again, so Confirm goes with it.
        unit.Host.SetMoving(true);
        Assert.False(unit.Shows("Confirm") || unit.CanTouch("Host"));

        unit.Host.SetMoving(false);
        // The host is alone in the lobby, so nobody is left to play once the car moves and the
        // unit returns home.
        unit.JoinAndOpenLobby().Host.SetMoving(true);
        Assert.Equal("UIMain", unit.Page);
    }

    [Fact]
    public void A_solo_game_cannot_begin_on_the_move_and_a_past_drive_does_not_lock_the_host_out()
    {
        using var car = new Car();
        var unit = car.AtHome().OpenSoloCharacters();
        unit.Host.SetMoving(true);
        unit.Go("Back", "UIWaiting");
        Assert.False(unit.Shows("Confirm") || unit.CanTouch("Host"));

        unit.Host.SetMoving(false);
        unit.Touch("Host");
        // This drive begins and ends on the character page. Back in the waiting room the car
        // stands still, so the host must be able to join.
        unit.Go("UIWaiting_Button_Confirm", "UICharacterSelect").Host.SetMoving(true);
        unit.Host.SetMoving(false);
        Assert.True(unit.Go("Back", "UIWaiting").CanTouch("Host"));
    }

    [Fact]
    public void A_party_says_that_it_looks_for_phones_until_its_places_are_full()
    {
        using var car = new Car();
        var unit = car.AtHome().Go("Solo", "UIWaiting");
        bool IsLooking() => unit.Texts.Any(text => text.StartsWith("Looking for phones"));
        Assert.False(IsLooking());

        unit.Go("Back", "UIMain").OpenWaitingRoom();
        Assert.True(IsLooking());
        // Four phones and the host fill the five places, and the search text must then go.
        for (var phones = 0; phones < 4; phones++) car.StartPhone();
        car.RunUntil(() => !IsLooking());
        Assert.Equal(4, unit.Call(() => PlayerManager.Instance.MobilePlayers.Count));
    }

    [Fact]
    public void Without_the_waiting_room_both_roads_still_lead_to_a_game()
    {
        using var car = new Car();
        var unit = car.AtHome(FrontRoad.Switched("SkipWaitingPage"));
        unit.Go("Solo", "UICharacterSelect").Go("Back", "UIMain").Go("Party", "UIParty");
        car.StartPhone();
        // The host fills one seat, so a second one shows that the phone has joined.
        unit.WaitFor("Seat2");
        unit.Go("Confirm", "UICategorySelect");
    }

    [Fact]
    public void A_solo_game_can_be_made_to_wait_for_the_host()
    {
        using var car = new Car();
        var unit = car.AtHome(FrontRoad.Switched("EnableSoloModeIVIOnly")).Go("Solo", "UIWaiting");
        Assert.False(unit.Shows("Confirm"));
        unit.Touch("Host");
        // Confirm is still there after going on and coming back, so the host has stayed in the
        // room.
        Assert.True(unit.Go("Confirm", "UICharacterSelect").Go("Back", "UIWaiting").Shows("Confirm"));
    }

    [Theory]
    [InlineData("!ResetDataOnLoad", "Level 7", 4), InlineData("ResetDataOnLoad", "Level 1", 7)]
    [InlineData("EnableMaxLevel", "Level 99", 0), InlineData("DisableLevelLock", "Level 7", 0)]
    public void The_start_switches_decide_the_level_and_what_it_locks(string option, string level, int locked)
    {
        using var car = new Car();
        var unit = car.AtHome(FrontRoad.Switched(option));
        // Level 7 is set while the game runs, then the restart lets the switch act on saved data.
        // ResetDataOnLoad turns it into level 1, EnableMaxLevel into 99.
        unit.Call(() => DataManager.SetLevel(7));
        unit.Go("Settings", "UISettings").Restart();

        unit.Reach("UIMain").OpenSoloCharacters();
        Assert.Contains(level, unit.TextsIn("Profile"));
        // Locked characters show a text such as "Level 9", and the profile shows one of its own,
        // which is taken off. At level 7 five such texts mean 4 locked characters.
        Assert.Equal(locked, unit.Texts.Count(text => text.StartsWith("Level")) - 1);
    }

    [Theory]
    [InlineData("EnableMainSettings", "Settings"), InlineData("EnableNPCDifficulty", "Difficulty")]
    [InlineData("EnableCategoryRecent", "Recent"), InlineData("EnableCategoryFavorites", "Favorites")]
    public void A_switch_that_is_off_takes_its_key_off_the_road_and_no_other(string option, string key)
    {
        using var car = new Car();
        var unit = car.AtHome(FrontRoad.Switched($"!{option}"));
        // The query is lazy, but each use copies its result at once, so the keys are tried on the
        // page that is open at that moment.
        IEnumerable<string> Missing(params string[] keys) => keys.Where(name => !unit.CanTouch(name));

        List<string> missing = [.. Missing("Settings")];
        unit.OpenSoloCharacters();
        missing.AddRange(Missing("Difficulty"));
        unit.Go("Confirm", "UICategorySelect");
        missing.AddRange(Missing("Recent", "Favorites"));
        // The whole list is compared, so a switch that also took away another key would fail.
        Assert.Equal([key], missing);
    }

    [Fact]
    public void The_driving_overlay_outlasts_other_overlays_and_a_red_light_but_is_no_dead_end()
    {
        using var car = new Car();
        var unit = car.AtHome().OpenWaitingRoom();
        car.StartPhone();
        unit.Go("UIWaiting_Button_Confirm", "UIParty").Host.SetMoving(true);

        // The second outage shows that the driving overlay is still in place after it has been
        // covered and uncovered once.
        for (var outage = 0; outage < 2; outage++)
        {
            car.Web.IsReachable = false;
            unit.Call(() => Corvex.EventManager.Notify(Corvex.GameEventType.Error_NoInternet));
            unit.WaitFor("Connection lost");
            car.Web.IsReachable = true;
            car.RunUntil(() => !unit.Shows("Connection lost"));
            Assert.True(unit.Shows("Eyes on the road"));
        }
        Assert.False(unit.CanTouch("Confirm") || unit.CanTouch("Home"));

        // Stopping does not close the overlay. It only makes Home touchable, and Home is then the
        // way out.
        unit.Host.SetMoving(false);
        Assert.True(unit.Shows("Eyes on the road"));
        unit.Go("Home", "UIMain");
        Assert.False(unit.Shows("Eyes on the road"));
    }

    [Fact]
    public void A_locked_character_shows_but_cannot_be_confirmed_and_going_back_undoes_a_choice()
    {
        using var car = new Car();
        var unit = car.AtHome().OpenSoloCharacters();
        int Chosen() => unit.Call(() => PlayerManager.Instance.PrimaryPlayer.CharacterID);

        unit.Touch("Clover");
        unit.Touch("Truffle");
        Assert.True(unit.Shows("Opens at level 9") && unit.TextsIn("Truffle") is ["Level 9"] && !unit.Shows("Confirm"));
        // Clover is character 4. Touching the locked Truffle shows its level but leaves 4 chosen,
        // and Back returns to 1.
        Assert.Equal(4, Chosen());

        // The key goes round: it starts at Easy, and three touches lead through Medium and Hard
        // back to Easy.
        foreach (var next in new[] { "Medium", "Hard", "Easy" })
        {
            unit.Touch("Difficulty");
            Assert.Contains(next, unit.Texts);
        }
        unit.Go("Back", "UIWaiting");
        Assert.Equal(1, Chosen());
    }

    [Fact]
    public void The_lobby_adds_and_removes_players_and_ignores_locked_tiles()
    {
        using var car = new Car();
        var unit = car.AtHome().OpenWaitingRoom();
        car.StartPhone();
        unit.WaitFor("Confirm");
        unit.JoinAndOpenLobby();
        // Joins the texts of the five seats from left to right. An empty seat adds nothing, so a
        // short result means fewer players.
        string Seats() => string.Join(' ', Enumerable.Range(1, 5).SelectMany(seat => unit.TextsIn($"Seat{seat}")));

        while (unit.CanTouch("plus")) unit.Touch("plus");
        Assert.Equal("P1 Me CPU CPU CPU", Seats());
        Assert.False(unit.CanTouch("Truffle"));

        // Seat 2 is the host, who cannot be removed, so only Cancel is left to touch. Seat 1 is
        // the phone's player and can be.
        unit.Touch("Seat2");
        Assert.False(unit.Shows("Remove Me"));
        unit.Touch("Cancel");
        unit.Touch("Seat1");
        unit.Touch("Remove P1");
        // Without P1 the seats are "Me CPU CPU CPU", and minus takes off one CPU.
        unit.Touch("minus");
        Assert.Equal("Me CPU CPU", Seats());

        unit.Go("Back", "UIWaiting").Go("UIWaiting_Button_Confirm", "UIParty");
        // The phone never left, so passing through the waiting room seats P1 again, while the
        // number of CPUs stays at two.
        Assert.Equal("P1 Me CPU CPU", Seats());
    }

    /// <summary>
    /// Notes are compared as text, so "05" does not press a button noted "5", and a button without
    /// a note wants none sent. In a party, player 2 may press and becomes the current player. In a
    /// solo game only the current player, 1, is heard.
    /// </summary>
    [Theory]
    [InlineData("", null, false, 2, true), InlineData("", "x", false, 2, false)]
    [InlineData("5", "5", false, 2, true), InlineData("5", "05", false, 2, false), InlineData("5", null, false, 2, false)]
    [InlineData("", null, true, 1, true), InlineData("", null, true, 2, false)]
    public void A_remote_press_needs_the_buttons_note_and_in_a_solo_game_the_current_player(
        string note, string? sent, bool solo, int sender, bool clicks) =>
        Sandbox.RunGame(Role.HeadUnit, sim =>
        {
            sim.Reach("UIMain").Touch("Solo");
            // Solo mode is set by hand after the touch, so that each case decides it whatever the
            // key did.
            DataManager.CurrentSettings.IsSoloMode = solo;
            var clicked = false;
            Scenes.Add(Shapes.Box().With(Look.Kit.ButtonFor(() => clicked = true))
                .Remote(PageButtonMap.UISolo_Button_Start, note));

            // The checks follow without a step in between, so the click has to happen within the
            // notification itself.
            Corvex.EventManager.Notify(Corvex.GameEventType.Player_Input,
                new MsgControl(PageButtonMap.UISolo_Button_Start, sent, sender));
            Assert.Equal(clicks, clicked);
            Assert.Equal(clicks ? sender : 1, PlayerManager.Instance.CurrentPlayer?.PlayerID);
        });

    [Fact]
    public void The_difficulty_selector_keeps_its_row_and_survives_a_damaged_one() => Sandbox.RunGame(Role.HeadUnit, sim =>
    {
        // The text is not valid JSON, so the selector must fall back to its first row. Three
        // presses of plus then lead to Hard with 3 CPUs and +100% XP.
        sim.Reach("UIMain").Preferences["Difficulty"] = "{broken";
        var selector = new UIDifficultySelector();
        selector.Object.SetParent(UIManager.Instance.mainUICanvas);
        for (var press = 0; press < 3; press++) sim.Touch("plus");
        Assert.Contains("+100% XP", sim.Texts);

        // Switching the object off is what saves the row, and the check follows at once.
        selector.Object.Active = false;
        Assert.Equal("""{"CPUs":3,"BonusXP":100,"StrDifficulty":"IDs_Difficulty_Hard"}""", sim.Preferences["Difficulty"]);
    });
}
