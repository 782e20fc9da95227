/*
 * Feeds the game damaged catalogues, song lists and saved values, and checks that it can still be
 * played. For each seed, one game at home is played to fill the preferences, and then each kind of
 * damage is tried many times, starting from those same good values. After each kind the game
 * starts again with the good values and must get through a solo game. All choices come from one
 * seeded Random, so adding or moving a draw changes every later mutant of that seed.
 */
using System.Text;
using System.Text.Json;
using QZ.System;
using Tunora.Game.Tests.Stories;
using Xunit.Abstractions;

namespace Tunora.Game.Tests.Soak;

/// <summary>Mutated texts of the service and of the preferences, each taken through the pages that show it.</summary>
public sealed class ContentSoak(ITestOutputHelper output) : SoakTest(output)
{
    const int Seeds = 5;
    const string CatalogueFile = "catalog.tqx.json";

    /// <summary>
    /// The values under these keys are strings, as TrySavedValue's cast requires, and must exist
    /// before it runs.
    /// </summary>
    static readonly string[] SavedTexts =
    [
        Constants.Key_CurrentSettings, Constants.Key_GameSettings, Constants.Key_Catalog, Constants.Key_QuizHistory,
        Constants.Key_Favorites, Constants.Key_Recent, Constants.Key_UnlockedPlaylists, Constants.Key_CategoryProgression,
    ];

    /// <summary>
    /// A full run makes 2,000 mutants of each kind for each of the 5 seeds, and a short one 40.
    /// </summary>
    static int Mutants => IsFull ? 10_000 / Seeds : 40;

    static string Page => UIManager.Instance.CurrentPageName;

    [Fact]
    public void Any_catalogue_song_list_or_saved_value_leaves_a_game_to_play() =>
        FromSeeds(share: 1, full: Seeds, (seed, figures) =>
        {
            using var car = new Car(seed) { FramesPerSecond = 5 };
            car.AtHome(FrontRoad.Switched("SkipGameplay")).Call(unit =>
            {
                var random = new Random(seed);
                // The game played here gives Recent its first entry, and the saves after it write
                // texts that can then be mutated.
                PlaySolo(unit);
                DataManager.AddToFavorites(DataManager.Recent[0]);
                DataManager.SaveFavoritePlaylists();
                ProgressionManager.Instance.Save();
                DataManager.SaveGameSettings();
                var saved = unit.Preferences.Keys.ToDictionary(key => key, key => unit.Preferences[key]);

                foreach (var attempt in (Action<Device, Random, Figures>[])[TrySongList, TrySavedValue, TryCatalogue])
                {
                    for (var mutant = 0; mutant < Mutants; mutant++)
                    {
                        // Every mutant starts from the good values, so that damage does not add up
                        // and a failure belongs to one mutant.
                        foreach (var (key, value) in saved) unit.Preferences[key] = value;
                        attempt(unit, random, figures);
                        unit.Car.Web.ClearReplies();
                        unit.Car.Web.Requests.Clear();
                        unit.Log.Clear();
                    }
                    foreach (var (key, value) in saved) unit.Preferences[key] = value;
                    StartAgain(unit);
                    PlaySolo(unit);
                }
            });
        });

    static void TryCatalogue(Device unit, Random random, Figures figures)
    {
        var good = JsonSerializer.Deserialize<JsonElement[]>(Fetch(ServerManager.ProdCatalogAPI))!;
        // About a third of the entries are kept, and it may be none at all.
        var catalogue = random.MutatedJson(JsonSerializer.Serialize(good.Where(_ => random.OneIn(3))));
        unit.Car.Web.Reply(CatalogueFile, catalogue);
        // Without this the game could fall back on the catalogue it has saved.
        unit.Preferences[Constants.Key_Catalog] = null;
        TunoraManager.Instance.GetCatalog();
        // A damaged catalogue may be taken or refused, and either ends the wait.
        unit.RunUntil(() => TunoraManager.Instance is { HasInit: true } or { IsWaitingForCatalog: true });
        figures.Count($"catalogues {(TunoraManager.Instance.HasInit ? "taken" : "refused")}");
        // With the damaged reply gone, a game that refused it must get the good catalogue by
        // itself.
        unit.Car.Web.ClearReplies();
        unit.RunUntil(() => TunoraManager.Instance.HasInit);

        // The page builds its row once in a run.
        UIManager.Instance.UnloadUI("Pages/UICategorySelect");
        unit.Step();
        Browse(unit, random);
    }

    static void TrySongList(Device unit, Random random, Figures figures)
    {
        var playlist = TunoraManager.Instance.PlayLists.First(playlist => playlist.categoryId is "top-hits");
        unit.Car.Web.Reply(playlist.songsLink, random.MutatedJson(Fetch(playlist.songsLink)));
        unit.OpenSoloCharacters();
        var settings = DataManager.CurrentSettings;
        (settings.SelectedPlaylist, settings.QuizType) = (playlist, random.Pick(Enum.GetValues<PlaylistType>()));
        UIManager.Instance.NavigateTo("UIGamePlay");
        // A usable list is played through to the ranking, and a refused one leads to some other
        // page.
        unit.RunUntil(() => Page is not "UIGamePlay");
        figures.Count($"song lists {(Page is "UIRanking" ? "played" : "refused")}");
        if (Page is "UIRanking") SeeResults(unit, random);
        unit.GoHome(random);
    }

    static void TrySavedValue(Device unit, Random random, Figures figures)
    {
        var key = random.Pick(SavedTexts);
        // One time in 50 the text gives way to a number, so the game also meets a value of the
        // wrong type.
        unit.Preferences[key] =
            random.OneIn(50) ? random.Pick<object>(-1, 0.5f) : random.MutatedJson((string)unit.Preferences[key]!);
        unit.Preferences[Constants.Key_CharacterProgression] = random.Pick<object>(8, -1, int.MaxValue, "8", 0.5f);
        figures.Count("saved values");
        StartAgain(unit);
        // The home page does not show these settings, so their own page is opened as well.
        if (key is Constants.Key_GameSettings) unit.Go("Settings", "UISettings").Go("Back", "UIMain");
        Browse(unit, random);
    }

    // The start page reads everything again, in a hundredth of the time that loading the game afresh takes.
    static void StartAgain(Device unit)
    {
        // The home page saves as it closes.
        var saved = unit.Preferences.Keys.ToDictionary(key => key, key => unit.Preferences[key]);
        UIManager.Instance.HideAllUI();
        unit.Step();
        // Closing the home page has just written over the mutated value, so it is put back before
        // the start page reads it.
        foreach (var (key, value) in saved) unit.Preferences[key] = value;
        UIManager.Instance.UnloadUI("Pages/UICategorySelect");
        UIManager.Instance.NavigateTo("UIStart");
        unit.Reach("UIMain");
    }

    static void Browse(Device unit, Random random)
    {
        unit.OpenSoloCategories().Run(1);
        // Tiles stand twice among the five, so they are picked two times in five.
        unit.TouchFirstOf([random.Pick("Tiles", "Tiles", "Recent", "Favorites", "Search")], random);
        // Only a touch on the search opens text entry.
        if (unit.Input.TextEntry) unit.Type("a");
        unit.Run(1);
        Glance(unit, random);
        if (random.OneIn(3) && unit.TouchFirstOf(["Tiles"], random))
        {
            unit.RunUntil(() => Page is not "UIGamePlay");
            if (Page is "UIRanking") SeeResults(unit, random);
        }
        // The next mutant expects to begin at home.
        UIManager.Instance.NavigateTo("UIMain");
    }

    static void SeeResults(Device unit, Random random)
    {
        unit.OpenScore().Go("UIScore_Button_Review", "UIReview");
        Glance(unit, random);
    }

    static void PlaySolo(Device unit) =>
        unit.OpenSoloCategories().ChoosePlaylist().OpenScore().Go("UIScore_Button_Finish", "UIMain");

    // Drawing a page costs more than all the rest.
    static void Glance(Device unit, Random random)
    {
        if (random.OneIn(10)) unit.Capture().Dispose();
    }

    /// <summary>
    /// Asks the songbook directly and not the car's web, where a mutated reply may be set.
    /// </summary>
    static string Fetch(string address) => Encoding.UTF8.GetString(ServiceWeb.Songbook.Get(address).Result.Body);
}
