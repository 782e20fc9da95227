/*
 * Checks how DataManager and ProgressionManager keep settings, history, playlists and progress in
 * the device's preferences. PlayAndSave fills nearly every kind of saved value, and the tests then
 * restart the head unit, clear the data or read the stored text directly. Passing an earlier head
 * unit to Floor.Start stands for a restart that keeps its preferences. Further tests cover saves
 * still waiting for a worker, unreadable values and the limits of the recent list.
 */
using System.Text.Json.Nodes;

namespace Tunora.Game.Tests.Content;

public sealed class SavedDataTests
{
    /// <summary>
    /// These keys hold JSON text. CharacterProgression is left out because it is stored as a plain
    /// number.
    /// </summary>
    static readonly string[] JsonKeys =
        "CurrentSettings GameSettings Catalog QuizHistory Favorites Recent UnlockedPlaylists CategoryProgression".Split(' ');

    [Theory, InlineData("pt-BR", 10), InlineData("it-IT", 21), InlineData("de", 15)]
    public void A_first_run_has_the_defaults(string culture, int language) => Floor.Run(new() { Culture = culture }, sim =>
    {
        var settings = DataManager.LoadPlayerSettings();
        DataManager.LoadGameSettings();
        // Loading the defaults must not write anything; only the explicit save below creates a
        // key.
        Assert.Empty(sim.Preferences.Keys);
        Assert.True(settings is { IsSoloMode: true, NumberOfPlayers: 1, NumberOfNPCs: 1, Difficulty: 0 });
        Assert.True(settings is { Level: 1, XP: 0, XPModifier: 1 });
        Assert.True(Assert.Single(settings.Players) is { PlayerID: 0, CharacterID: 1, Level: 1, DisplayName: "Host" });
        Assert.Same(settings.Players[0], DataManager.CurrentPlayer);

        DataManager.SaveGameSettings();
        // The second raw string starts with a space because a quote directly after the opening
        // quotes would be read as part of them. TrimStart applies to that string alone, as a
        // method call binds tighter than +.
        Assert.Equal(
            $$"""{"Language":{{language}},"Locale":null,"EnableBGM":true,"BGMVolume":1,"EnableSFX":true,"SFXVolume":1,""" +
            """ "EnableDataCollection":true,"EnableParentalAdvisory":false}""".TrimStart(),
            sim.Preferences["GameSettings"]);
    });

    [Fact]
    public void Every_saved_value_survives_a_restart()
    {
        using var car = new Car();
        var headUnit = Floor.Start(car.Add(new() { Bare = true }));
        headUnit.Call(PlayAndSave);
        // The stored texts are copied before the restart, so that the checks below see what this
        // run wrote.
        var saved = JsonKeys.ToDictionary(key => key, key => (string)headUnit.Preferences[key]!);

        Assert.Equal(
            """[{"SelectedCategory":"pop","PlaylistID":"p","Players":[2],"QuizResult":{"2":[{"SongID":"s","LastPlayedTime":""" +
            """ "2026-05-12 18:30:00","IsCorrect":true,"TimeRemaining":7.3,"Score":73}]}}]""".TrimStart(),
            saved["QuizHistory"]);
        Assert.Equal("""{"pop":{"p":true}}""", saved["UnlockedPlaylists"]);
        var settings = JsonNode.Parse(saved["CurrentSettings"])!.AsObject();
        // The comparison covers the order of the members too, so moving, adding or renaming a
        // saved property breaks it.
        Assert.Equal(
            "IsSoloMode NumberOfPlayers NumberOfNPCs Difficulty XP Level XPModifier QuizType SelectedCategory SelectedPlaylist " +
            "CurrentSong SelectedSongList Players Winner PrimaryPlayer",
            string.Join(' ', settings.Select(member => member.Key)));
        // Enums are stored as numbers, Hard as 3 and OnlyArtists as 2. A player carries IsIVIorCPU
        // into the text as well.
        Assert.Equal((3, 2, true),
            ((int)settings["Difficulty"]!, (int)settings["QuizType"]!, (bool)settings["Winner"]!["IsIVIorCPU"]!));

        Floor.Start(headUnit).Call(sim =>
        {
            var loaded = DataManager.LoadPlayerSettings();
            // Players and CurrentSong come back empty although PlayAndSave had set a current song,
            // whereas the song list, the selected playlist and the chosen character survive.
            Assert.True(loaded is { Level: 7, XP: 120, Difficulty: DifficultyType.Hard, Players: [], CurrentSong: null });
            Assert.True(DataManager.CurrentPlayer is { CharacterID: 5 });
            Assert.Equal("Ünï \"côde\"", loaded.SelectedSongList["s"].title);
            Assert.Equal(loaded.SelectedPlaylist, loaded.SelectedCategory.PlaylistDict["p"]);
            Assert.True(DataManager.LoadGameSettings() is { Locale: "fr-FR", BGMVolume: 0.35f, EnableSFX: false });
            Assert.True(DataManager.LoadCatalog() is { IsCurrent: true, Json: not "" });
            Assert.True(DataManager.GetQuizAnswersForPlayer(2) is [{ TimeRemaining: 7.3f }]);
            Assert.Equal([loaded.SelectedPlaylist], DataManager.LoadFavoritePlaylists());
            Assert.Equal([loaded.SelectedPlaylist], DataManager.LoadRecentPlaylists());
            Assert.True(DataManager.IsPlaylistUnlocked("pop", "p") && DataManager.IsPlaylistNew("pop", "p"));

            // ProgressionManager has its own Load, separate from the loaders of DataManager.
            // Playlists are compared with the table at level 7, the last one unlocked, and
            // characters with the table at level 8.
            ProgressionManager.Instance.Load();
            Assert.Equal(ProgressionTable.GetAccumulatedPlaylistCountByCatId("pop", 7),
                ProgressionManager.Instance.CategoryProgression["pop"]);
            Assert.Equal(ProgressionTable.GetAccumulatedCharacterCountByLevel(8),
                ProgressionManager.Instance.CharacterProgression);
        });
    }

    [Fact]
    public void Cleared_data_does_not_come_back_with_the_next_save() => Floor.Run(sim =>
    {
        PlayAndSave(sim);
        DataManager.ClearData();
        Assert.Empty(sim.Preferences.Keys);

        // Saving again right after the clear shows that the values in memory were reset too;
        // otherwise these calls would write the old ones back.
        DataManager.SavePlayerSettings();
        DataManager.SaveHistory();
        DataManager.SaveFavoritePlaylists();
        DataManager.SaveUnlockedPlaylists();
        ProgressionManager.Instance.Save();

        Assert.True(DataManager.LoadPlayerSettings() is { Level: 1, XP: 0, PrimaryPlayer.CharacterID: 1 });
        Assert.Equal(
            ["[]", "[]", "{}", """{"artist":2,"pop":2}""", 8],
            "QuizHistory Favorites UnlockedPlaylists CategoryProgression CharacterProgression".Split(' ')
                .Select(key => sim.Preferences[key]));
        Assert.Empty(DataManager.Recent);
        // The game settings are the exception: their key is gone from the preferences, but the
        // volume set earlier stays in memory.
        Assert.Equal(0.35f, DataManager.GameSettings.BGMVolume);
    });

    [Fact]
    public void A_save_that_waits_for_its_worker_is_read_back_superseded_cleared_or_finished_by_the_quit()
    {
        using var car = new Car();
        // WorkerSeconds delays each write by half a second, which opens the gap between a save and
        // its arrival in the preferences.
        var headUnit = Floor.Start(car.Add(new() { Bare = true, WorkerSeconds = 0.5 }));
        headUnit.Call(sim =>
        {
            DataManager.QuizHistory.Add(new());
            DataManager.SaveHistory();
            // The clear comes while the history save is still waiting. A full second later nothing
            // has been written, so the clear also drops pending saves.
            DataManager.ClearData();
            sim.Run(1);
            Assert.Empty(sim.Preferences.Keys);

            // Level 2 is saved at 0 seconds and level 3 at 0.3, and the loop ends at 0.6. The
            // first write was due at 0.5 but has been superseded, and the second is due at 0.8, so
            // the key is still missing below.
            foreach (var level in (int[])[2, 3])
            {
                DataManager.SetLevel(level);
                DataManager.SavePlayerSettings();
                sim.Run(0.3);
            }

            // Level 4 is set but not saved, so loading must return 3, the value of the waiting
            // save, and not what is in memory.
            DataManager.SetLevel(4);
            Assert.Null(sim.Preferences["CurrentSettings"]);
            Assert.Equal(3, DataManager.LoadPlayerSettings().Level);
        });

        // The restart comes before the write is due, so finding level 3 means that quitting
        // completed the waiting save.
        Assert.Equal(3, Floor.Start(headUnit).Call(() => DataManager.CurrentSettings.Level));
    }

    [Theory]
    [InlineData("")]
    [InlineData("null")]
    [InlineData("{\"Level\":")]
    [InlineData("\"\\ud800\"")]
    [InlineData("""[null, {"playlistId":null,"PlaylistID":null,"QuizResult":{"1":[null],"2":null}}]""")]
    [InlineData("""{"pop":null}""")]
    [InlineData("""{"Level":2000000000,"Players":[null],"PrimaryPlayer":null,"SelectedPlaylist":null}""")]
    [InlineData("""{"Json":null,"BGMVolume":1e99}""")]
    public void Damaged_values_load_as_something_that_can_be_played_and_saved(string text) => Floor.Run(sim =>
    {
        // The same text goes under every key, so each loader also meets JSON of a shape meant for
        // another. The cases include a lone surrogate, nulls inside lists and a number too large
        // for a float.
        foreach (var key in JsonKeys) sim.Preferences[key] = text;

        sim.LoadCatalogue(new Playlist { categoryId = "pop" });
        // A stored level of 2000000000 must end up in the range from 0 to 99.
        Assert.InRange(DataManager.LoadPlayerSettings().Level, 0, 99);
        Assert.NotNull(DataManager.CurrentPlayer);
        Assert.False(DataManager.IsPlaylistUnlocked("pop", "p") || DataManager.IsFavorite(new() { playlistId = "p" }));
        Assert.Empty(DataManager.GetQuizAnswersForPlayer(1) ?? []);
        DataManager.SaveRecentPlaylists();
        // Running the whole sequence again shows that what was loaded can still be changed and
        // saved, not merely read.
        PlayAndSave(sim);
    });

    [Fact]
    public void The_recent_list_holds_the_last_ten_playlists_once_each() => Floor.Run(_ =>
    {
        // After a to k the list is full and a has dropped out, leaving k down to b. Playing c
        // again moves it to the front without a second entry or a further loss.
        Play("pop", "a b c d e f g h i j k c");
        Assert.Equal("c k j i h g f e d b",
            string.Join(' ', DataManager.LoadRecentPlaylists().Select(playlist => playlist.playlistId)));

        // A playlist is recognised by its id alone, so j from another category replaces the
        // earlier j and brings its new category.
        Play("rock", "j");
        Assert.Equal("rock", Assert.Single(DataManager.LoadRecentPlaylists(), playlist => playlist.playlistId == "j").categoryId);

        static void Play(string category, string ids)
        {
            foreach (var id in ids.Split(' '))
            {
                DataManager.CurrentSettings.SelectedPlaylist = new() { categoryId = category, playlistId = id };
                DataManager.SaveRecentPlaylists();
            }
        }
    });

    static void PlayAndSave(Device sim)
    {
        var music = sim.LoadCatalogue(new Playlist { categoryId = "pop", playlistId = "p" });
        var settings = DataManager.CurrentSettings;
        (settings.Level, settings.XP) = (7, 120);
        (settings.Difficulty, settings.QuizType) = (DifficultyType.Hard, PlaylistType.OnlyArtists);
        (settings.SelectedCategory, settings.SelectedPlaylist) = (music.Categories[1], music.PlayLists[0]);
        // The list entry and CurrentSong are one and the same object here, which makes the
        // different fate of the two after a restart visible.
        settings.SelectedSongList = new() { ["s"] = settings.CurrentSong = new() { songId = "s", title = "Ünï \"côde\"" } };
        (settings.Winner = settings.PrimaryPlayer).CharacterID = 5;
        DataManager.SavePlayerSettings();

        DataManager.GameSettings = DataManager.GameSettings with { Locale = "fr-FR", BGMVolume = 0.35f, EnableSFX = false };
        DataManager.SaveGameSettings();

        Answer answer =
            new() { SongID = "s", LastPlayedTime = SavedTime.Now, IsCorrect = true, TimeRemaining = 7.3f, Score = 73 };
        // Neither category nor playlist is given, yet both appear in the saved history. They come
        // from the current settings, which therefore have to be filled in beforehand.
        DataManager.QuizHistory.Add(new() { Players = [2], QuizResult = { [2] = [answer] } });
        DataManager.SaveHistory();

        DataManager.AddToFavorites(settings.SelectedPlaylist);
        // The copy is equal but a different object, so it must not become a second favourite;
        // removing an unknown playlist must change nothing.
        DataManager.AddToFavorites(settings.SelectedPlaylist with { });
        DataManager.RemoveFromFavorites(new() { playlistId = "never added" });
        DataManager.SaveFavoritePlaylists();
        DataManager.SaveRecentPlaylists();
        DataManager.SavePlaylistToUnlocked("pop", "p");

        // Progress is loaded before levels are unlocked in rising order, as the expected counts
        // are totals accumulated over levels 1 to 7.
        ProgressionManager.Instance.Load();
        for (var level = 1; level <= 7; level++) ProgressionManager.Instance.Unlock(level);
    }
}
