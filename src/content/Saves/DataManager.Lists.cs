/*
 * Keeps four saved collections in static fields and hands out the live objects, so whoever changes
 * one changes it for all. A property loads its collection on first use; calling a Load method
 * again reads the store once more and may put another object in the field. Changes stay in memory
 * until the matching Save method writes them. SavePlaylistToUnlocked and SaveRecentPlaylists
 * change and write in one call, whereas adding or removing a favourite needs SaveFavoritePlaylists
 * afterwards.
 */
using Corvex.Tools;
using UnlockMap = System.Collections.Generic.Dictionary<string, System.Collections.Generic.Dictionary<string, bool>>;

// The history, and the favourite, recent and unlocked playlists.
public static partial class DataManager
{
    /// <summary>
    /// The copy is a new list of the same Record objects, so later additions to the history do not
    /// reach it but changes to a record do.
    /// </summary>
    static readonly LargeSavedValue<List<Record>> SavedHistory = new(Constants.Key_QuizHistory, history => [.. history]);
    static readonly SavedValue<List<Playlist>> SavedFavorites = new(Constants.Key_Favorites);
    static readonly SavedValue<List<Playlist>> SavedRecent = new(Constants.Key_Recent);
    static readonly SavedValue<UnlockMap> SavedUnlocked = new(Constants.Key_UnlockedPlaylists);

    /// <summary>
    /// Null means not loaded yet, which is different from loaded and empty.
    /// </summary>
    static List<Record>? quizHistory;
    static List<Playlist>? favorites, recent;
    static UnlockMap? unlockedPlaylists;

    /// <summary>Every finished game, oldest first. A record must not change once it is saved.</summary>
    public static List<Record> QuizHistory => quizHistory ?? LoadHistory();

    /// <summary>In the order they were added.</summary>
    public static List<Playlist> Favorites => favorites ?? LoadFavoritePlaylists();

    /// <summary>Newest first.</summary>
    public static List<Playlist> Recent => recent ?? LoadRecentPlaylists();

    /// <summary>By category id and playlist id, those that were ever shown unlocked: true until they are first opened.</summary>
    public static UnlockMap UnlockedPlaylists => unlockedPlaylists ?? LoadUnlockedPlaylists();

    public static List<Record> LoadHistory()
    {
        Announce("Load Quiz History");
        // What the store returns wins over the list in memory; that list is kept only when the
        // store returns null, and an empty one is the last resort.
        return quizHistory = SavedHistory.Read() ?? quizHistory ?? [];
    }

    public static void SaveHistory()
    {
        Announce("Save Quiz History");
        // Goes through the property, so a save before any load reads the stored games first
        // instead of writing an empty list over them.
        SavedHistory.Write(QuizHistory);
    }

    /// <summary>That player's answers in the last game.</summary>
    public static List<Answer>? GetQuizAnswersForPlayer(int playerID) =>
        QuizHistory.LastOrDefault()?.QuizResult.GetValueOrDefault(playerID);

    public static List<Playlist> LoadFavoritePlaylists()
    {
        Announce("Load Favorite Playlists");
        return favorites = SavedFavorites.Read() ?? favorites ?? [];
    }

    public static void SaveFavoritePlaylists()
    {
        Announce("Save Favorite Playlists");
        SavedFavorites.Write(Favorites);
    }

    /// <summary>
    /// The playlist id alone decides, so a playlist is a favourite in every category that offers
    /// it.
    /// </summary>
    public static bool IsFavorite(Playlist playlist) => FavoriteIndexOf(playlist) >= 0;

    public static void AddToFavorites(Playlist playlist)
    {
        if (!IsFavorite(playlist)) Favorites.Add(playlist);
    }

    public static void RemoveFromFavorites(Playlist playlist) => Favorites.GetAndRemove(FavoriteIndexOf(playlist));

    public static List<Playlist> LoadRecentPlaylists()
    {
        Announce("Load Recent Playlists");
        return recent = SavedRecent.Read() ?? recent ?? [];
    }

    /// <summary>Records the selected playlist as played.</summary>
    public static void SaveRecentPlaylists()
    {
        Announce("Save Recent Playlists");
        // SaveToRecent compares the category too, so a playlist played from a second category gets
        // a second entry. The loop below then removes the one further back, which is the older.
        SaveToRecent();
        foreach (var repeats in Recent.GroupBy(playlist => playlist.playlistId).Where(same => same.Count() > 1).ToArray())
            Recent.RemoveAt(Recent.FindLastIndex(playlist => playlist.playlistId == repeats.Key));
        SavedRecent.Write(Recent);
    }

    public static void SaveToRecent()
    {
        var played = CurrentSettings.SelectedPlaylist;
        var index = Recent.FindIndex(entry => entry.playlistId == played.playlistId && entry.categoryId == played.categoryId);
        // A playlist already listed keeps its old entry and only moves to the front, which
        // preserves the newest-first order.
        if (index < 0) Recent.Insert(0, played);
        else Recent.Move(index, 0);

        // The oldest entries are at the end and go first: a limit of 10 would drop index 10 from a
        // list of 11.
        if (Recent.Count > Constants.RecentLimit) Recent.RemoveRange(Constants.RecentLimit, Recent.Count - Constants.RecentLimit);
    }

    public static UnlockMap LoadUnlockedPlaylists()
    {
        Announce("Load Unlocked Playlists");
        return unlockedPlaylists = SavedUnlocked.Read() ?? unlockedPlaylists ?? [];
    }

    public static void SaveUnlockedPlaylists() => SavedUnlocked.Write(UnlockedPlaylists);

    public static void SavePlaylistToUnlocked(string categoryId, string playlistId)
    {
        UnlockedPlaylists.TryAdd(categoryId, []);
        // TryAdd leaves an existing entry alone, so a playlist already marked false does not
        // become new again, and nothing is written for it.
        if (UnlockedPlaylists[categoryId].TryAdd(playlistId, true)) SaveUnlockedPlaylists();
    }

    /// <summary>
    /// The key counts here and the value in IsPlaylistNew: an entry of true is unlocked and new,
    /// one of false is unlocked only, and a missing one is neither.
    /// </summary>
    public static bool IsPlaylistUnlocked(string categoryId, string playlistId) =>
        UnlockedPlaylists.TryGetValue(categoryId, out var unlocked) && unlocked.ContainsKey(playlistId);

    public static bool IsPlaylistNew(string categoryId, string playlistId) =>
        UnlockedPlaylists.TryGetValue(categoryId, out var unlocked) && unlocked.GetValueOrDefault(playlistId);

    static int FavoriteIndexOf(Playlist playlist) => Favorites.FindIndex(favorite => favorite.playlistId == playlist.playlistId);
}
