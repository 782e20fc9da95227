/*
 * Takes the unit along the road from the splash page to the lobby, then raises the driving and
 * connection overlays on top, and in a second test visits the home page with other switches. The
 * first test is one long walk in which later pictures rely on earlier steps, such as the phone
 * that joins before the lobby is opened. Keys are touched by identifier or by a name asked from
 * the running game, so the same walk works in each language.
 */
using Tunora.Game.Tests.Stories;

namespace Tunora.Game.Tests.HeadUnit;

/// <summary>Leaves a picture of each page before the categories, and of the overlays, in artifacts/screens.</summary>
public sealed class FrontRoadPictures
{
    [Theory]
    [InlineData(false, "English"), InlineData(true, "English")]
    [InlineData(false, "German"), InlineData(false, "Arabic"), InlineData(false, "Japanese")]
    public void Every_page_on_the_way_to_a_game(bool upright, string language)
    {
        using var car = new Car();
        var unit = car.StartHeadUnit(new() { Vertical = upright });
        // The delay lets a page settle before its picture. The start page is given 2 instead of
        // 0.5.
        void Picture(string page, double after = 0.5) => unit.Portray(page, language, upright, after);

        Picture("splash");
        unit.Speak(Enum.Parse<SystemLanguage>(language)).Reach("UIStart");
        Picture("start", after: 2);
        unit.Reach("UIMain");
        Picture("home");
        // The name is asked from the game itself, since the tile carries it in the language chosen
        // above.
        unit.OpenSoloCharacters().Touch(unit.Call(() => Cast.NameOf(3)));
        Picture("character");
        unit.Touch(unit.Call(() => Cast.NameOf(12)));
        Picture("character-locked");
        unit.Go("Back", "UIWaiting");
        Picture("waiting-solo");
        unit.Go("Back", "UIMain").OpenWaitingRoom();
        Picture("waiting-empty");

        car.StartPhone();
        // The phone joins in its own time, so the test waits until the game counts it before the
        // host is touched and the room is pictured.
        car.RunUntil(() => unit.Call(() => PlayerManager.Instance.MobilePlayers.Count) == 1);
        unit.Touch("UIWaiting_Button_Player_IVI");
        Picture("waiting");
        unit.Go("UIWaiting_Button_Confirm", "UIParty").Touch("plus");
        unit.Touch(unit.Call(() => Cast.NameOf(4)));
        Picture("lobby");
        unit.Touch("Seat1");
        Picture("lobby-remove");

        unit.Host.SetMoving(true);
        Picture("driving");
        unit.Host.SetMoving(false);
        unit.Call(() =>
        {
            // No category has been chosen on this walk, so one is set by hand before the overlay
            // for driving during a game is opened directly.
            DataManager.CurrentSettings.SelectedCategory = TunoraManager.Instance.Categories[0];
            UIManager.Instance.OpenSystemUI(UIDrivingState_Playlist.UIName);
        });
        Picture("driving-game");
        // The network goes first. Were it still reachable, the overlay could find the connection
        // in order and close before the picture.
        car.Web.IsReachable = false;
        unit.Call(() => Corvex.EventManager.Notify(Corvex.GameEventType.Error_NoInternet));
        Picture("connection-lost");
    }

    [Theory, InlineData(false), InlineData(true)]
    public void The_home_page_with_its_other_switches_and_the_spare_pages(bool upright)
    {
        using var car = new Car();
        var switched = FrontRoad.Switched(
            "!EnableMainProgress", "!EnableMainSoloMode",
            "EnableMainCharacter", "EnableMainCategory", "EnableMainFavorites", "EnableMainQRCode");
        var unit = car.AtHome(switched with { Vertical = upright });
        var layout = upright ? "-upright" : "";
        unit.Screenshot($"head-unit-home-switched{layout}");
        Assert.Contains("15", unit.Texts);
        Assert.DoesNotContain("Solo", unit.Texts);

        // These two pages are opened by name instead of by a key on the home page, and their Back
        // key must still lead home.
        foreach (var page in new[] { "UISolo", "UILevel" })
        {
            unit.Call(() => UIManager.Instance.NavigateTo(page));
            unit.Screenshot($"head-unit-spare-{page}{layout}");
            unit.Go("Back", "UIMain");
        }
    }
}
