namespace Tunora.Desktop.Tests;

/// <summary>The real executable, with the real game in it.</summary>
public sealed class ProgramTests : IDisposable
{
    readonly Desk desk = new();

    public void Dispose() => desk.Dispose();

    [WindowFact]
    public void A_head_unit_and_two_phones_open_side_by_side_and_quit_cleanly()
    {
        GameWindow[] windows = [desk.Open(), desk.Open("phone"), desk.Open("phone")];

        Assert.Equal(["Tunora", "Tunora phone 1", "Tunora phone 2"], windows.Select(window => window.Title));
        Assert.Equal([0, 0, 0], [windows[2].Close(), windows[1].Terminate(), windows[0].Close()]);
    }
}
