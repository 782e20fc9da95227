/*
 * Starts the probe program through Desk, works its real window with pointer, keys and window
 * commands, and checks what comes out in its log and in the colours on the screen. The program
 * runs in a process of its own, so each wait on the log also holds the test back until the last
 * action has taken effect. The remaining tests need no window and call WindowSizes and
 * KeyboardHost directly.
 */
namespace Tunora.Desktop.Tests;

public sealed class WindowTests : IDisposable
{
    readonly Desk desk = new(Desk.Probe);

    public void Dispose() => desk.Dispose();

    [WindowFact]
    public void What_a_person_does_reaches_the_game_and_what_it_draws_reaches_the_screen()
    {
        var window = desk.Open("--service", "http://localhost");
        // The first picture must be there before the click, or there would be no game yet to
        // receive it.
        window.Log.WaitFor("Drew 1250x834");

        window.Click(300, 200);
        window.Log.WaitFor("Phase = Down, Position = <300, 200>, Id = 0");
        window.WaitForColour(300, 200, ProbeGame.Mark);
        // The last pixel of a 1250x834 picture, so the drawing must reach the far corner.
        window.WaitForColour(1249, 833, ProbeGame.Background);

        window.RightClick(40, 50);
        // The right button arrives as a pointer with id -1, the left one as id 0.
        window.Log.WaitFor("Phase = Up, Position = <40, 50>, Id = -1");
        window.Scroll(60, 70, notches: 1);
        window.Log.WaitFor("Position = <60, 70>, Notches = <0, 1>");
        window.Drag(new(100, 100), new(500, 100));
        // Halfway between x = 100 and x = 500: a drag must report points on its way and not only
        // its ends.
        window.Log.WaitFor("Phase = Move, Position = <300, 100>");
        window.Log.WaitFor("Phase = Up, Position = <500, 100>");
        // The picture is 1250 wide, so x = 1260 lies outside, and leaving the window must be
        // reported as a cancel.
        window.PointAt(1260, 100);
        window.Log.WaitFor("Phase = Cancel");

        window.Press("ctrl+z");
        window.Log.WaitFor("Code = Z, IsDown = True, Modifiers = Control");
        window.Type("Q");
        window.Log.WaitFor("Typed = Q");
        window.Press("F1");
        window.Log.WaitFor("Clipboard naïve ♪");

        // As the KeyboardHost tests below show, F6 takes the audio focus away, and F7 pauses and
        // then resumes. That leaves F5 for the driving state.
        window.Press("F5", "F6", "F7", "F7");
        window.Log.WaitFor("TunoraBackgroundService.SetDrivingState(True)");
        window.Log.WaitFor(".Stop(focusLoss)");
        window.Log.WaitFor("SetAudioFocusState(False)");
        window.Log.WaitFor(".Mute(toGamePause)");
        window.Log.WaitFor(".Unmute(toGameResume)");
    }

    [WindowFact]
    public void The_picture_follows_a_resize_and_outlives_minimising()
    {
        var window = desk.Open("phone");
        window.Log.WaitFor("Drew 414x896");

        window.Resize(900, 500);
        window.Log.WaitFor("Drew 900x500");
        // This point lies beyond the old width of 414, so both the picture and the pointer
        // positions must have followed the resize.
        window.Click(850, 450);
        window.WaitForColour(850, 450, ProbeGame.Mark);

        window.Minimise();
        // Minimising takes the focus before it pauses, and restoring undoes the two in reverse.
        window.Log.WaitFor("Focused False");
        window.Log.WaitFor("Paused True");
        window.Restore();
        window.Log.WaitFor("Paused False");
        window.Log.WaitFor("Focused True");
        window.WaitForColour(850, 450, ProbeGame.Mark);
    }

    [WindowFact]
    public void Every_way_of_quitting_saves_and_exits_with_zero()
    {
        Func<GameWindow, int>[] ways = [it => it.Close(), it => it.Terminate(), it => it.Terminate("HUP")];
        for (var quits = 0; quits < ways.Length; quits++)
        {
            var window = desk.Open("--service", "http://localhost");
            // The count is kept on disk, so each start proves that the quit before it was saved:
            // 0, then 1, then 2.
            window.Log.WaitFor($"Quit {quits} times");
            Assert.Equal(0, ways[quits](window));
        }

        Assert.Equal(3, new PreferenceFiles(Path.Join(desk.Data, "head-unit", "preferences"), new Transcript())["quits"]);
    }

    [WindowFact]
    public void Sound_is_played_and_passes_just_as_well_without_a_sound_card()
    {
        var heard = desk.Open("phone");
        var silent = desk.Open(["phone"], soundCard: false);

        silent.Log.WaitFor("Half a second of sound has passed");
        heard.Log.WaitFor("Half a second of sound has passed");
        heard.Close();

        Assert.Empty(silent.Errors.Lines);
        // Samples alternate between left and right. Skipping the leading silence lands on the
        // first left sample only if LeftLevel isn't zero.
        Assert.Equal([ProbeGame.LeftLevel, ProbeGame.RightLevel], heard.Sound().SkipWhile(sample => sample == 0).Take(2));
    }

    /// <summary>
    /// The proportions are kept when the window must shrink. A display 768 high gives a height of
    /// 728, 40 less, and 728 / 834 * 1250 = 1091. At scale 1.5 the wanted width of 1875 is cut to
    /// 1000, and 1000 * 834 / 1250 = 667.
    /// </summary>
    [Theory]
    [InlineData(1f, 1920, 1080, 1250, 834)]
    [InlineData(2f, 3840, 2160, 2500, 1668)]
    [InlineData(1f, 1366, 768, 1091, 728)]
    [InlineData(1.5f, 1000, 1600, 1000, 667)]
    public void A_window_opens_at_the_desktops_scale_but_no_larger_than_the_display(
        float scale, int roomWidth, int roomHeight, int width, int height) =>
        Assert.Equal(new(width, height), WindowSizes.Opening(new(1250, 834), scale, new(roomWidth, roomHeight)));

    [Fact]
    public void The_audio_focus_is_granted_unless_the_car_has_taken_it()
    {
        var host = new KeyboardHost(Role.HeadUnit);
        bool Ask()
        {
            // The focus is given up first, so the answer comes from the new request and not from
            // an earlier grant.
            host.AbandonAudioFocus();
            host.RequestAudioFocus();
            return host.HasAudioFocus;
        }

        Assert.True(Ask());
        host.OnKey(KeyCode.F6);
        Assert.False(Ask());
        host.OnKey(KeyCode.F6);
        Assert.True(Ask());
    }

    [Fact]
    public void The_pause_key_pauses_again_after_the_game_was_resumed_on_its_screen()
    {
        var (host, game) = (new KeyboardHost(Role.HeadUnit), new Listener());
        string Press()
        {
            host.OnKey(KeyCode.F7);
            // The key only queues its message, and DeliverTo hands it to the game.
            host.DeliverTo(game);
            return game.Heard.Last();
        }

        Assert.Equal("Mute toGamePause", Press());
        Assert.Equal("Unmute toGameResume", Press());
        Assert.Equal("Mute toGamePause", Press());
        // Stands for the game resuming by itself. Without it the next press would be the resuming
        // half of the pair and give "Unmute".
        host.RequestAudioFocus();
        Assert.Equal("Mute toGamePause", Press());
    }

    [Theory, InlineData("file:///etc/passwd"), InlineData("javascript:alert(1)"), InlineData("ssh://host")]
    public void Links_of_other_schemes_are_not_opened(string link) =>
        Assert.False(new KeyboardHost(Role.Phone).OpenLink(new(link)));

    /// <summary>
    /// Keeps the messages in order of arrival, without the object they were sent to. The rest of
    /// IGame does nothing.
    /// </summary>
    sealed class Listener : IGame
    {
        public List<string> Heard { get; } = [];
        public int? ExitCode => null;
        public void SendMessage(string objectName, string method, string argument) => Heard.Add($"{method} {argument}");
        public void Frame() { }
        public void SetPaused(bool paused) { }
        public void SetFocused(bool focused) { }
        public void Dispose() { }
    }
}
