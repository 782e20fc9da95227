/*
 * Walks one head unit through the settings pages and then the category, recent, favourites, search
 * and playlist pages, taking a picture at each stop. The stops form a single chain in which Go
 * names the key to touch and the page that must follow, so a step moved or dropped breaks the ones
 * after it. Shoot checks the texts as well, so a page that opens with a raw text fails the test.
 */
using Tunora.Game.Tests.Stories;

namespace Tunora.Game.Tests.HeadUnit;

public sealed class BrowsingPictures
{
    [Theory]
    [InlineData("english", "English", false), InlineData("upright", "English", true)]
    [InlineData("german", "German", false), InlineData("arabic", "Arabic", false), InlineData("japanese", "Japanese", false)]
    public void The_browsing_and_settings_pages_have_their_pictures_taken(string name, string language, bool upright)
    {
        using var car = new Car();
        var unit = car.AtHome(new() { Vertical = upright }).Speak(Enum.Parse<SystemLanguage>(language))
            .Go("Settings", "UISettings");
        Shoot("settings");
        unit.Touch("ClearData");
        Shoot("clear-data");
        unit.Touch("Cancel");
        unit.Go("UISettings_Button_EULA", "UIEULA");
        Shoot("licence");
        unit.Go("Back", "UISettings").Go("UISettings_Button_Credits", "UICredits");
        Shoot("credits");

        unit.Go("Back", "UISettings").Go("Back", "UIMain").OpenSoloCategories();
        Shoot("categories");

        unit.Go("Recent", "UIRecent");
        Shoot("recent-empty");
        // Favourites are pictured empty here because the AddFavorite touch further down fills
        // them.
        unit.Go("Back", "UICategorySelect").Go("Favorites", "UIFavorites");
        Shoot("favourites-empty");
        unit.Go("Back", "UICategorySelect").Go("Search", "UISearch");
        Shoot("search-empty");
        unit.Type("s");
        Shoot("search");

        unit.Go("Back", "UICategorySelect").OpenCategory();
        Shoot("playlists");
        unit.Touch("Edit");
        unit.Touch("Everybody Knows These/AddFavorite");
        Shoot("playlists-edit");
        // Editing has to end first, as the Back key is not shown while a list is being edited.
        unit.Touch("Edit");
        unit.Go("Back", "UICategorySelect").Go("Favorites", "UIFavorites");
        Shoot("favourites");

        void Shoot(string page)
        {
            // The page gets time to settle before its picture. A text that still holds "IDs_" is
            // an untranslated key, and "{0}" is a place nobody filled in.
            car.Run(1);
            unit.Screenshot($"head-unit-{page}-{name}");
            Assert.DoesNotContain(unit.Texts, text => text.Contains("IDs_") || text.Contains("{0}"));
        }
    }
}
