/// <summary>A catalogue text, parsed and sorted into its categories. It is built by a worker and never changes.</summary>
sealed class CatalogueIndex
{
    /// <summary>
    /// Keeps the order in which CategoryOf first met each id, which Categories then takes over.
    /// </summary>
    readonly OrderedDictionary<string, Category> categories = [];
    /// <summary>
    /// Holds base and localized playlists together, and the first one added keeps a shared id.
    /// </summary>
    readonly Dictionary<string, Playlist> byId = [];

    public List<Playlist> PlayLists { get; } = [];
    public List<Playlist> LocalizedPlayLists { get; } = [];
    public OrderedDictionary<string, Playlist> PlaylistDict { get; } = [];
    public List<Category> Categories { get; } = [];
    public List<CategoryMobile> CategoriesMobile { get; } = [];

    /// <returns>Null when the text is not a list of playlists.</returns>
    public static CatalogueIndex? TryBuild(string jsonStr)
    {
        var index = new CatalogueIndex();
        if (!index.ExtractPlaylists(jsonStr)) return null;

        index.GenerateCategories();
        return index;
    }

    public Category? FindCategory(string categoryId) => categories.GetValueOrDefault(categoryId);

    /// <summary>Base or locale-specific.</summary>
    public Playlist? FindPlaylist(string playlistId) => byId.GetValueOrDefault(playlistId);

    bool ExtractPlaylists(string jsonStr)
    {
        Log.Info($"{TunoraManager.Tag} GetPlaylists jsonStr: \n{jsonStr}");
        var lap = Lap.Start();
        if (ContentJson.TryRead<List<Playlist>>(jsonStr) is not { } playlists) return false;
        Report(lap, "GetPlaylists JsonConvert");

        lap = Lap.Start();
        foreach (var playlist in playlists)
        {
            // Cut before sorting, since the lists share this object and the phone copy takes its
            // name. 250 characters become 200, or 199 where the cut would split a surrogate pair.
            // A playlist with either locale or replacing set then counts as localized.
            playlist.displayName = ShownText.Limit(playlist.displayName);
            (playlist is { locale: "", replacing: "" } ? PlayLists : LocalizedPlayLists).Add(playlist);
        }

        Log.Info($"{TunoraManager.Tag} PlayLists.Count: {PlayLists.Count}");
        Report(lap, "GetPlaylists finished process");
        return true;
    }

    /// <summary>
    /// The order matters: the artist category is made first and so leads the list, base playlists
    /// precede localized ones and win shared ids, and Categories must be filled before the phone
    /// copy reads it.
    /// </summary>
    void GenerateCategories()
    {
        CreateArtistCategory();
        Timed("GenerateCategories PlayLists", GenerateCategoriesFromCatalog);
        Timed("GenerateCategories LocalizedPlayLists", UpdateCategoriesLocalizedPlaylists);
        Categories.AddRange(categories.Values);
        Timed(nameof(ProcessDataForMobile), ProcessDataForMobile);
    }

    /// <summary>
    /// Called for its side effect, so the category exists even when the catalogue has no artist's
    /// playlist.
    /// </summary>
    void CreateArtistCategory() => CategoryOf(Constants.Key_ArtistCategory);

    void GenerateCategoriesFromCatalog()
    {
        foreach (var playlist in PlayLists)
        {
            // A repeated id keeps its first playlist here, though PlayLists still lists both.
            PlaylistDict.TryAdd(playlist.playlistId, playlist);
            Shelve(playlist, category => category.PlaylistDict);
        }
    }

    void UpdateCategoriesLocalizedPlaylists()
    {
        // These stay out of PlaylistDict. A category met only here comes after those of the base
        // playlists.
        foreach (var playlist in LocalizedPlayLists) Shelve(playlist, category => category.LocalizedPlaylistDict);
    }

    /// <summary>
    /// Copies base playlists only, so a category with nothing but localized ones gets an empty D.
    /// </summary>
    void ProcessDataForMobile() => CategoriesMobile.AddRange(Categories.Select(category => new CategoryMobile
    {
        I = category.CategoryID,
        D = category.PlaylistDict.ToDictionary(
            entry => entry.Key, entry => new PlaylistMobile { A = entry.Value.artist, N = entry.Value.displayName }),
    }));

    /// <summary>
    /// An artist's playlist lands on two shelves, its own category's and the artist one. If both
    /// are the same category, the second TryAdd changes nothing.
    /// </summary>
    void Shelve(Playlist playlist, Func<Category, OrderedDictionary<string, Playlist>> shelfOf)
    {
        byId.TryAdd(playlist.playlistId, playlist);
        shelfOf(CategoryOf(playlist.categoryId)).TryAdd(playlist.playlistId, playlist);
        if (playlist.artist) shelfOf(CategoryOf(Constants.Key_ArtistCategory)).TryAdd(playlist.playlistId, playlist);
    }

    /// <summary>
    /// An unknown id is appended as a new category, with an empty icon path if the table has none.
    /// </summary>
    Category CategoryOf(string id) => FindCategory(id) ??
        (categories[id] = new() { CategoryID = id, ImagePathIcon = SectionTable.CategoryIconDict.GetValueOrDefault(id, "") });

    static void Timed(string phase, Action run)
    {
        var lap = Lap.Start();
        run();
        Report(lap, phase);
    }

    static void Report(Lap lap, string phase) => lap.Report($"{TunoraManager.Tag} {phase}");
}
