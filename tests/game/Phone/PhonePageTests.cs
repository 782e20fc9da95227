/*
 * Runs the phone's game in a sandbox while a Puppet speaks as the head unit, then checks the open
 * page, the player and quiz data, and the codes sent back. Building the Puppet takes the phone
 * through its start and logs it in, so it comes before page opens and touches. Codes gather until
 * car.Heard() hands them over and empties the list, so a check covers what was sent since the last
 * call. An entry holds player, code and sometimes a value: "2,500 8" is player 2 sending 500 with
 * 8.
 */
using Corvex;
using CTR;
using Tunora.Game.Tests.Stories;
using static PageButtonMap;

namespace Tunora.Game.Tests.Phone;

/// <summary>What the phone makes of the head unit's messages, and its pages before a round.</summary>
public sealed class PhonePageTests
{
    static PlayerManager_M Players => PlayerManager_M.Instance;

    /// <summary>
    /// Opening the lobby reports the current character, so a single "2,500 1" proves that the
    /// second UIParty did not build the page again. The five names after it must leave the lobby in
    /// place, including the wrongly cased "uimain" and the empty name.
    /// </summary>
    [Fact]
    public void It_follows_only_pages_that_it_has_and_does_not_reopen_one() => Sandbox.RunGame(Role.Phone, phone =>
    {
        var car = new Puppet(phone);
        foreach (var page in new[] { "UIParty", "UIParty", "UISettings", "UIReview", "uimain", "UISplash", "" }) car.Open(page);

        Assert.Equal(UIParty_M.UIName, Puppet.Page);
        Assert.Equal(["2,500 1"], car.Heard());
    });

    /// <summary>
    /// Each case gives the head unit's page, the key that opens a page of the phone's own, that
    /// page, and the head unit's next page.
    /// </summary>
    [Theory]
    [InlineData("UIScore", "Songs", UIReview_M.UIName, "UIMain"), InlineData("UIParty", "cog", UISettings_M.UIName, "UIMain")]
    [InlineData("UIMain", "cog", UISettings_M.UIName, "UIParty")]
    public void A_page_of_its_own_stays_open_until_the_game_moves_on(string page, string key, string own, string next) =>
        Sandbox.RunGame(Role.Phone, phone =>
        {
            var car = new Puppet(phone);
            car.Open(page);
            phone.Go(key, own);
            // The head unit repeats the page it is already on. The phone must compare this with
            // the last page it was told, not with the one on screen, or the repeat would close the
            // player's own page.
            car.Open(page);
            Assert.Equal(own, Puppet.Page);

            car.Open(next);
            Assert.Equal($"Mobile/{next}_M", Puppet.Page);
        });

    /// <summary>
    /// Each entry into the lobby sends the pick again, so the list of codes traces its life: 1 on
    /// opening, 8 on the touch, 8 after the settings, 8 after the category page, and 1 once the
    /// waiting room has cleared it.
    /// </summary>
    [Fact]
    public void A_picked_character_is_kept_until_the_next_party() => Sandbox.RunGame(Role.Phone, phone =>
    {
        var car = new Puppet(phone);
        car.Open("UIParty");
        phone.Touch("Banjo");
        phone.Go("cog", UISettings_M.UIName).Go("Back", UIParty_M.UIName);
        foreach (var page in new[] { "UICategorySelect", "UIParty", "UIWaiting", "UIParty" }) car.Open(page);

        Assert.Equal(["2,500 1", "2,500 8", "2,500 8", "2,500 8", "2,500 1"], car.Heard());
    });

    [Fact]
    public void Notes_that_cannot_be_read_change_nothing() => Sandbox.RunGame(Role.Phone, phone =>
    {
        var car = new Puppet(phone);
        // The players are seated before the listeners are added, so the events of this valid
        // message are not counted and there is a known list to compare with at the end.
        car.SayPlayers();
        var raised = 0;
        foreach (var heard in Enum.GetValues<GameEventType>()) EventManager.AddListener(heard, _ => raised++);

        PageButtonMap[] codes = [PageButtonMap.Song, Mobile_QuestionList, Mobile_IVI_Is_Join, Mobile_IVI_EXP, Mobile_IVI_IsBgmOn,
            Mobile_EveryOne_Score];
        // The last two notes come closest to a question row, which has eight parts split by
        // underscores: one has eight but an index of 2000000000, the other has a usable index but
        // nine parts. "1,2" is one number short of an experience note.
        foreach (var note in new[] { null, "x", "[\"a\"]", "1,2", "2000000000_a_b_c_d_e_f_g", "0_a_b_c_d_e_f_g_h" })
        {
            foreach (var code in codes) car.Say(code, note);
            car.Say(new MsgPlayerList(0, 1, note ?? ""));
            car.Say(new MsgPlayerData(note ?? "", "Character"));
        }

        // These are the values from before the bad notes: level 4 from the Puppet's login, no
        // questions and no music state. No event may be raised either, since a listener would act
        // on data that never changed.
        Assert.Equal((0, 4, 0, null), (raised, Puppet.Data.CurrentLv, Puppet.Data.QuestionList.Count, Puppet.Data.PlayingBGM));
        Assert.Equal([1, 4, 3, 1, 7], Players.PlayerList.Select(player => player.CharacterID));
        Assert.True(Players.IsIVIjoin);
    });

    [Fact]
    public void Rows_and_characters_find_their_places_and_the_waiting_room_forgets_the_last_game() =>
        Sandbox.RunGame(Role.Phone, phone =>
        {
            var car = new Puppet(phone);
            // Rows come out of order and row 2 is missing. Each must land at its own index, with
            // the gap filled by a default row, so that later rows do not slide down and match the
            // wrong question.
            foreach (var index in new[] { 0, 3, 1 }) car.Say(Mobile_QuestionList, $"{index}_a_b_c_d_a_Song {index}_Trad.");
            Assert.Equal(["Song 0", "Song 1", "defaultTitle", "Song 3"],
                Puppet.Data.QuestionList.Select(row => row[DataManager_M.QuizTitleIdx]));

            car.SayPlayers();
            // Keys are seats counted from one, so "2" fills the second place. Seats that the note
            // leaves out become -1 rather than keeping their old character, and seat 6 is dropped
            // because the list has five places.
            car.Say(new MsgPlayerData("""{"2":9,"6":5}""", "Character"));
            Assert.Equal([-1, 9, -1, -1, -1], Players.PlayerList.Select(player => player.CharacterID));

            // An answer is marked by hand so that the check after UIWaiting can tell a cleared
            // mark from one that was never set.
            Puppet.Data.SetAnswerData(3, true);
            car.Open("UIWaiting");
            Assert.Equal((0, false), (Puppet.Data.QuestionList.Count, Puppet.Data.GetAnswerData(3)));
            car.Say(new MsgPlayerCount(213));
            Assert.True(phone.Shows("Player 1"));
        });

    [Fact]
    public void The_lobby_sends_each_press_and_shows_what_the_head_unit_decides() => Sandbox.RunGame(Role.Phone, phone =>
    {
        var car = new Puppet(phone, experience: "0,0,0");
        car.Say(Mobile_IVI_CPU_Difficulty, "3");
        car.Open("UIParty");
        Assert.Equal(15, Scenes.Find("Characters")!.Children.Count);
        // The character in use cannot be pressed. Rusty is closed at first, and picking Banjo
        // closes Banjo and frees Rusty, as the second check shows. Pip stays closed both times for
        // this phone with no experience.
        Assert.Equal((false, true, false), (phone.CanTouch("Rusty"), phone.CanTouch("Banjo"), phone.CanTouch("Pip")));

        // Each press sends one code and the page waits for the head unit to act: even Back leaves
        // the lobby open, which is why the checks below can still read it.
        foreach (var key in new[] { "Banjo", "plus", "minus", "Hard", "Confirm", "Back" }) phone.Touch(key);
        phone.Run(0.3);
        Assert.Equal(["2,500 1", "2,500 8", "2,4102", "2,4103", "2,4109 1", "2,4106", "2,21100"], car.Heard());
        Assert.Equal((true, false, false), (phone.CanTouch("Rusty"), phone.CanTouch("Banjo"), phone.CanTouch("Pip")));

        car.Say(new MsgPlayerCount(new PlayerCount(4, 2, 1).Pack()));
        Assert.Equal(("2", true), (phone.TextsIn("CpuCount").Single(), phone.Shows("Player 1")));
        // The order of the notes matters. "0" sets Medium, so the Medium after "x" shows that an
        // unreadable note keeps the last value, while the number 7, out of range, falls to Easy
        // and -2 leaves it there.
        foreach (var (note, shown) in new[] { ("0", "Medium"), ("x", "Medium"), ("7", "Easy"), ("-2", "Easy") })
        {
            car.Say(Mobile_IVI_CPU_Difficulty, note);
            Assert.Equal([shown], phone.TextsIn("Difficulty"));
        }
    });

    /// <summary>
    /// The first number is the level. At level 99 the bar is full although the second number is
    /// only 10, while at level 4 with no experience it is empty.
    /// </summary>
    [Theory, InlineData("4,0,0", 0), InlineData("99,10,0", 1)]
    public void The_home_page_shows_the_level_and_at_the_last_a_full_bar(string experience, float fill) =>
        Sandbox.RunGame(Role.Phone, phone =>
        {
            // The Puppet is built only for its effect, which is to log the phone in with this
            // experience and so bring up the home page.
            _ = new Puppet(phone, experience: experience);
            Assert.Equal([experience.Split(',')[0]], phone.TextsIn("Level"));
            Assert.Equal(fill, Scenes.Find("LevelBar")!.Children[0].Get<Image>()!.FillAmount);
        });

    [Fact]
    public void The_settings_step_through_the_languages_and_return_to_where_they_came_from() =>
        Sandbox.RunGame(Puppet.With("EnableMobileBGMControl") with { Culture = "fr-FR" }, phone =>
        {
            var car = new Puppet(phone);
            phone.Go("cog", UISettings_M.UIName).Touch("NextLanguage");
            Assert.True(phone.Shows("Deutsch") && phone.Shows("Einstellungen"));

            car.Say(Mobile_IVI_IsBgmOn, "1");
            // Only "1" and the value before it move the knob; "2" must leave it at 20. The empty
            // list after Back shows that a music setting told by the head unit is not sent back to
            // it.
            car.Say(Mobile_IVI_IsBgmOn, "2");
            Assert.Equal(20, Scenes.Find("Knob")!.Position.X);
            phone.Go("Back", UIMain_M.UIName);
            Assert.Empty(car.Heard());

            car.Open("UIParty");
            phone.Go("cog", UISettings_M.UIName).Touch("PreviousLanguage");
            phone.Touch("PreviousLanguage");
            Assert.True(phone.Shows("Nederlands"));
            // The licence page returns to the settings, and the settings still know that they were
            // opened from the lobby, so the way back survives a page in between.
            phone.Go(StringTable.Get("IDs_Page_Title_Licence"), UIEULA_M.UIName).Go("Back", UISettings_M.UIName)
                .Go("Back", UIParty_M.UIName);
            // The stored language reads French, as the phone's culture does, although German and
            // Dutch have been on show.
            Assert.Equal(SystemLanguage.French, DataManager.LoadGameSettings().Language);
        });

    [Fact]
    public void With_a_filled_store_it_offers_categories_in_pages_of_four() =>
        Sandbox.RunGame(Puppet.With("EnableSelectPlaylist"), phone =>
        {
            var car = new Puppet(phone);
            Puppet.Data.CategoriesMobile = [.. SectionTable.Dict.Keys.Select(id => new CategoryMobile { I = id })];
            // The event must be set before the page opens, because it decides which tab comes
            // first. Under Halloween the tiles begin with that one category instead of the top
            // hits.
            TunoraManager.Instance.CurrentEvent = Constants.EventsHalloween;
            car.Open("UICategorySelect");
            Assert.Equal(["HALLOWEEN"], phone.TextsIn("Tiles"));

            phone.Touch("Decades");
            phone.Screenshot("phone-category-choosing");
            // Gives the scroll 1.5 seconds to come to rest before reading the first tile, which
            // tells the page: 2020S for the first, 1980S four decades on, and BEFORE 1950 for the
            // last.
            string FirstTileAfter(Action act)
            {
                act();
                phone.Run(1.5);
                return phone.TextsIn("Tiles")[0];
            }
            // A quick drag of 40 units springs back to the first page. The next one covers 390
            // units in the same time and still moves on by a single page.
            Assert.Equal("2020S", FirstTileAfter(() => phone.Drag(new Vector2(300, 400), new Vector2(260, 400), seconds: 0.1)));
            Assert.Equal("1980S", FirstTileAfter(() => phone.Drag(new Vector2(400, 400), new Vector2(10, 400), seconds: 0.1)));
            Assert.Equal("BEFORE 1950", FirstTileAfter(() => phone.Touch("chevron-right")));
            // A second press at the last page must stay there and not wrap round to the first.
            Assert.Equal("BEFORE 1950", FirstTileAfter(() => phone.Touch("chevron-right")));
            Assert.Equal("1980S", FirstTileAfter(() => phone.Touch("chevron-left")));
            phone.Touch("1970S");
            phone.Touch("Back");
            Assert.Equal(["2,400 decades.1970", "2,5101"], car.Heard());

            TunoraManager.Instance.CurrentEvent = "";
            // The home page goes in between because a repeated page is not opened again, and the
            // tiles would then still be those of the event.
            car.Open("UIMain");
            car.Open("UICategorySelect");
            Assert.Equal((false, "TOP HITS"), (phone.Shows("Event"), phone.TextsIn("Tiles")[0]));
        });

    [Fact]
    public void With_a_filled_store_it_offers_playlists_or_artists() =>
        Sandbox.RunGame(Puppet.With("EnableSelectPlaylist"), phone =>
        {
            var car = new Puppet(phone);
            // Jazz is marked as having artists so that the page offers the Artist tab. Entries
            // with A set appear there and the others under playlists, in the order in which they
            // were added.
            SectionTable.GetBy(Constants.Jazz)!.Artist = true;
            Puppet.Data.SelectedCategory = new()
            {
                I = Constants.Jazz,
                D = { ["p1"] = new() { N = "Ragtime Hour" }, ["a1"] = new() { N = "Joplin", A = true },
                    ["p2"] = new() { N = "Late Night Standards" } },
            };
            car.Open("UIPlaylistSelect");
            phone.Screenshot("phone-playlist-choosing");
            Assert.Equal(["Ragtime Hour", "Late Night Standards"], phone.TextsIn("Tiles"));

            foreach (var key in new[] { "Artist", "Joplin", "Back" }) phone.Touch(key);
            Assert.Equal(["2,600 a1", "2,6101"], car.Heard());

            MsgControl? echoed = null;
            EventManager.AddListener(GameEventType.Server_Notify, msg => echoed = (MsgControl?)msg);
            // With Bluetooth off the same press is raised as a local Server_Notify event, carrying
            // the code, the value and player 2, and nothing goes out by radio. Joplin can be
            // touched again because Back did not close the page.
            OptionManager_M.Instance.EnableBluetooth = false;
            phone.Touch("Joplin");
            Assert.Equal(new(PageButtonMap.Playlist, "a1", 2), echoed);
            Assert.Empty(car.Heard());
        });
}
