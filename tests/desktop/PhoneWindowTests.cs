using SkiaSharp;

namespace Tunora.Desktop.Tests;

public sealed class PhoneWindowTests
{
    static readonly SKColor Plum = new(0x55, 0x20, 0x7A), Cream = new(0xFF, 0xF6, 0xE3);

    [WindowFact]
    public void The_start_page_answers_real_clicks_and_the_settings_are_saved_on_closing()
    {
        using var desk = new Desk();
        var phone = desk.Open("phone");
        foreach (var state in new[] { "INIT", "TITLE", "PLAY" }) phone.Log.WaitFor($"[MainProcessManager] {state}");

        // The key at the bottom has faded in; the panel that it opens covers the card in the middle.
        phone.WaitForColour(207, 836, Plum);
        phone.Click(207, 854);
        phone.WaitForColour(34, 400, Plum);
        phone.Screenshot("window-phone-trouble");
        phone.Click(207, 585);
        phone.WaitForColour(34, 400, Cream);

        Assert.Equal(0, phone.Close());
        Assert.Contains(Directory.EnumerateFiles(desk.Data, "*", SearchOption.AllDirectories), file => file.Contains("GameSettings"));
    }
}
