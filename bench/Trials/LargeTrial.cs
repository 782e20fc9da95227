namespace Tunora.Bench;

/// <summary>A search through the large library, and then a solo game on its longest playlist.</summary>
sealed class LargeTrial(Report report, Build build, LargeLibrary library)
{
    // Each of its first nine keys matches every playlist.
    const string Sought = "playlist 4321";

    public void Run()
    {
        using var data = new ScratchFolder();
        using var unit = library.Open(build, Probe.Game, data.Path);
        var splash = unit.WaitForPage("UIStart");
        unit.WaitForPage("UIMain");
        unit.Go("UIMain_Button_Solo", "UIWaiting");
        unit.Go("UIWaiting_Button_Confirm", "UICharacterSelect");
        unit.Go("UICharacterSelect_Button_Confirm", "UICategorySelect");

        unit.Go("Search", "UISearch");
        report[Row.LargeSearch, build.Name] = Search(unit);
        unit.Go("Back", "UICategorySelect");

        unit.Go(LargeLibrary.Category, "UIPlaylistSelect");
        unit.Go(LargeLibrary.LongPlaylist, "UIGamePlay");
        for (var index = 0; index < Road.Questions; index++) unit.PlayQuestion(index);
        unit.Finish();
        report[Row.LargeLongest, build.Name] = unit.LongestFrame(splash, $"{build.Name} with the large library");
    }

    /// <returns>The longest time from a frame that took a key to the end of one that showed the first match.</returns>
    static double Search(Subject unit)
    {
        List<DateTime> shown = [];
        for (var length = 1; length <= Sought.Length; length++)
        {
            var typed = Sought[..length];
            unit.Type(typed[^1]);
            shown.Add(unit.LookUntil(sight => ShowsMatchFor(typed, sight), $"a match for \"{typed}\"", pause: 0).At);
        }
        return unit.Frames().Where(frame => frame.Typed).Zip(shown, (key, at) => (at - key.Began).TotalMilliseconds).Max();
    }

    static bool ShowsMatchFor(string typed, Sight sight) =>
        sight.Elements.Any(element => element.Text == typed)
        && sight.Elements.Any(element => element.Path.Contains($"/Tiles/{typed}", StringComparison.OrdinalIgnoreCase));
}
