// The playlists as one player sees them: in the saved locale, and at the saved level.
public sealed partial class TunoraManager
{
    readonly Dictionary<Category, Dictionary<string, int>> places = [];
    readonly Dictionary<(string CategoryID, int Level), int> openPlaces = [];
    string? placesLocale;

    static string Locale => DataManager.GameSettings.Locale ?? "";

    /// <summary>The category's playlists, with those of the saved locale in place of the ones they replace.</summary>
    public OrderedDictionary<string, Playlist> GetLocalizedPlaylists(Category category)
    {
        var view = new OrderedDictionary<string, Playlist>(category.PlaylistDict);
        foreach (var (id, playlist) in category.LocalizedPlaylistDict)
        {
            if (playlist.locale is "" || playlist.locale != Locale || playlist.replacing is "") continue;
            if (id != playlist.replacing && view.ContainsKey(id)) continue;

            if (view.IndexOf(playlist.replacing) is >= 0 and var place) view.SetAt(place, id, playlist);
            else view.Add(id, playlist);
        }

        return view;
    }

    /// <summary>Saved playlists as the catalogue has them today, without those that it no longer has.</summary>
    public List<Playlist> StillOffered(IEnumerable<Playlist> saved) =>
        [.. saved.Select(playlist => index.FindPlaylist(playlist.playlistId)).OfType<Playlist>()];

    /// <summary>Whether the saved level has yet to reach the playlist's place in its own category.</summary>
    public bool IsLockedByLevel(Playlist playlist) => IsLockedAt(DataManager.CurrentSettings.Level, playlist);

    public bool IsLockedAt(int level, Playlist playlist) =>
        PlaceOf(playlist) is not { } place || place >= OpenPlaces(playlist.categoryId, level);

    /// <summary>Null for a playlist that the catalogue does not have.</summary>
    public int? LevelThatOpens(Playlist playlist) =>
        PlaceOf(playlist) is { } place ? ProgressionTable.LevelThatOpens(playlist.categoryId, place) : null;

    // Remembered, because the score page asks for every playlist of the catalogue.
    int OpenPlaces(string categoryID, int level)
    {
        if (openPlaces.TryGetValue((categoryID, level), out var count)) return count;
        return openPlaces[(categoryID, level)] = ProgressionTable.IsLastLevel(level)
            ? int.MaxValue
            : ProgressionTable.GetAccumulatedPlaylistCountByCatId(categoryID, level);
    }

    int? PlaceOf(Playlist playlist)
    {
        if (GetCategoryByID(playlist.categoryId) is not { } category) return null;
        if (placesLocale != Locale) places.Clear();
        placesLocale = Locale;
        if (!places.TryGetValue(category, out var known)) places[category] = known = PlacesIn(category);

        // A favourite from another locale stands where the playlist that it replaces does.
        return known.TryGetValue(playlist.playlistId, out var place) || known.TryGetValue(playlist.replacing, out place)
            ? place
            : null;
    }

    Dictionary<string, int> PlacesIn(Category category)
    {
        Dictionary<string, int> known = [];
        // The search still finds a playlist that the locale has replaced, so the base view counts too.
        foreach (var view in new[] { category.PlaylistDict, GetLocalizedPlaylists(category) })
        {
            // The playlist page lists artists apart from the rest.
            foreach (var (place, playlist) in view.Values.GroupBy(playlist => playlist.artist).SelectMany(row => row.Index()))
                known[playlist.playlistId] = place;
        }

        return known;
    }
}
