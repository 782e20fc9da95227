/*
 * Logs the sizes of the catalogue's playlist collections side by side, so that differences between
 * the list, the dictionary, the categories and the current locale can be seen.
 */
using Corvex.Tools;

/// <summary>Logs how many playlists the catalogue has, counted in each of its ways.</summary>
public sealed class PlaylistDownloader : Component
{
    public void GetPlaylistCount()
    {
        var catalogue = TunoraManager.Instance;
        // A key that occurs in several categories is counted once here, whereas the counts per
        // category below include it each time.
        var localized = catalogue.Categories.SelectMany(category => catalogue.GetLocalizedPlaylists(category).Keys).Distinct();
        Log.Info($"{DataManager.GameSettings.Locale.ColorText()} Playlist Count: {localized.Count()}");
        Log.Info($"PlaylistDict Count: {catalogue.PlaylistDict.Count} PlayLists Count: {catalogue.PlayLists.Count}");

        // Checks one direction only: playlists in the list whose ID the dictionary lacks.
        foreach (var missing in catalogue.PlayLists.Where(playlist => !catalogue.PlaylistDict.ContainsKey(playlist.playlistId)))
            Log.Info($"missing playlist: {missing.displayName.ColorText(Color.Yellow)}, {missing.playlistId}");
        foreach (var category in catalogue.Categories)
            Log.Info($"{category.CategoryID.ColorText(Color.Yellow)}, {category.PlaylistDict.Count}");
    }
}
