/*
 * Drives the command console and the tools it opens with simulated keys, touches and gestures,
 * then reads the outcome from the texts on screen, the static fields of Specimen or the engine's
 * own state. Tests inside AtConsole get an empty scene with the console started but its panel
 * closed, so one that types into the panel calls ToggleConsole first. Enter goes through the input
 * line and the Execute button, while Prints executes a command directly and needs no open panel.
 * The tests that use RunGame or Car start the real game instead, to cover release builds and
 * overlays above its pages.
 */
using Tunora.Game.Tests.Stories;
using static Tunora.Game.Tests.Developer;

namespace Tunora.Game.Tests;

public sealed class ConsolePanelTests
{
    [Fact]
    public void Commands_are_completed_run_and_remembered() => AtConsole(sim =>
    {
        sim.ToggleConsole();
        sim.Type("cal Specimen.Cou");
        // The first Return only accepts the completion, which is why the result must still be
        // absent below; the second Return runs the completed line.
        sim.Press(KeyCode.Return);
        Assert.Equal("call Specimen.Count", sim.Typed);
        Assert.False(sim.Mentions("Count = 3"));
        sim.Press(KeyCode.Return);
        Assert.True(sim.Mentions("Specimen.Count = 3"));

        sim.Type("sw");
        sim.Press(KeyCode.DownArrow);
        sim.Press(KeyCode.Tab);
        Assert.Equal("swipedist", sim.Typed);
        sim.Press(KeyCode.Return);
        sim.Type("sw");
        sim.Touch(" swipedist ");
        sim.Press(KeyCode.Return);

        // The key and the "<" button each go one step back. swipedist was run twice, yet two steps
        // reach the call before it, so a repeated command takes one place in the history.
        sim.Press(KeyCode.UpArrow);
        sim.Touch("<");
        Assert.Equal("call Specimen.Count", sim.Typed);
    });

    [Fact]
    public void Several_lines_can_be_pasted_and_edited() => AtConsole(sim =>
    {
        sim.ToggleConsole();
        sim.Enter("fps");
        sim.Clipboard = "c Specimen.Count 1\r\nc Specimen.Maybe 2";
        sim.Press(KeyCode.V, KeyModifiers.Control);
        // Both pasted lines are 18 characters long, so Up takes the caret from the end of the
        // second to the end of the first, and the 0 turns 1 into 10. It must move within the text
        // here and not recall fps from the history.
        sim.Press(KeyCode.UpArrow);
        sim.Type("0");
        sim.Press(KeyCode.Return);
        Assert.Equal((10, 2), (Specimen.Count, Specimen.Maybe));
    });

    [Fact]
    public void The_page_gets_nothing_that_is_meant_for_the_console() => AtConsole(sim =>
    {
        var clicks = 0;
        var trigger = new EventTrigger { Entries = { new(PointerEventKind.Click) { Callback = _ => clicks++ } } };
        Scenes.Add(Box().With(new Canvas()).With(trigger));
        sim.ToggleConsole();

        sim.Touch(new Vector2(600, 200));
        // Only the key's down event is sent, so the game would still see P as held if the console
        // had let it through.
        sim.Input.Send(new InputEvent.Key(KeyCode.P, IsDown: true));
        sim.Step();
        Assert.Equal((0, false), (clicks, Input.IsHeld(KeyCode.P)));

        // This point lies below the panel: the page gets its click and the console gives up text
        // entry, though it stays open.
        sim.Touch(new Vector2(600, 700));
        Assert.Equal((1, false), (clicks, sim.Input.TextEntry));

        sim.ToggleConsole();
        sim.Touch(new Vector2(600, 200));
        Assert.Equal(2, clicks);
    });

    /// <summary>
    /// A swipe is judged by where it starts: 40 is near enough to the top edge, 60 is not. A slow
    /// pull from 10 opens the panel if it ends at 28, but not at 27.
    /// </summary>
    [Theory]
    [InlineData(40, 400, true, true)]
    [InlineData(60, 400, true, false)]
    [InlineData(10, 28, false, true)]
    [InlineData(10, 27, false, false)]
    public void It_is_pulled_from_the_top_edge(float from, float to, bool swipe, bool opens) => AtConsole(sim =>
    {
        if (swipe) sim.Drag(new Vector2(600, from), new Vector2(600, to));
        else sim.Pull(new(600, from), new(600, to));
        sim.Run(0.5);
        Assert.Equal(opens, CommandLineUI.Instance!.visible);
        if (!swipe || !opens) return;

        // Only a swipe that opened the panel gets this far. The upward swipe starts at 829, just
        // beneath the Execute button, and must close the panel again.
        Assert.InRange(sim.Find("Execute").Bounds.MidY, 790, 825);
        sim.Drag(new Vector2(600, 829), new Vector2(600, 600));
        sim.Run(0.5);
        Assert.Empty(sim.Texts);
    });

    /// <summary>
    /// The same 264 dpi gives a scale of 2 with a touch screen and 1 without, so density alone does
    /// not enlarge the console. Both are set before StartConsole creates it.
    /// </summary>
    [Theory, InlineData(true, 2), InlineData(false, 1)]
    public void Only_a_touch_screen_scales_it(bool touch, float scale) => Sandbox.Run(Debug, sim =>
    {
        (sim.Display.Dpi, sim.Input.HasTouchScreen) = (264, touch);
        sim.StartConsole();
        sim.ToggleConsole();
        sim.Enter("c CommandLineUI.GuiScale");
        Assert.True(sim.Mentions($"GuiScale = {scale}"));
    });

    [Fact]
    public void A_watch_follows_its_value_until_it_fails_or_is_closed() => AtConsole(sim =>
    {
        Specimen.Chosen = new();
        // NameLength reads through Chosen, so it works when the watch is added and throws once
        // Chosen is null. Its row must then vanish, while Count follows to 8.
        sim.Prints("watch Specimen.Count\nw Specimen.NameLength\nw Specimen.Maybe");
        (Specimen.Count, Specimen.Chosen) = (8, null);
        sim.Step(4);
        Assert.Equal(["Specimen.Count = 8", "x", "Specimen.Maybe = 1", "x", "Watch"], sim.Texts);

        sim.Pull(new(60, 8), new(360, 8));
        Assert.InRange(sim.Find("Specimen.Count = 8").Bounds.Left, 290, 320);
        sim.TouchBeside("Specimen.Count = 8", "x");
        sim.Step(2);
        Assert.Equal(["Specimen.Maybe = 1", "x", "Watch"], sim.Texts);

        // Without an argument the command clears the watch that is left, and the window goes with
        // it.
        sim.Prints("watch");
        sim.Step(2);
        Assert.Empty(sim.Texts);
    });

    [Fact]
    public void Keys_pause_step_and_nudge_the_game() => AtConsole(sim =>
    {
        sim.Press(KeyCode.P);
        sim.Run(3);
        Assert.True(sim.Shows("x 0.00"));

        var paused = Time.Game;
        // A whole second runs after this key, yet game time may advance by one frame's delta only.
        sim.Press(KeyCode.Backslash);
        sim.Run(1);
        Assert.Equal(Time.RealDelta, Time.Game - paused, 0.001);

        sim.Press(KeyCode.RightBracket);
        sim.Step();
        Assert.Equal(0.01f, Time.Scale);
        // With no up event the key counts as held, so the scale keeps climbing from 0.01 to
        // somewhere around 1 or 2 within 1.1 seconds.
        sim.Input.Send(new InputEvent.Key(KeyCode.RightBracket, IsDown: true));
        sim.Run(1.1);
        Assert.InRange(Time.Scale, 0.8, 2.2);
    });

    [Fact]
    public void Big_heads_last_while_the_mode_is_on() => AtConsole(sim =>
    {
        var figure = Scenes.Add(Box()).Add(new SkeletonGraphic(Resources.Load<SkeletonModel>("Model/fox")!));
        figure.AnimationState.Play("idle", loop: true);
        // The first run of the command switches the mode on and the second switches it off, so the
        // head must grow to 2.6 and return to 1 while the idle animation keeps playing.
        foreach (var scale in new[] { 2.6f, 1 })
        {
            sim.Prints("bobo");
            sim.Run(0.5);
            Assert.Equal(scale, figure.Skeleton.FindBone("Head")!.Scale.X, 0.1);
        }
    });

    [Fact]
    public void A_release_build_ignores_keys_and_gestures_and_runs_no_tool() => Sandbox.RunGame(Role.HeadUnit, sim =>
    {
        sim.Reach("UIMain");
        var texts = sim.Texts;
        foreach (var key in new[] { KeyCode.F12, KeyCode.P, KeyCode.LeftBracket }) sim.Press(key);
        sim.Drag(new Vector2(600, 5), new Vector2(600, 100), 0.1);
        sim.Run(0.5);

        Assert.Equal(texts, sim.Texts);
        Assert.Equal(1, Time.Scale);
        // Swipe stands for the whole assembly it is in: a live component of any type from there
        // means a tool is running, even if it shows nothing.
        Assert.DoesNotContain(Scenes.Objects.SelectMany(it => it.Components),
            it => it.IsLive && it.GetType().Assembly == typeof(Swipe).Assembly);
    });

    [Fact]
    public void The_frame_time_shows_in_a_release_build_on_request()
    {
        // At 50 frames a second one frame lasts 1000 / 50 = 20 ms, the figure expected on screen.
        using var car = new Car { FramesPerSecond = 50 };
        var unit = car.StartHeadUnit(new() { Arguments = ["-fps"] });
        unit.WaitFor(" 20.0 ms (50 fps)", within: 3);
    }

    [Fact]
    public void A_still_overlay_draws_nothing_and_a_closed_one_leaves_no_trace() => AtConsole(sim =>
    {
        sim.Display.Drawing = true;
        using var before = sim.Capture();
        sim.Prints("inspector");
        sim.Run(0.2);
        var presented = sim.Display.Presented;
        sim.Run(2);
        Assert.Equal(presented, sim.Display.Presented);

        sim.Prints("inspector");
        sim.Step();
        using var after = sim.Capture();
        // Comparing the raw bytes catches even a single pixel that the closed overlay left behind.
        Assert.Equal(before.Bytes, after.Bytes);
    });

    [Theory, InlineData(Role.HeadUnit, "head-unit"), InlineData(Role.Phone, "phone")]
    public void Every_overlay_shows_over_the_game(Role role, string name) => Sandbox.RunGame(Debug with { Role = role }, sim =>
    {
        sim.Run(10);
        sim.ToggleConsole();
        sim.Enter("help");
        sim.Enter("c Screen.width");
        sim.Type("call UIManager.c");
        Assert.True(sim.Shows(" CurrentUI "));
        sim.Screenshot($"{name}-tools-console");

        sim.ToggleConsole();
        sim.Prints("bighead\nfps\nts 0.5\nwatch Time.Game\nwatch UIManager.CurrentPageName");
        sim.Run(0.2);
        sim.Pull(new(60, 8), new(120, 208));
        sim.Screenshot($"{name}-tools-watch");

        // The first three commands undo the frame time, the slow motion and the watches of the
        // previous picture before the inspector opens.
        sim.Prints("fps\nts 1\nwatch\ninspector");
        Inspector.Instance!.targetObject = Scenes.Objects.Last(it => it.IsActiveInScene && it.Get<Label>() is not null);
        sim.Run(2.5);
        sim.Touch("+");
        sim.Touch("Search ▼");
        sim.Step();
        sim.Screenshot($"{name}-tools-inspector");

        sim.Prints("inspector\nmemory");
        sim.Run(0.2);
        var kind = sim.Texts.First(text => text.StartsWith("Texture (", StringComparison.Ordinal));
        sim.TouchBeside(kind, "+");
        sim.Screenshot($"{name}-tools-memory");
        // The entry's name differs between roles, so the touch is aimed 20 pixels to the right of
        // its number.
        var first = sim.Find("    1.").Bounds;
        sim.Touch(new Vector2(first.Right + 20, first.MidY));
        sim.Run(1.5);
        Assert.Equal(2, sim.FindAll("X").Count);
        sim.Screenshot($"{name}-tools-texture");
    });
}
