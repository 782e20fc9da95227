/*
 * Checks the swipe detection and the immediate-mode controls that tools are drawn with. Tests of
 * controls pass a callback to Draw, which hooks it to CDaemon.onGUI, where it runs again on later
 * frames. State such as a scroll position or a selection therefore lives in captured locals, which
 * the callback passes in and assigns back. Simulated input changes them, and the assertions read
 * those locals or the texts and bounds on screen.
 */
using SkiaSharp;
using static Swipe.states;

namespace Tunora.Game.Tests;

public sealed class LayoutKitTests
{
    static readonly string[] Rows = [.. Enumerable.Range(0, 200).Select(row => $"row {row}")];

    /// <summary>
    /// Y grows downwards, so -200 is up. An exact diagonal counts as vertical, and 30 pixels are
    /// too little for a swipe.
    /// </summary>
    [Theory]
    [InlineData(0, -200, swipe_up), InlineData(200, 10, swipe_right)]
    [InlineData(-200, 200, swipe_down), InlineData(30, 0, touch_ended)]
    public void A_release_is_a_swipe_when_it_is_fast(float x, float y, Swipe.states release) => Sandbox.Run(sim =>
    {
        List<Swipe.states> heard = [];
        Swipe.Instance!.eventHandler += swipe => heard.Add(swipe.state);
        sim.Drag(new Vector2(400, 400), new Vector2(400 + x, 400 + y));
        sim.Step(3);
        // A swipe is reported before touch_ended. Where the release is itself touch_ended,
        // Distinct folds the two into one expected event.
        Assert.Equal(new[] { touch_began, touch_moved, release, touch_ended }.Distinct(),
            heard.Where(state => state != touch_stationary));
        Assert.Equal(none, Swipe.Instance.state);
    });

    [Fact]
    public void A_click_within_one_frame_ends() => Sandbox.Run(sim =>
    {
        Swipe.Create();
        // Send does not step a frame, so the press is still waiting when the release joins it.
        sim.Input.Send(new InputEvent.Pointer(PointerPhase.Down, new(5, 5)));
        sim.Point(PointerPhase.Up, new(5, 5));
        Assert.Equal(touch_began, Swipe.Instance!.state);
        sim.Step(2);
        Assert.Equal(none, Swipe.Instance.state);
    });

    [Fact]
    public void A_scroll_view_takes_taps_drags_flings_and_the_wheel() => Sandbox.Run(sim =>
    {
        var (position, pressed) = (Vector2.Zero, "");
        Draw(sim, () =>
        {
            position = GUILayoutExt.BeginScrollView(position, new GuiSize(200, 400));
            foreach (var row in Rows)
                if (Gui.Button(row, new(Extent.Fill))) pressed += row;
            GUILayoutExt.EndScrollView(true);
        });
        sim.Touch("row 2");
        var top = sim.Find("row 0").Bounds.Top;

        sim.Pull(new(100, 100), new(100, 300), letGo: false);
        // At the top of the list the rows give way by half the pull: 200 pixels of finger move
        // them 100, and they spring back on release.
        Assert.Equal(top + 100, sim.Find("row 0").Bounds.Top, 11.0);
        sim.Point(PointerPhase.Up, new(100, 300));
        sim.Run(1);
        Assert.Equal(top, sim.Find("row 0").Bounds.Top);

        // 1000 pixels a second, losing as much every second, run on for 500.
        sim.Drag(new Vector2(100, 350), new Vector2(100, 50), 0.3);
        var atRelease = position.Y;
        sim.Run(2);
        Assert.InRange(position.Y - atRelease, 250, 520);
        // The text still holds the first tap alone, so no drag that began on a row pressed it.
        Assert.Equal(("row 2", 0), (pressed, position.X));

        sim.Wheel(new Vector2(100, 100), new(0, -100));
        Assert.Equal(0, position.Y);
        // At x = 194 the pull takes the scroll bar of the 200 wide view, and ending below the view
        // reaches the last row.
        sim.Pull(new(194, 10), new(194, 500));
        Assert.True(sim.Shows("row 199"));
    });

    [Fact]
    public void A_combo_box_is_worked_by_keys_and_by_touch() => Sandbox.Run(sim =>
    {
        var (selected, covered) = (0, false);
        Draw(sim, () =>
        {
            selected = GUILayoutExt.ComboBox(selected, Rows[..25]);
            // The button lies where the open list is drawn. The |= keeps a press from any frame,
            // so a touch that falls through the list cannot go unnoticed.
            covered |= Gui.Button("under the list", new(200, 300));
        });
        sim.Touch("row 0 ▼");
        sim.Press(KeyCode.PageDown);
        Assert.Equal((10, true, false), (selected, sim.Shows(" row 10 "), sim.Shows(" row 0 ")));
        sim.Press(KeyCode.Escape);
        Assert.False(sim.Shows(" row 10 "));

        sim.Touch("row 10 ▼");
        sim.Step();
        sim.Touch(" row 7 ");
        sim.Step();
        Assert.Equal(["row 7 ▼", "under the list"], sim.Texts);
        Assert.False(covered);
    });

    [Fact]
    public void Rows_share_their_room_and_text_wraps_to_what_is_left() => Sandbox.Run(sim =>
    {
        SKRect capped = default, filling = default, wrapped = default;
        Draw(sim, () =>
        {
            using var column = Gui.Column(size: new(400));
            using (Gui.Row())
            {
                Gui.Space(100);
                capped = Gui.Reserve(new(Extent.Fill.AtMost(50), 10));
                filling = Gui.Reserve(new(Extent.Fill, 30));
            }
            Gui.Label(string.Join(' ', Rows[..20]));
            wrapped = Gui.LastRect;
        });
        // After the space 300 pixels remain. Equal shares would be 150, but the first stops at 50
        // and the second takes the other 250. The 10 high box is centred in the 30 high row, hence
        // its top at 10.
        Assert.Equal((SKRect.Create(100, 10, 50, 10), SKRect.Create(150, 0, 250, 30)), (capped, filling));
        Assert.True(wrapped is { Right: <= 400, Height: > 32 });
    });

    [Fact]
    public void A_handler_for_one_frame_is_drawn_in_that_frame_only() => Sandbox.Run(sim =>
    {
        Draw(sim, () => Gui.Label("always"));
        CDaemon.onGUIOnce += () => Gui.Label("once");
        sim.Step();
        Assert.Equal(["always", "once"], sim.Texts);
        sim.Step();
        Assert.Equal(["always"], sim.Texts);
        // The call comes from the test and not from a drawing callback, so it must be refused.
        Assert.Throws<InvalidOperationException>(() => GUIExt.OnImmediateGui(() => { }));
    });

    static void Draw(Device sim, Action controls)
    {
        CDaemon.Create();
        CDaemon.onGUI += controls;
        sim.Step(2);
    }
}
