namespace Tunora.Game.Tests.Stories;

/// <summary>The steps from the category page into a quiz.</summary>
static class Browsing
{
    extension(Device device)
    {
        public Device OpenCategory(string id = "top-hits") => device.TouchTile(id).Reach("UIPlaylistSelect");

        /// <summary>From the category page; it returns as the quiz page opens.</summary>
        public Device ChoosePlaylist(string category = "top-hits", string playlist = "Everybody Knows These") =>
            device.OpenCategory(category).TouchTile(playlist).Reach("UIGamePlay");

        /// <summary>Lets the row fill, and scrolls to the tile if need be.</summary>
        public Device TouchTile(string name)
        {
            device.Car.Run(0.7);
            device.ScrollTo($"Tiles/{name}");
            device.Touch($"Tiles/{name}");
            return device;
        }
    }
}
