/*
 * Checks how the music catalogue is fetched, cached, sorted and locked, along with listen counts,
 * calendar events and music links. Most tests run one device through Floor.Run, script the replies
 * of the simulated web and then look at TunoraManager. The cache tests build a Car themselves
 * instead, because they start the same device twice and need its preferences, clock and web to
 * outlast a run. LoadCatalogue must come before any question about categories or levels.
 */
using System.Globalization;
using Corvex;
using QZ.System;

namespace Tunora.Game.Tests.Content;

public sealed class CatalogueTests
{
    const string OnePlaylist = """[{"categoryId":"pop","playlistId":"old"}]""";

    [Fact]
    public void Playlists_are_sorted_into_categories_with_the_artists_first() => Floor.Run(sim =>
    {
        // The list mixes a null entry, an artist, a repeated id, an unknown category and a
        // playlist for another locale, which together decide the results below.
        sim.Car.Web.Reply(Floor.CatalogueFile, """
            [{"categoryId":"pop","playlistId":"a","displayName":"A","locale":null}, null,
             {"categoryId":"rock","playlistId":"b","displayName":"B","artist":true},
             {"categoryId":"pop","playlistId":"a","displayName":"Again"},
             {"categoryId":"unheard-of","playlistId":"c","locale":"fr-FR","replacing":"x"}]
            """);
        var music = sim.LoadCatalogue();

        // The artist category comes first although its playlist is second in the list. The unknown
        // category is kept, but has no icon.
        Assert.Equal(["artist", "pop", "rock", "unheard-of"], music.Categories.Select(category => category.CategoryID));
        Assert.Equal(["artist", "pop", "rock", ""], music.Categories.Select(category => category.ImagePathIcon));
        // The French playlist is missing from the general list. The repeated id appears there
        // twice, while the dictionary keeps the first, A, and not Again.
        Assert.Equal(["A", "B", "Again"], music.PlayLists.Select(playlist => playlist.displayName));
        Assert.Equal(["A", "B"], music.PlaylistDict.Values.Select(playlist => playlist.displayName));
        Assert.Equal(["b"], music.Categories[0].PlaylistDict.Keys);
        Assert.True(music.CategoriesMobile[0].D["b"] is { A: true, N: "B" });
        Assert.Equal(1, music.LoadingProgress);
    });

    [Theory, InlineData(null, "a b c"), InlineData("de-DE", "a b c"), InlineData("fr-FR", "a fr c extra")]
    public void A_playlist_of_the_saved_locale_takes_the_replaced_ones_place(string? locale, string seen) => Floor.Run(sim =>
    {
        // In French, fr takes b's place, and extra goes to the end because what it replaces is
        // absent. The French c does not replace a, as a c is already in the row. One without a
        // locale or without a replacement target is left out. German has no playlists of its own
        // and gets the plain row.
        var music = sim.LoadCatalogue(
            Pop("a"), Pop("b"), Pop("c"),
            Pop("extra") with { locale = "fr-FR", replacing = "gone" },
            Pop("fr") with { locale = "fr-FR", replacing = "b" },
            Pop("c") with { locale = "fr-FR", replacing = "a" },
            Pop("nowhere") with { replacing = "a" },
            Pop("nothing") with { locale = "fr-FR" });
        // Set after loading, so the row must be worked out on request and not fixed when the
        // catalogue arrives.
        DataManager.GameSettings.Locale = locale;

        Assert.Equal(seen, string.Join(' ', music.GetLocalizedPlaylists(music.GetCategoryByID("pop")!).Keys));
    });

    [Fact]
    public void The_last_level_opens_what_the_table_does_not_reach() => Floor.Run(sim =>
    {
        Playlist[] all = [.. Enumerable.Range(0, 400).Select(number => Pop($"{number}"))];
        var music = sim.LoadCatalogue(all);

        // The third playlist opens at level 2, while the 400th lies beyond the table and falls
        // back to the last level, 99. It is locked at 98 and open at 99.
        Assert.Equal((2, 99), (music.LevelThatOpens(all[2]), music.LevelThatOpens(all[^1])));
        Assert.Equal((true, false), (music.IsLockedAt(98, all[^1]), music.IsLockedAt(99, all[^1])));
    });

    [Fact]
    public void A_lock_follows_the_place_in_the_playlists_own_row_of_its_own_category() => Floor.Run(sim =>
    {
        // Without the artist the pop row is a, b, c, so c is third and locked. Counting star would
        // lock b as well, and counting across categories would lock rock. A French playlist takes
        // the lock of the one it replaces.
        Playlist[] all =
        [
            Pop("a"), Pop("star") with { artist = true }, Pop("b"), Pop("c"), Pop("rock") with { categoryId = "rock" },
            Pop("b-fr") with { locale = "fr-FR", replacing = "b" }, Pop("c-fr") with { locale = "fr-FR", replacing = "c" },
        ];
        var music = sim.LoadCatalogue(all);
        string[] Locked() => [.. all.Where(music.IsLockedByLevel).Select(playlist => playlist.playlistId)];

        Assert.Equal(["c", "c-fr"], Locked());
        // Changing the locale must not change what is locked, since the place is counted in the
        // playlist's own row.
        DataManager.GameSettings.Locale = "fr-FR";
        Assert.Equal(["c", "c-fr"], Locked());
        DataManager.SetLevelMax();
        Assert.Empty(Locked());

        // A playlist that is not in the catalogue stays locked even at the highest level.
        Assert.True(music.IsLockedByLevel(Pop("gone")));
        // The unknown playlist is dropped, and the stale copy of b is exchanged for the
        // catalogue's own record, all[2], with its current link.
        Assert.Equal([all[2]], music.StillOffered([Pop("gone"), Pop("b") with { songsLink = "stale" }]));
    });

    /// <summary>
    /// After 23 hours the cache is used without a fetch. After 25 a fetch is made, and the cache
    /// gives way only to a usable reply: an HTML page or a failed request leaves the old list in
    /// use and in the preferences.
    /// </summary>
    [Theory]
    [InlineData(23, "[]", "old", 0)]
    [InlineData(25, """[{"playlistId":"new"}]""", "new", 1)]
    [InlineData(25, "<html>", "old", 1)]
    [InlineData(25, null, "old", 1)]
    public void The_cache_serves_for_a_day_and_when_nothing_better_comes(int hoursLater, string? reply, string id, int fetches)
    {
        using var car = new Car();
        var headUnit = car.Add(new() { Bare = true });
        car.Web.Reply(Floor.CatalogueFile, OnePlaylist);
        FirstPlaylist(headUnit);

        car.Clock.Now += TimeSpan.FromHours(hoursLater);
        if (reply is null) car.Web.Fail(Floor.CatalogueFile);
        else car.Web.Reply(Floor.CatalogueFile, reply);

        Assert.Equal(id, FirstPlaylist(headUnit));
        // The 1 is the fetch of the first start, which had no cache.
        Assert.Equal(1 + fetches, headUnit.Fetches(Floor.CatalogueFile));
        Assert.Contains(id, (string?)headUnit.Preferences["Catalog"]);
    }

    [Fact]
    public void The_cache_of_other_music_is_not_used()
    {
        using var car = new Car();
        var headUnit = car.Add(new() { Bare = true });
        car.Web.Reply(Floor.CatalogueFile, OnePlaylist);
        FirstPlaylist(headUnit);

        // The scripted reply has to go so that the new backend answers. The clock has not moved,
        // so by age alone the cache would still be used.
        car.Web.ClearReplies();
        car.Web.Backend = new ServiceWeb(Repository.PathOf("songbook/songs"));

        Assert.NotEqual("old", FirstPlaylist(headUnit));
    }

    [Theory, InlineData(false), InlineData(true)]
    public void Without_a_catalogue_the_overlay_shows_until_one_comes(bool reachable) => Floor.Run(sim =>
    {
        sim.Car.Web.IsReachable = reachable;
        // Valid JSON, but an object and not a list, so even a reachable server yields no
        // catalogue. Nothing may be saved from it.
        sim.Car.Web.Reply(Floor.CatalogueFile, """{"error":"not today"}""");
        TunoraManager.Instance.GetCatalog();
        sim.Run(20);
        Assert.True(Floor.ShowsConnectionLost && !TunoraManager.Instance.HasInit);
        Assert.Null(sim.Preferences["Catalog"]);

        sim.Car.Web.IsReachable = true;
        sim.Car.Web.Reply(Floor.CatalogueFile, OnePlaylist);
        // The retry comes by itself: within 5.2 seconds after a wrong reply, but within 1.7 after
        // an unreachable server.
        sim.RunUntil(() => TunoraManager.Instance.HasInit, within: reachable ? 5.2 : 1.7);
        Assert.Single(TunoraManager.Instance.PlayLists);
        Assert.False(TunoraManager.Instance.IsWaitingForCatalog);
    });

    [Fact]
    public void The_switches_choose_the_addresses() => Floor.Run(sim =>
    {
        var options = UIOptions.Instance;
        (options.EnableTestCatalogURL, options.UseAlternateTestSite) = (true, true);
        Assert.True(sim.Await(ServerManager.IsInternetAvailable()));
        Assert.True(sim.Await(ServerManager.GetCatalog()).OK);
        // The availability check and the catalogue request must both go to the test address.
        Assert.All(sim.Car.Web.Requests, call =>
            Assert.EndsWith("/tunora3-test-catalog/v1/latest/catalog.tqx.json", call.Address));

        // Nothing answers at this site, so a false result proves that the check follows the
        // alternate address.
        options.AlternateTestSite = "http://elsewhere.invalid/";
        Assert.False(sim.Await(ServerManager.IsInternetAvailable()));
    });

    [Fact]
    public void All_counts_are_reported_only_when_there_are_some_and_the_switch_is_on() => Floor.Run(sim =>
    {
        // The first call has no counts and the second has counts but the switch is off, so neither
        // may send anything.
        sim.Await(ServerManager.ReportListenCount());
        DataManager.UpdateSongListenCount("a", 2);
        DataManager.UpdateSongListenCount("b", 1);
        sim.Await(ServerManager.ReportListenCount());
        Assert.Empty(sim.Car.Web.Requests);

        (UIOptions.Instance.EnableSettingsData, UIOptions.Instance.AppKey) = (true, "KEY");
        sim.Await(ServerManager.ReportListenCount());
        // The repeated call must send nothing, as the counts have already been reported.
        sim.Await(ServerManager.ReportListenCount());
        Assert.Contains("""
            "appKey":"KEY","listenCount":[{"songId":"a","count":2},{"songId":"b","count":1}]
            """, Assert.Single(sim.Car.Web.Requests).Text);
        Assert.False(sim.Log.Contains("KEY"));
    });

    /// <summary>
    /// An event is current from seven days before until the end of its own day: 18 December is in
    /// time for Christmas and the 17th is not. On the 26th the next event takes over. Movable days
    /// are covered in several years, such as the second Sunday of May and the fourth Thursday of
    /// November.
    /// </summary>
    [Fact]
    public void The_nearest_event_of_the_coming_week_is_current() => Floor.Run(sim =>
    {
        (string Day, string Event)[] days =
        [
            ("2026-12-17", ""), ("2026-12-18", "christmas"), ("2026-12-25", "christmas"), ("2026-12-26", "newyear"),
            ("2027-01-01", ""), ("2026-10-31", "halloween"), ("2022-05-08", "motherday"), ("2022-05-09", ""),
            ("2024-05-12", "motherday"), ("2018-11-22", "thanksgiving"), ("2018-11-23", ""), ("2024-11-28", "thanksgiving"),
            ("2026-06-06", "pride"), ("2026-06-21", "fatherday"), ("2026-07-18", "festivals"), ("2026-08-08", "pool"),
        ];
        foreach (var (day, current) in days)
        {
            // Late in the evening, so that an event compared with the time of day and not the date
            // would already be over.
            sim.Car.Clock.Now = DateTime.Parse($"{day} 23:00", CultureInfo.InvariantCulture);
            EventCalendar.Instance.Init();
            // The day is on both sides so that a failure shows which row is wrong.
            Assert.Equal((day, current), (day, EventCalendar.Instance.GetCalendarEvent().Replace("events.", "")));
        }

        // The clock still stands at the last row, 8 August, so loading the catalogue must pick the
        // pool event.
        Assert.Equal("events.pool", sim.LoadCatalogue().CurrentEvent);
    });

    /// <summary>
    /// On Android the link becomes an app address, with slash and question mark in the id escaped
    /// so that they cannot change the path. Without the app the store page opens, and without a
    /// store the complaint event is raised. A link with too few parts opens nothing. On iPhone a
    /// web link opens as it is, while a file link is refused even though an app would take it.
    /// </summary>
    [Theory]
    [InlineData(DeviceKind.Android, "spotify:track:4u", "spotify", "spotify://track/4u")]
    [InlineData(DeviceKind.Android, "spotify:track:../x?y", "spotify", "spotify://track/..%2Fx%3Fy")]
    [InlineData(DeviceKind.Android, "spotify:4u", "spotify", null)]
    [InlineData(DeviceKind.Android, "spotify:track:4u", "market", "market://details?id=com.spotify.music")]
    [InlineData(DeviceKind.Android, "spotify:track:4u", "https", "no store")]
    [InlineData(DeviceKind.IPhone, "https://music.example/song/1", "https", "https://music.example/song/1")]
    [InlineData(DeviceKind.IPhone, "file:///etc/passwd", "file", null)]
    public void A_song_opens_in_the_phones_music_app(DeviceKind kind, string link, string appFor, string? opened) =>
        Floor.Run(new() { Role = Role.Phone, Kind = kind }, sim =>
        {
            // Leaves the device with an app for just the one scheme under test.
            sim.Host.LinkSchemes.Clear();
            sim.Host.LinkSchemes.Add(appFor);
            var complaints = Floor.Heard(GameEventType.Play_Store_Unavailable);

            if (kind == DeviceKind.IPhone) TunoraManager.Instance.OpenAppleMusicDeepLink(link);
            else TunoraManager.Instance.OpenSongDeepLink(link);

            // Exactly one complaint counts as "no store"; otherwise the opened link is compared,
            // or null if none was opened.
            Assert.Equal(opened, complaints is [_] ? "no store" : sim.Host.OpenedLinks.SingleOrDefault()?.OriginalString);
        });

    static Playlist Pop(string id) => new() { categoryId = "pop", playlistId = id };

    /// <summary>
    /// Starts the app anew on the same device, so what an earlier start saved in the preferences is
    /// there to be found.
    /// </summary>
    static string FirstPlaylist(Device headUnit)
    {
        var id = "";
        Floor.Start(headUnit).Call(sim => { id = sim.LoadCatalogue().PlayLists[0].playlistId; });
        return id;
    }
}
