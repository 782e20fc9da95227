/*
 * Exercises QuizManager from fetching a song list to the finished questions, choices and audio
 * excerpts, with a simulated web and clock. Offer sets the selected playlist and its replies,
 * Select also loads the list, Remember appends games to the history, and Build generates a quiz
 * from both. These steps share the state of DataManager and QuizManager.Instance, so a song list
 * must be loaded before Build. The later tests call CreateQuiz instead, which fetches the list
 * itself, and check timing, retries, lost connections and cancellation.
 */
using System.Text.Json;
using Corvex;
using QZ.System;

namespace Tunora.Game.Tests.Content;

public sealed class QuizTests
{
    static QuizManager Quiz => QuizManager.Instance;

    [Fact]
    public void Every_songbook_playlist_always_gives_ten_songs_with_four_choices_each() => Floor.Run(sim =>
    {
        UIOptions.Instance.FilterLongAnswers = true;
        var playlists = sim.LoadCatalogue().PlayLists;
        Assert.NotEmpty(playlists);
        foreach (var playlist in playlists)
        {
            DataManager.CurrentSettings.SelectedPlaylist = playlist;
            DataManager.CurrentSettings.QuizType = playlist.fieldOnly == "title" ? PlaylistType.OnlyTitles : PlaylistType.Normal;
            Assert.True(sim.Await(Quiz.GetSongList()));
            // The history grows with every round and game % 11 runs from 0 to 10 right answers, so
            // the builds meet many mixes of known and missed songs.
            for (var game = 0; game < 50; game++)
            {
                Build(sim);
                Assert.Equal(10, Quiz.Questions.DistinctBy(question => question.SelectedSong.songId).Count());
                Assert.All(Quiz.Questions, question => AssertChoices(question, 4));
                Remember(Quiz.Questions.Select(question => question.SelectedSong.songId), right: game % 11);
            }
        }
    });

    [Theory]
    [InlineData(7, 3, 20, "3 2 5")]
    [InlineData(3, 1, 20, "3 1 6")]
    [InlineData(0, 10, 20, "0 0 10")]
    [InlineData(1, 9, 20, "1 9 0")]
    [InlineData(3, 7, 20, "3 6 1")]
    [InlineData(10, 0, 20, "2 0 8")]
    [InlineData(10, 0, 2, "5 0 5")]
    [InlineData(5, 5, 0, "5 3 2")]
    [InlineData(0, 0, 8, "0 0 10")]
    public void The_last_game_decides_the_mix_of_songs(int right, int wrong, int fresh, string targets) => Floor.Run(sim =>
    {
        var ids = Select(sim, Songs(right + wrong + fresh)).Select(song => song.songId).ToArray();
        // This older game lists all songs as wrong and must not count: songs missing from the
        // newer game below still pass as new. With 7 right, 3 wrong and 20 others the targets are
        // 3 known, 2 missed and 5 new.
        Remember(ids, right: 0);
        Remember(ids[..(right + wrong)], right);
        Build(sim);

        Assert.Equal(targets, $"{Quiz.SuccessTarget} {Quiz.FailureTarget} {Quiz.NewSongTarget}");
        // A target may exceed the supply. After 10 right answers with 2 other songs the targets
        // are 5 0 5, yet ten questions are expected, so other songs must fill the gap. Eight songs
        // in all give a quiz of eight.
        Assert.Equal(Math.Min(10, ids.Length), Quiz.Questions.Count);
        // Known songs belong at the first and ninth place, which can only be checked if at least
        // two are wanted and there are enough new songs to meet their target.
        if (Quiz.SuccessTarget >= 2 && Quiz.NewSongTarget <= fresh)
            Assert.All([0, 8], place => Assert.Contains(Quiz.SelectedSongs.GetAt(place).Key, ids[..right]));
    });

    /// <summary>
    /// The first number is cast to PlaylistType: 0 mixes six titles with four artists, 1 asks for
    /// titles alone and 2 for artists alone.
    /// </summary>
    [Theory, InlineData(0, 6), InlineData(1, 10), InlineData(2, 0)]
    public void The_kind_of_quiz_decides_how_many_titles_are_asked(int kind, int titles) => Floor.Run(sim =>
    {
        Select(sim, Songs(20));
        DataManager.CurrentSettings.QuizType = (PlaylistType)kind;
        Build(sim);

        Assert.Equal(titles, Quiz.Questions.Count(question => question.IsTitle));
        Assert.All(Quiz.Questions, question =>
            Assert.Equal($"{(question.IsTitle ? "Title" : "Artist")} {question.SelectedSong.songId}", question.Answer));
    });

    [Fact]
    public void Wrong_choices_keep_a_distance_that_shrinks_from_ten() => Floor.Run(_ =>
    {
        (string From, string To)[] edits = [("kitten", "sitting"), ("", "abc"), ("Abc", "abc")];
        // The distance counts single-character edits and is case-sensitive: "Abc" to "abc" costs
        // 1, and an empty text costs the length of the other.
        Assert.Equal([3, 3, 1], edits.Select(edit => LevenshteinDistance.Calculate(edit.From, edit.To)));

        // "Help" has no x, so its distance to a run of x equals the length of that run. Lengths 7
        // to 10 therefore stand for distances 7 to 10, and the two runs of ten are the same text.
        foreach (var (index, length) in ((int[])[7, 8, 9, 10, 10]).Index())
            Quiz.UnusedSongs[$"{index}"] = new() { title = new('x', length) };
        // The outcome varies from call to call, hence the 300 draws. They must give just three
        // results, in which lengths fall from 10 and neither the second run of ten nor the run of
        // seven appears.
        var picks = Enumerable.Range(0, 300).Select(_ => Quiz.GetUnusedSongs(new() { title = "Help" }, isTitle: true));

        Assert.Equal(["10", "10 9", "10 9 8"],
            picks.Select(songs => string.Join(' ', songs.Select(song => song.title.Length))).Distinct().Order());
    });

    /// <summary>
    /// The expected number of choices is the smaller of four and the number of different artists,
    /// so a playlist with one artist offers the answer alone.
    /// </summary>
    [Theory, InlineData(10, 10, 4), InlineData(12, 4, 4), InlineData(40, 4, 4), InlineData(20, 2, 2), InlineData(20, 1, 1)]
    public void Choices_differ_however_few_texts_the_playlist_has(int songs, int artists, int choices) => Floor.Run(sim =>
    {
        Select(sim, Songs(songs).Select((song, i) => song with { displayedArtist = $"Band {i % artists}" }));
        DataManager.CurrentSettings.QuizType = PlaylistType.OnlyArtists;
        for (var game = 0; game < 20; game++)
        {
            Build(sim);
            Assert.All(Quiz.Questions, question => AssertChoices(question, choices));
        }
    });

    [Fact]
    public void The_right_artist_in_other_capitals_is_no_wrong_choice() => Floor.Run(sim =>
    {
        // "Duo" and "DUO" differ as strings but match when case is ignored, so offering both would
        // give a question two right choices.
        string[] bands = ["Duo", "DUO", "Trio", "Choir", "Band"];
        Select(sim, Songs(40).Select((song, i) => song with { artist = bands[i % 5], displayedArtist = bands[i % 5] }));
        DataManager.CurrentSettings.QuizType = PlaylistType.OnlyArtists;

        for (var game = 0; game < 20; game++)
        {
            Build(sim);
            Assert.All(Quiz.Questions, question =>
                Assert.Single(question.Choices, choice => choice.Equals(question.Answer, StringComparison.OrdinalIgnoreCase)));
        }
    });

    [Fact]
    public void Long_titles_are_neither_asked_nor_offered_and_their_places_are_refilled() => Floor.Run(sim =>
    {
        UIOptions.Instance.FilterLongAnswers = true;
        // Padding to 51 characters puts the first twenty titles just over the limit of 50, which
        // leaves exactly ten songs to ask.
        var songs = Select(sim, Songs(30).Select((song, i) =>
            i < 20 ? song with { displayedTitle = $"{i}".PadRight(51, '!') } : song));
        // The last game holds only overlong titles, so the known and missed songs that the history
        // calls for are all filtered out and their places must go to short titles.
        Remember(songs[..10].Select(song => song.songId), right: 7);
        Build(sim);

        Assert.Equal(songs[20..].ToHashSet(), Quiz.SelectedSongs.Values.ToHashSet());
        Assert.DoesNotContain(Quiz.Questions.SelectMany(question => question.Choices), choice => choice.Length > 50);
    });

    [Fact]
    public void A_quiz_loads_in_the_time_that_its_rows_take_and_fetches_each_excerpt_once() => Floor.Run(sim =>
    {
        // The eleventh row repeats songId "0". The first row with an id wins, as the last
        // assertion shows by finding "title 0" and not "Repeat".
        Offer(sim, [.. Songs(10), new() { songId = "0", title = "Repeat" }]);
        sim.Car.Web.Reply("/excerpt/", _ => new(Floor.Hum()));
        sim.Car.Web.LatencySeconds = 0.05;
        var steps = Floor.Heard(GameEventType.LoadingProgressionSucceed);

        Assert.True(sim.Await(Quiz.CreateQuiz(), within: 5.3));
        // Zero seconds are allowed because CreateQuiz has already loaded the clips. A second
        // download would need time and raise the count of ten fetches.
        sim.Await(TunoraManager.Instance.GetAudioClips(), within: 0);

        Assert.Equal(Enumerable.Repeat<object?>(0.04f, 20), steps);
        Assert.Equal(10, sim.Fetches("/excerpt/"));
        Assert.Equal(Quiz.Questions.Select(question => question.SelectedSong), TunoraManager.Instance.SelectedSongDict.Values);
        Assert.Equal(10, TunoraManager.Instance.SelectedSongClips.Values.OfType<AudioClip>().Count());
        Assert.Equal("title 0", Quiz.SelectedSongs["0"].title);
    });

    /// <summary>
    /// The three cases are text that is no JSON, JSON that is an object instead of a list, and, for
    /// null, a request that fails.
    /// </summary>
    [Theory, InlineData("<html>"), InlineData("{}"), InlineData(null)]
    public void A_song_list_that_fails_or_cannot_be_read_leads_back_to_the_playlists(string? reply) => Floor.Run(sim =>
    {
        Offer(sim, []);
        if (reply is null) sim.Car.Web.Fail("/playlist");
        else sim.Car.Web.Reply("/playlist", reply);

        Assert.False(sim.Await(Quiz.CreateQuiz(), within: 1));
        Assert.Equal("UIPlaylistSelect", Floor.Page);
        Assert.False(sim.Log.Contains("SendQuizListToBluetooth"));
    });

    [Theory, InlineData(10, 3, 4, ""), InlineData(10, 4, 4, "UIMain"), InlineData(9, 0, 1, "UIMain")]
    public void A_bad_excerpt_gets_three_retries(int songs, int failures, int tries, string page) => Floor.Run(sim =>
    {
        Offer(sim, Songs(songs));
        // The count includes the request being answered. With three failures the fourth try gets
        // real audio; with four, the last permitted try is bad too and the build ends on UIMain.
        // The nine-song row ends there without any bad excerpt, because nine songs are too few.
        sim.Car.Web.Reply("/excerpt/3", _ => new(sim.Fetches("/excerpt/3") <= failures ? [1, 2, 3] : Floor.Hum()));

        Assert.Equal(page is "", sim.Await(Quiz.CreateQuiz()));
        Assert.Equal((page, tries, 1), (Floor.Page, sim.Fetches("/excerpt/3"), sim.Fetches("/excerpt/4")));
    });

    [Fact]
    public void A_build_waits_for_the_network_behind_the_overlay() => Floor.Run(sim =>
    {
        Offer(sim, Songs(10));
        var build = Quiz.CreateQuiz();
        sim.Run(2);
        // The connection drops two seconds into the build. A minute offline must neither finish
        // nor fail it, and it then completes within 5.2 seconds of the network's return.
        sim.Car.Web.IsReachable = false;
        sim.Run(60);
        Assert.True(Floor.ShowsConnectionLost && !build.IsCompleted);

        sim.Car.Web.IsReachable = true;
        Assert.True(sim.Await(build, within: 5.2));
    });

    [Theory, InlineData(0), InlineData(1.5), InlineData(4), InlineData(7.5)]
    public void A_cancelled_build_sends_nothing_more_and_opens_no_page(double seconds) => Floor.Run(sim =>
    {
        // Nine songs would send an uncancelled build to UIMain, so an empty page at the end shows
        // that the cancel also stops the failure path.
        Offer(sim, Songs(9));
        sim.Car.Web.LatencySeconds = 1;
        using var round = new CancellationTokenSource();
        var build = Quiz.CreateQuiz(round.Token);
        sim.Run(seconds);
        round.Cancel();
        // Listening starts after the cancel, so progress reported earlier does not count.
        var steps = Floor.Heard(GameEventType.LoadingProgressionSucceed);
        sim.Run(20);

        Assert.True(build.IsCanceled);
        Assert.Empty(steps);
        Assert.Equal("", Floor.Page);
    });

    /// <summary>
    /// Comparing the total and the distinct count with the same number rules out both missing and
    /// repeated choices.
    /// </summary>
    static void AssertChoices(Question question, int count)
    {
        Assert.Equal((count, count), (question.Choices.Count, question.Choices.Distinct().Count()));
        Assert.Contains(question.Answer, question.Choices);
    }

    internal static Song[] Songs(int count) =>
    [
        .. Enumerable.Range(0, count).Select(i => new Song
        {
            songId = $"{i}",
            title = $"title {i}",
            artist = $"artist {i}",
            displayedTitle = $"Title {i}",
            displayedArtist = $"Artist {i}",
            sample_mp320 = $"http://music/excerpt/{i}",
        }),
    ];

    /// <summary>Selects a playlist of these songs, and has the web serve it.</summary>
    internal static void Offer(Device sim, Song[] songs)
    {
        DataManager.CurrentSettings.SelectedPlaylist = new() { playlistId = "p", songsLink = "http://music/playlist" };
        sim.Car.Web.Reply("/playlist", JsonSerializer.Serialize(songs));
        sim.Car.Web.Reply("/excerpt/", Floor.Hum());
    }

    /// <summary>
    /// Returns the songs in the order of the loaded list, so that callers can slice the array by
    /// position and pass the ids to Remember.
    /// </summary>
    static Song[] Select(Device sim, IEnumerable<Song> songs)
    {
        Offer(sim, [.. songs]);
        sim.Await(Quiz.GetSongList());
        return [.. DataManager.CurrentSettings.SelectedSongList.Values];
    }

    /// <summary>
    /// Init runs before each generation because tests build many quizzes on the one shared manager.
    /// </summary>
    static void Build(Device sim)
    {
        Quiz.Init();
        sim.Await(Quiz.GenerateNewQuiz());
    }

    /// <summary>Adds a game in which the first player knew the first few of these songs, and a second player none.</summary>
    static void Remember(IEnumerable<string> songIds, int right) => DataManager.QuizHistory.Add(new()
    {
        QuizResult = { [4] = [.. songIds.Select((id, i) => new Answer { SongID = id, IsCorrect = i < right })], [1] = [] },
    });
}
