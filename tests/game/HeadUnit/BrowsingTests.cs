/*
 * Drives the solo category, playlist, search, favourites and recent pages of a simulated head unit
 * and checks which tiles, tabs and keys they offer. A test sets up a Car, may replace the
 * catalogue through Serve, brings the unit home with some switches turned and then touches its way
 * through the pages. Tiles and Page read the live scene, so game state is reached through
 * unit.Call or inside Sandbox.RunGame. Time moves only when the car or unit is run, which is why a
 * run so often stands between a touch and its check.
 */
using System.Text.Json;
using Tunora.Game.Tests.Content;
using Tunora.Game.Tests.Stories;

namespace Tunora.Game.Tests.HeadUnit;

public sealed class BrowsingTests
{
    /// <summary>
    /// Both come from the catalogue in use when a test does not call Serve. A fresh profile can
    /// play the first, while the second stays shut until level 2.
    /// </summary>
    const string Open = "Everybody Knows These", Locked = "Sing-Along Favourites";

    /// <summary>
    /// In month 12 the Event tab appears and one tile is added in front, so 12 tiles become 13 with
    /// events.christmas first. DisableEventCalendar takes both away again. EnableEventCalendar in
    /// month 5 gives 24 tiles starting with events.newyear, yet no Event tab.
    /// </summary>
    [Theory]
    [InlineData(5, "", "Special Genres Decades Bonus", "top-hits", 12)]
    [InlineData(12, "", "Event Special Genres Decades Bonus", "events.christmas", 13)]
    [InlineData(12, "DisableEventCalendar", "Special Genres Decades Bonus", "top-hits", 12)]
    [InlineData(5, "EnableEventCalendar", "Special Genres Decades Bonus", "events.newyear", 24)]
    public void The_calendar_decides_the_event_tab_and_tiles(int month, string option, string tabs, string firstTile, int tiles)
    {
        using var car = new Car();
        car.Clock.Now = new(2026, month, 20);
        var unit = car.AtHome(option is "" ? null : FrontRoad.Switched(option)).OpenSoloCategories();
        car.Run(1);

        // Intersect keeps the order of the screen's texts and drops the rest, so this checks the
        // order of the tabs as well as their presence.
        Assert.Equal(tabs.Split(' '), unit.Texts.Intersect("Event Special Genres Decades Bonus".Split(' ')));
        Assert.Equal(tiles, Tiles(unit).Length);
        Assert.Equal(firstTile, Tiles(unit)[0]);
    }

    [Fact]
    public void A_category_without_playlists_has_no_tile_and_a_section_without_tiles_no_tab()
    {
        using var car = new Car();
        // One playlist in "rock" leaves a single tile and a single section. The exact list of
        // texts below would fail on one tab or tile too many.
        Serve(car, Listed("rock", "Loud"));
        var unit = car.AtHome(FrontRoad.Switched("!EnableCategorySearch", "!EnableScrollViewNavButtons")).OpenSoloCategories();
        car.Run(1);

        Assert.Equal(["Choose a category", "Genres", "ROCK"], unit.Texts);
        Assert.Equal([true, false, false], [unit.Shows("Recent"), unit.Shows("Search"), unit.Shows("Right")]);
    }

    [Fact]
    public void Tabs_and_arrows_move_the_row_and_the_tab_follows_it()
    {
        using var car = new Car();
        var unit = car.AtHome().OpenSoloCategories();
        car.Run(1);
        // The left edge of the first tile at rest is the yardstick for the moves below: whichever
        // tile text comes closest to it counts as the first in view.
        var start = unit.Find("TOP HITS").Bounds.Left;

        (string, string) After(string key)
        {
            unit.Touch(key);
            // The row needs time to come to rest, or the tile nearest to the start would be one
            // caught in passing.
            car.Run(1.5);
            var first = unit.Screen.Where(text => text.Text is not null && text.Path.Contains("Tiles/"))
                .MinBy(text => Math.Abs(text.Bounds.Left - start));
            return (first!.Text!, unit.Call(() => Page.GetAllInChildren<UISectionButton>().Single(tab => tab.IsOn).SectionID));
        }

        Assert.Equal(("LOVE", "Special"), After("Right"));
        Assert.Equal(("COUNTRY", "Genres"), After("Right"));
        Assert.Equal(("TOP HITS", "Special"), After("Special"));
        // DANCE comes to stand first both here and after Left below, but the tab differs: Bonus
        // when that tab was touched, Genres when the arrow led there. Right from this end goes
        // round to TOP HITS, and Left from TOP HITS goes round to DANCE.
        Assert.Equal(("DANCE", "Bonus"), After("Bonus"));
        Assert.Equal(("TOP HITS", "Special"), After("Right"));
        Assert.Equal(("DANCE", "Genres"), After("Left"));
    }

    [Fact]
    public void A_locked_playlist_says_when_it_opens_and_no_search_unlocks_it()
    {
        using var car = new Car();
        var unit = car.AtHome().OpenSoloCategories().Go("Search", "UISearch");
        unit.Type("sing-a");
        car.Run(1);
        Assert.Equal(["Opens at level 2", Locked], unit.TextsIn("Tiles"));
        // Touching a locked tile must have no effect, so the unit is still on the search page
        // afterwards.
        unit.Touch(unit.Find(Locked));
        Assert.Equal("UISearch", unit.Page);

        unit.Go("Back", "UICategorySelect").OpenCategory().Run(1);
        Assert.False(unit.CanTouch(Locked));

        // The level rises while the list is open, so the test leaves the category and opens it
        // again before it expects the tile to be unlocked and marked "New".
        unit.Call(() => DataManager.SetLevel(2));
        unit.Go("Back", "UICategorySelect").OpenCategory().Run(1);
        Assert.Equal(["New", Locked], unit.TextsIn(Locked));
        Assert.True(unit.CanTouch(Locked));
    }

    [Theory]
    [InlineData("title", PlaylistType.OnlyTitles), InlineData("artist", PlaylistType.OnlyArtists)]
    [InlineData("", PlaylistType.Normal)]
    public void A_playlist_found_by_its_first_letters_sets_the_category_and_the_kind_of_quiz(string fieldOnly, PlaylistType kind)
    {
        using var car = new Car();
        // Both names contain "(*)", but only the second begins with it, so a search that looked
        // anywhere in the name would find two. The signs would also upset a search that read them
        // as a pattern.
        Serve(car, Listed("pop", "Live (*) hits"), Listed("jazz", "(*) Live") with { fieldOnly = fieldOnly });
        var unit = car.AtHome(FrontRoad.Switched("EnableCategoryButton")).OpenSoloCategories().OpenCategory("pop");
        unit.Go("Back", "UICategorySelect").Go("Search", "UISearch").Type("(*) lx");
        Assert.True(unit.Shows("No playlist's name begins like that."));

        // "(*) lx" matches nothing. Taking off the x leaves "(*) l", which finds "(*) Live"
        // because case does not count.
        unit.Press(KeyCode.Backspace);
        car.Run(1);
        Assert.Equal(["(*) Live"], Tiles(unit));
        unit.TouchTile("(*) Live").Reach("UICharacterSelect").Restart();

        // Read after a restart, so the choice must have been saved. With fieldOnly "title" the
        // line is "jazz (*) Live OnlyTitles False": the category comes from the playlist found,
        // not from "pop" opened earlier, and the playlist no longer counts as new.
        Assert.Equal($"jazz (*) Live {kind} False", unit.Reach("UIMain").Call(() => DataManager.CurrentSettings is var saved
            ? $"{saved.SelectedCategory.CategoryID} {saved.SelectedPlaylist.displayName} {saved.QuizType} "
                + $"{DataManager.IsPlaylistNew("jazz", "(*) Live")}"
            : ""));
    }

    [Fact]
    public void Favourites_are_edited_by_touching_tiles_and_outlast_a_restart()
    {
        using var car = new Car();
        var unit = car.AtHome(FrontRoad.Switched("EnableMainFavorites", "!EnableMainProgress")).OpenSoloCategories()
            .OpenCategory();
        unit.Touch("Edit list");
        Assert.False(unit.Shows("Back"));
        unit.TouchTile($"{Locked}/AddFavorite").TouchTile($"{Open}/AddFavorite").Run(1);
        unit.Touch("Done");
        var saved = (string)unit.Preferences["Favorites"]!;
        // Puts an entry for a playlist that is not in the catalogue right behind the opening
        // bracket of the saved list. Its trailing comma needs at least one entry to follow, which
        // the two touches above provide. The home page must still count 2.
        unit.Preferences["Favorites"] = saved.Insert(1, """{"playlistId":"gone","categoryId":"jazz"},""");

        unit.Restart();
        Assert.Equal(["2"], unit.Reach("UIMain").TextsIn("UIMain_Button_Favorites"));
        unit.Go("UIMain_Button_Favorites", "UIFavorites").Run(1);
        // The order is that in which they were added, the locked one first. A locked playlist may
        // be a favourite but still cannot be touched to play.
        Assert.Equal([Locked, Open], Tiles(unit));
        Assert.False(unit.CanTouch(Locked));

        unit.Touch("Edit list");
        unit.TouchTile($"{Locked}/RemoveFavorite").TouchTile($"{Open}/RemoveFavorite").Run(1);
        unit.Touch("Done");
        Assert.Empty(Tiles(unit));
        Assert.Contains(unit.Texts, text => text.StartsWith("No favourites yet."));
        unit.Go("Back", "UIMain");
    }

    [Fact]
    public void A_playlist_chosen_straight_from_home_is_played_solo_and_is_then_among_the_recent_ones()
    {
        using var car = new Car();
        var unit = car.AtHome(FrontRoad.Switched("EnableMainCategory", "!EnableMainProgress"));
        unit.Go("UIMain_Button_Category", "UICategorySelect").ChoosePlaylist().TouchWhenReady("Choice1");
        Assert.True(unit.Shows("Player5"));

        // The restart comes in the middle of the first question, so a playlist must be among the
        // recent ones from the moment it is played, not from the end of the game.
        unit.Restart();
        unit.Reach("UIMain").OpenSoloCategories().Go("Recent", "UIRecent").Run(1);
        Assert.Equal([Open], unit.TextsIn("Tiles"));
    }

    [Theory, InlineData("EnableLocaleIcon", true), InlineData("!EnableLocaleIcon", false)]
    public void A_locale_has_its_own_playlists_and_a_category_may_list_its_artists_apart(string option, bool marked)
    {
        using var car = new Car();
        // The German list names "Hits" as the one it replaces, so under de-DE only "Schlager" is
        // left. "Ada" is marked as an artist and stays out of sight until the Artist key is
        // touched.
        Serve(car, Listed("pop", "Hits"), Listed("pop", "Schlager") with { locale = "de-DE", replacing = "Hits" },
            Listed("pop", "Ada") with { artist = true });
        var unit = car.AtHome(FrontRoad.Switched(option, "!EnablePlaylistEdit")).OpenSoloCategories();
        // Both values are set before the category is opened, because the list is checked as it
        // stands on opening.
        unit.Call(() =>
        {
            DataManager.GameSettings.Locale = "de-DE";
            SectionTable.GetBy("pop")!.Artist = true;
        });
        unit.OpenCategory("pop").Run(1);
        Assert.Equal(["Schlager"], Tiles(unit));
        Assert.Equal(marked, unit.Call(() => Page.SelfAndDescendants().Single(part => part.Name == "Locale").Active));
        Assert.False(unit.Shows("Edit"));

        unit.Touch("Artist");
        car.Run(1);
        unit.Screenshot("head-unit-playlists-filter-english");
        Assert.Equal(["Ada"], Tiles(unit));
    }

    [Fact]
    public void Of_thousands_of_playlists_only_those_near_the_view_have_a_tile_yet_a_phone_can_choose_any()
    {
        using var car = new Car();
        Serve(car, [.. Enumerable.Range(0, 5000).Select(number => Listed("mix", $"Tape {number}"))]);
        var unit = car.AtHome(FrontRoad.Switched("DisableLevelLock", "EnableCategoryButton")).OpenWaitingRoom();
        var phone = new ScriptedPhone(unit, "A");
        car.RunUntil(() => phone.IsLoggedIn);
        unit.JoinAndOpenLobby().Call(() => UIManager.Instance.NavigateTo("UICategorySelect"));
        car.Run(1);

        phone.Press(PageButtonMap.UICategorySelect_Category_mix);
        unit.Reach("UIPlaylistSelect").Run(5);
        // Fetches are counted although Serve makes them fail. With 5000 playlists, a count of 5 to
        // 15 shows that covers are asked for only around the view.
        Assert.InRange(unit.Fetches("/covers/"), 5, 15);
        // From the start of the row, Left goes round to its end, so the last of the 5000 comes
        // into view without passing the others.
        unit.Touch("Left");
        car.Run(5);
        Assert.True(unit.CanTouch("Tape 4999"));
        Assert.InRange(Tiles(unit).Length, 5, 20);

        // The view is at the far end, so "Tape 2500" has no tile when the phone asks for it. The
        // choice must work from the catalogue and not from what is on screen.
        phone.Press(PageButtonMap.Playlist, "Tape 2500");
        unit.Reach("UIParty").Run(3);
        Assert.Contains("400 mix", phone.Heard);
        Assert.Single(phone.Heard, "600 Tape 2500");

        // The search for "T" is still under way when the next letters come.
        unit.Call(() => UIManager.Instance.NavigateTo("UISearch"));
        unit.Step();
        unit.Type("Tape 4321");
        car.Run(2);
        Assert.Equal(["Tape 4321"], Tiles(unit));
    }

    [Fact]
    public void The_summary_card_shows_a_category_or_a_playlist() => Sandbox.RunGame(Role.HeadUnit, sim =>
    {
        sim.RunUntil(() => UIManager.Instance.CurrentUI is UIMain);
        var card = new UISelectionButton();
        card.Object.Named("Card").SetParent(Page);

        // At level 3, 750 XP must fill the bar by half.
        card.UpdateCategoryButton(new() { CategoryID = "jazz", Level = 3, XP = 750 });
        Assert.Equal(["Jazz", "Level 3"], sim.TextsIn("Card"));
        Assert.Equal(0.5f, card.Object.GetInChildren<UIProgressBar>()!.Progression);

        // The update is awaited so that the picture has arrived before the card is searched for a
        // live image.
        sim.Await(card.UpdatePlaylistButton(TunoraManager.Instance.GetCategoryByID("top-hits")!.PlaylistDict.Values.First()));
        Assert.Equal(["Playlist", Open], sim.TextsIn("Card"));
        Assert.Contains(card.Object.GetAllInChildren<Image>(), image => image is { IsLive: true, Sprite: Texture });
    });

    /// <summary>
    /// Looked up afresh at each use, since the current page changes as a test moves on. It fails
    /// when no page is open.
    /// </summary>
    static SceneObject Page => UIManager.Instance.CurrentUI!.Object;

    /// <summary>The names of the tiles that exist, in or out of view, from left to right.</summary>
    static string[] Tiles(Device unit) =>
        unit.Call(() => Page.GetAllInChildren<Tile>().OrderBy(tile => tile.Object.Position.X).Select(tile => tile.Object.Name)
            .ToArray());

    /// <summary>
    /// One name serves as id, title and cover address, so playlists with different names also ask
    /// for different covers. Further fields are added with "with".
    /// </summary>
    static Playlist Listed(string category, string name) =>
        new() { categoryId = category, playlistId = name, displayName = name, artwork = $"http://music.test/covers/{name}" };

    /// <summary>
    /// Tests call this before the unit starts, so that it loads this catalogue in place of the
    /// usual one. Cover requests fail, so tiles have to appear without their pictures.
    /// </summary>
    static void Serve(Car car, params Playlist[] playlists)
    {
        car.Web.Reply(Floor.CatalogueFile, JsonSerializer.Serialize(playlists));
        car.Web.Fail("/covers/");
    }
}
