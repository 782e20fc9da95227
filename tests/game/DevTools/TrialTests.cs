/*
 * Runs the developers' trial components and the switch that skips a round, partly inside the full
 * game and partly on a bare scene. Each test adds or reaches its component, triggers it by a key,
 * a command or a direct call, and checks what it leaves behind: scores, players, files, positions
 * or texts. The tests in the full game first wait for a page with Reach, because the managers they
 * read belong to the running game.
 */
using Tunora.Game.Tests.Stories;

namespace Tunora.Game.Tests;

public sealed class TrialTests
{
    [Fact]
    public void A_skipped_round_ranks_simulated_answers() => Sandbox.RunGame(FrontRoad.Switched("SkipGameplay"), sim =>
    {
        sim.Reach("UIMain").OpenSoloCategories().ChoosePlaylist();
        sim.Reach("UIRanking", within: 30);
        sim.Run(6);
        sim.Screenshot("head-unit-ranking-skipped");

        var record = QZ.System.QuizManager.Instance.QuizHistory.Single();
        Assert.All(PlayerManager.Instance.Players, player =>
        {
            var answers = record.QuizResult[player.PlayerID];
            Assert.Equal((10, player.TotalScore), (answers.Count, answers.Sum(answer => answer.Score)));
            // A correct answer earns 10 points for each second left, so 7.3 seconds give 73; a
            // wrong one, or one with no time left, earns 0. The tolerance of 0.5 allows for
            // rounding.
            Assert.All(answers,
                answer => Assert.Equal(answer.IsCorrect ? Math.Max(0, answer.TimeRemaining * 10) : 0, answer.Score, 0.5));
        });
        Assert.True(sim.Mentions($"{PlayerManager.Instance.Players.Max(player => player.TotalScore)}"));
        // All the checks above would also hold if everyone had scored 0.
        Assert.Contains(PlayerManager.Instance.Players, player => player.TotalScore > 0);

        Scenes.Add(Box()).Add<PlaylistDownloader>().GetPlaylistCount();
        Assert.True(sim.Log.Contains($"PlayLists Count: {TunoraManager.Instance.PlayLists.Count}"));
    });

    [Fact]
    public void A_number_key_adds_a_test_player_and_gives_them_the_turn() => Sandbox.RunGame(Role.HeadUnit, sim =>
    {
        sim.Reach("UIMain");
        var players = PlayerManager.Instance.Players;
        players.Clear();
        // The test itself puts announced players into the list. It has to listen before the
        // component is added, or it would miss the two that are announced at the start.
        Corvex.EventManager.AddListener(Corvex.GameEventType.Multiplayer_Add_Player, added => players.Add((Player)added!));
        Scenes.Add(Box()).Add(new MultiplayerTestManager { TestMultiplayer = true, NumberOfTestPlayers = 2 });
        sim.Step(2);
        sim.Press(KeyCode.Digit3);
        // The two initial players get the ids 0 and 1, and the digit key gives its own number as
        // the id.
        Assert.Equal([0, 1, 3], players.Select(player => player.PlayerID));
        Assert.Same(players[2], DataManager.CurrentPlayer);
    });

    [Fact]
    public void The_picture_trial_shrinks_a_folder_of_pictures() => Sandbox.Run(sim =>
    {
        var trial = Scenes.Add(Box()).Add<ImageTest>();
        sim.Step();
        trial.LoadImages();
        // The list names the source picture, while the shrunken copy is stored as a JPEG of 128 x
        // 128.
        Assert.Equal("glow.png\n"u8.ToArray(), sim.DataFolder.Read("FileNames.txt"));
        Assert.Equal(new(128), Texture.TryDecode("", sim.DataFolder.Read("glow.jpg")!)!.Size);

        var picture = Texture.Painted("flat", 40, 30, canvas => canvas.Clear(Color.Red));
        trial.ImageToJPG(picture);
        trial.JPGtoPNG(picture);
        trial.JPGCompression(picture, 50);
        trial.JPGCompressionToPNG(picture, 50);
        // Unlike LoadImages, these conversions must keep the picture's size of 40 x 30.
        Assert.All(["flat.png", "flat.jpg"],
            file => Assert.Equal(picture.Size, Texture.TryDecode("", sim.DataFolder.Read(file)!)!.Size));
        Assert.Matches(@"^\[JPGCompressionToPNG\]: time : 0:00\.\d{3}$", Developer.Plain(sim.Log.Messages.Last()));
    });

    [Fact]
    public void The_marquee_trial_scrolls_its_last_text_until_it_is_stopped() => Sandbox.Run(sim =>
    {
        var marquee = UILoopingText.Of(() => Box().With(new Label()).Tall(40)).Wide(100);
        // Forty letters do not fit into 100 pixels, so the last text has to scroll.
        var trial = new LoopingTextTest { loopingText = marquee.Get<UILoopingText>(), testStrings = ["short", new('w', 40)] };
        Scenes.Add(Box(marquee).With(trial).With(new Canvas()));
        Assert.True(Scrolls());
        trial.OnClick();
        Assert.False(Scrolls());
        trial.OnClick();
        Assert.True(Scrolls());

        bool Scrolls()
        {
            sim.Run(1);
            // Each call lets a second pass. A stopped text must be back at its start, not merely
            // standing still, because any place left of 0 counts as scrolling.
            return marquee.Children[0].Position.X < 0;
        }
    });

    [Fact]
    public void The_avatar_trial_shows_a_character_and_its_silhouette() => Sandbox.RunGame(Developer.Debug, sim =>
    {
        sim.Reach("UIMain");
        sim.Prints("call UIManager.NavigateTo Test/UITest");
        sim.Run(1);
        sim.Screenshot("tools-avatar");
        var figure = UIManager.Instance.CurrentUI!.Object.GetInChildren<SkeletonGraphic>()!;
        Assert.True(figure is { IsLive: true, FlatColor: null });

        sim.Prints("call UIManager.CurrentUI.OnSilhouette");
        sim.Screenshot("tools-silhouette");
        // FlatColor was null for the normal figure; a colour there is what marks the silhouette.
        Assert.NotNull(figure.FlatColor);
    });

    [Fact]
    public void The_on_screen_log_keeps_the_latest_records_of_its_logger() => Sandbox.Run(sim =>
    {
        var window = Scenes.Add(Box()).Add(new OnScreenLog { MaxMessageCount = 2, Visible = true });
        var changes = 0;
        window.OnVisibilityChanged += (_, _) => changes++;
        window.AttachToLogger = "radio";
        // Lifts any general block on logging and sets the level to WARN, so that the records below
        // get through.
        Logging.Disable(Logging.NOTSET);
        Logging.GetLogger("").SetLevel(Logging.WARN);
        foreach (var (logger, text) in new[] { ("radio", "one"), ("radio", "two"), ("web", "other"), ("radio", "three") })
            Logging.GetLogger(logger).Warn(text);

        CDaemon.Create();
        CDaemon.onGUI += window.DrawWindow;
        sim.Step();
        sim.Screenshot("tools-on-screen-log");
        // With room for two, "three" pushes out "one", and "other" belongs to a different logger.
        Assert.Equal(["two", "three"], new[] { "one", "two", "other", "three" }.Where(text => sim.Mentions(text)));

        sim.Touch("X");
        sim.Touch("X");
        // The second touch must neither show the window again nor raise the event once more.
        Assert.Equal((false, 1), (window.Visible, changes));
    });
}
