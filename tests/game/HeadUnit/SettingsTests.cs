/*
 * Works the settings page by touch and checks that each control acts at once, is kept over a
 * restart and obeys its switch in the configuration. Sound is judged by listening to the simulated
 * output, and saved values by restarting the unit or loading the settings again. Step turns the
 * language carousel by one and returns the name that it then shows.
 */
using Tunora.Game.Tests.Stories;

namespace Tunora.Game.Tests.HeadUnit;

public sealed class SettingsTests
{
    [Fact]
    public void Every_language_goes_by_its_own_name_and_category_titles_follow_the_choice()
    {
        using var car = new Car();
        var unit = car.AtHome().OpenSoloCategories();
        car.Run(1);
        unit.Go("Back", "UICharacterSelect").Go("Back", "UIWaiting").Go("Back", "UIMain").Go("Settings", "UISettings");

        // Fourteen steps to the right pass fourteen different names and end on English, where they
        // began, so the carousel goes round. One step left from there must then reach the last
        // name.
        var names = Enumerable.Range(0, 14).Select(_ => Step(unit, "Right")).ToList();
        Assert.Equal(14, names.Distinct().Count());
        Assert.Equal("English", names[^1]);

        Assert.Equal("Türkçe", Step(unit, "Left"));
        unit.Go("Back", "UIMain").OpenSoloCategories().Run(1);
        // The dotted capital İ shows that the title was put into capitals by Turkish rules.
        Assert.Contains("AİLE", unit.Texts);
    }

    [Fact]
    public void A_limited_carousel_starts_at_the_saved_language_and_sets_the_locale()
    {
        using var car = new Car();
        var unit = car.AtHome(FrontRoad.Switched("EnableLanguageLimit") with { Culture = "it-IT" }).Go("Settings", "UISettings");

        // The query is lazy: the arrow is touched only as ToArray runs through it. Going through
        // it a second time would turn the carousel further.
        var steps = Enumerable.Range(0, 5)
            .Select(_ => $"{Step(unit, "Right")} {unit.Call(() => DataManager.GameSettings.Locale)}");
        // The carousel starts at Italian, so the fifth step comes back to it.
        Assert.Equal(["Español es-ES", "English ", "Français fr-FR", "Deutsch de-DE", "Italiano it-IT"], steps.ToArray());
    }

    [Fact]
    public void Music_and_effects_follow_their_controls_at_once_and_after_a_restart()
    {
        using var car = new Car();
        var unit = car.AtHome().Go("Settings", "UISettings");
        // Measures the click of a button by its peak. Cancel closes the question again, and the
        // second after it lets that button's own click die away. The music has to be off, or it
        // would be measured too.
        float Click()
        {
            unit.Touch("ClearData");
            var peak = unit.Listen(0.5).Peak;
            unit.Touch("Cancel");
            car.Run(1);
            return peak;
        }

        var loud = unit.Listen(4).Loudness;
        var slider = unit.Find("MusicVolume").Bounds;
        // An eighth of the way along the slider must be clearly quieter than the start, yet not
        // silent.
        unit.Touch(new Vector2(slider.Left + slider.Width / 8, slider.MidY));
        Assert.InRange(unit.Listen(4).Loudness, loud / 100, loud / 3);

        unit.Touch("MusicSwitch");
        car.Run(1);
        Assert.True(unit.Listen(1).IsSilent);

        var full = Click();
        unit.Touch("EffectsVolume");
        var half = Click();
        Assert.InRange(half, full / 50, full / 2);

        unit.Restart();
        unit.Reach("UIMain").Go("Settings", "UISettings").Run(1);
        // The volume was saved if the click after the restart is within a quarter of the one
        // before it.
        Assert.Equal(half, Click(), tolerance: half / 4);

        unit.Touch("EffectsSwitch");
        car.Run(0.1);
        Assert.Equal(0, Click());
        unit.Touch("EffectsSwitch");
        // The touch that turns the effects on again is itself heard, so the switch acts at once.
        Assert.False(unit.Listen(0.5).IsSilent);
    }

    [Fact]
    public void Only_the_music_switch_reports_the_music_to_the_phones()
    {
        using var car = new Car();
        var unit = car.AtHome(FrontRoad.Switched("EnableSettingsData", "EnableSettingsPAL", "EnableSettingsControllers"))
            .OpenWaitingRoom();
        var phone = new ScriptedPhone(unit, "A");
        car.RunUntil(() => phone.IsLoggedIn);
        unit.Go("Back", "UIMain").Go("Settings", "UISettings");
        // The music switch comes last, so that a report caused by one of the others would appear
        // as an additional line before its 0.
        foreach (var option in (string[])["EffectsSwitch", "DataSwitch", "AdvisorySwitch", "MusicSwitch"]) unit.Touch(option);
        car.Run(3);
        unit.Screenshot("head-unit-settings-all-english");

        Assert.Equal(["20011 1", "20011 0"], phone.Heard.Where(line => line.StartsWith("20011")));
        unit.Go("Back", "UIMain");
        // Loaded anew and not taken from memory. Each of the four was touched once, and the
        // advisory is the one that this turned on.
        Assert.True(unit.Call(() =>
            DataManager.LoadGameSettings() is
            {
                EnableBGM: false, EnableSFX: false, EnableDataCollection: false,
                EnableParentalAdvisory: true
            }));
    }

    [Fact]
    public void Clearing_the_data_takes_the_level_and_leaves_the_options()
    {
        using var car = new Car();
        var unit = car.AtHome();
        // A level other than the first is needed to tell clearing from doing nothing: Cancel must
        // keep 7, and Confirm must bring 1.
        unit.Call(() => DataManager.SetLevel(7));
        unit.Go("Settings", "UISettings").Touch("MusicSwitch");
        unit.Touch("Clear data");
        unit.Touch("Cancel");
        Assert.True(unit.Shows("Level 7"));

        unit.Touch("Clear data");
        unit.Touch("Confirm");
        Assert.True(unit.Shows("Level 1"));
        unit.Go("Back", "UIMain").Restart();
        Assert.True(unit.Reach("UIMain").Go("Settings", "UISettings").Shows("Level 1"));
        car.Run(1);
        // The music was switched off before the clearing, so silence after the restart shows that
        // the options were left alone.
        Assert.True(unit.Listen(1).IsSilent);
    }

    /// <summary>
    /// A leading "!" turns a switch off, and a row may name several with spaces between them.
    /// </summary>
    [Theory]
    [InlineData("!EnableSettingsProfile", "Level 1"), InlineData("!EnableSettingsLanguage", "English")]
    [InlineData("!EnableSettingsBGM", "Music"), InlineData("!EnableSettingsSFX", "Sound effects")]
    [InlineData("!EnableSettingsBGMVolume", "MusicVolume"), InlineData("!EnableSettingsSFXVolume", "EffectsVolume")]
    [InlineData("!EnableSettingsBGMVolumeText !EnableSettingsSFXVolumeText", "Quiet")]
    [InlineData("!EnableSettingsEULA", "Licence"), InlineData("!EnableSettingsCopyright", "Credits")]
    [InlineData("!EnableSettingsClearData", "Clear data")]
    public void A_switch_hides_its_control_and_no_other(string options, string control)
    {
        string[] all = ["Level 1", "English", "Music", "Sound effects", "MusicVolume", "EffectsVolume", "Quiet", "Licence",
            "Credits", "Clear data"];
        using var car = new Car();
        var unit = car.AtHome(FrontRoad.Switched(options.Split(' '))).Go("Settings", "UISettings");
        unit.Step();
        // Lists everything that is missing from the page, so the test fails both if the control
        // still shows and if another has gone with it.
        Assert.Equal([control], all.Where(shown => !unit.Shows(shown)));
    }

    [Fact]
    public void The_credits_follow_their_switches_and_scroll_to_their_end()
    {
        using var car = new Car();
        var unit = car.AtHome(FrontRoad.Switched("EnableCopyrightValmere", "!EnableCopyrightNotoSansCJK"));
        unit.Go("Settings", "UISettings").Go("Credits", "UICredits");
        Assert.Equal([true, false], [unit.Shows("Nunito"), unit.Shows("Noto Sans")]);

        unit.Wheel("Nunito", 50);
        car.Run(2);
        Assert.Equal([true, false], [unit.Shows("The maker of this car."), unit.Shows("Ferlin")]);
    }

    /// <summary>Touches an arrow of the carousel, and reads the language that it then shows.</summary>
    static string Step(Device unit, string arrow)
    {
        unit.TouchWhenReady($"Language/{arrow}");
        // The first text in the carousel is skipped, and exactly one must remain, which is the
        // language's name.
        return Assert.Single(unit.TextsIn("Language").Skip(1));
    }
}
