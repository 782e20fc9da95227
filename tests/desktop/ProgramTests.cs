/*
 * Starts the real program in windows and checks titles, pages, clicks, exit codes and saved
 * settings. Started opens a window and waits for the three start-up states, after which a test
 * waits for a page's log line and then for a colour at a point. The desk is made anew for each
 * test, as xUnit creates an instance per test, and Dispose ends it.
 */
using SkiaSharp;

namespace Tunora.Desktop.Tests;

/// <summary>The real executable, with the real game in it.</summary>
public sealed class ProgramTests : IDisposable
{
    static readonly SKColor Gold = new(0xFFFFC233), Plum = new(0xFF55207A);

    readonly Desk desk = new();

    public void Dispose() => desk.Dispose();

    [WindowFact]
    public void A_head_unit_and_two_phones_open_side_by_side_and_quit_cleanly()
    {
        GameWindow[] windows = [desk.Open(), desk.Open("phone"), desk.Open("phone")];

        Assert.Equal(["Tunora", "Tunora phone 1", "Tunora phone 2"], windows.Select(window => window.Title));
        // Ends the windows in reverse order and in both ways, by closing and by a request to
        // terminate; either must give exit code 0.
        Assert.Equal([0, 0, 0], [windows[2].Close(), windows[1].Terminate(), windows[0].Close()]);
    }

    [WindowFact]
    public void The_head_unit_reaches_its_home_page_answers_a_click_and_has_saved_when_it_is_told_to_end()
    {
        var window = Started();
        window.Log.WaitFor("ShowUI = Pages/UIMain");
        // The log line alone does not show that the button is drawn, so the click waits until its
        // colour is on the screen.
        window.WaitForColour(680, 730, Gold);
        window.Screenshot("window-head-unit");

        window.Click(680, 730);
        window.Log.WaitFor("ShowUI = Pages/UIWaiting");

        Assert.Equal(0, window.Terminate());
        // Checked only after the process has ended, since the settings may be written as late as
        // that.
        Assert.True(File.Exists(Path.Join(desk.Data, "head-unit", "preferences", "CurrentSettings.pref")));
        Assert.Empty(window.Errors.Lines);
    }

    [WindowFact]
    public void A_phone_reaches_its_start_page_and_answers_a_click()
    {
        var window = Started("phone");
        window.Log.WaitFor("ShowUI = Pages/Mobile/UIStart_M");
        window.WaitForColour(207, 838, Plum);

        // "Trouble connecting?" opens a window whose card covers the cream one.
        window.Click(207, 854);
        window.WaitForColour(30, 450, Plum);
        window.Screenshot("window-phone");

        Assert.Equal(0, window.Close());
        Assert.Empty(window.Errors.Lines);
    }

    GameWindow Started(params string[] args)
    {
        var window = desk.Open(args, soundCard: false);
        foreach (var state in new[] { "INIT", "TITLE", "PLAY" }) window.Log.WaitFor($"[MainProcessManager] {state}");
        return window;
    }
}
