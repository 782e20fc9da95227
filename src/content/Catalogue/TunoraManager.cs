using Corvex;
using Corvex.Tools;
using QZ.System;

/// <summary>The music catalogue, the excerpts of the current quiz, and the links into music apps.</summary>
public sealed partial class TunoraManager : ComponentSingletonWithoutDestroy<TunoraManager>
{
    internal const string Tag = "[TunoraManager]";

    const int ProbeMilliseconds = 1500, RetryMilliseconds = 5000;

    CatalogueIndex index = new();

    /// <summary>True once the catalogue is loaded.</summary>
    public bool HasInit { get; private set; }

    /// <summary>From 0 to 1.</summary>
    public float LoadingProgress { get; private set; }

    public float _LoadingProgress => LoadingProgress;

    /// <summary>True while the service gives no usable catalogue and none is cached, whatever the probe says.</summary>
    public bool IsWaitingForCatalog { get; private set; }

    /// <summary>The category id of the seasonal event that is near; empty for none.</summary>
    public string CurrentEvent { get; set; } = "";

    /// <summary>"artist", then the others in order of first appearance. Empty until the catalogue is loaded.</summary>
    public List<Category> Categories => index.Categories;

    /// <summary>The base playlists, in file order.</summary>
    public List<Playlist> PlayLists => index.PlayLists;

    public List<Playlist> LocalizedPlayLists => index.LocalizedPlayLists;

    /// <summary>The first base playlist of each id.</summary>
    public OrderedDictionary<string, Playlist> PlaylistDict => index.PlaylistDict;

    public List<CategoryMobile> CategoriesMobile => index.CategoriesMobile;

    /// <summary>Starts the load, which goes on until there is a catalogue; <see cref="HasInit"/> tells when.</summary>
    public void GetCatalog() => LoadCatalog().Forget();

    public Category? GetCategoryByID(string categoryId) => index.FindCategory(categoryId);

    public async Task<WebResponse> LoadSongList(string url)
    {
        Log.Info($"{Tag} LoadSongLists".ColorText(Color.Yellow));
        if (url is "") return new(false, "");

        var response = await ServerManager.GetSongList(url);
        if (!response.OK) Log.Error(response.Result);
        return response;
    }

    async Task LoadCatalog()
    {
        (HasInit, LoadingProgress) = (false, 0);
        await DataManager.ReadAhead();
        var source = await ServerManager.GetCatalogSource();
        var cached = DataManager.LoadCatalog() is { Json: not "" } saved && (saved.Source ?? source) == source ? saved : null;

        index = await ReadIfCurrent(cached) ?? await FetchUntilUsable(source, cached);
        placesLocale = null;
        LoadingProgress = 0.9f;

        EventCalendar.Instance.CheckCalendar();
        (HasInit, LoadingProgress) = (true, 1);
    }

    async Task<CatalogueIndex?> ReadIfCurrent(Catalog? cached)
    {
        if (cached is not { IsCurrent: true }) return null;

        Log.Info($"catalog.IsCurrent: {cached.IsCurrent}");
        return await Read(cached.Json);
    }

    async Task<CatalogueIndex> FetchUntilUsable(string source, Catalog? cached)
    {
        await WaitForNetwork();
        var usable = await Fetch(source) ?? (cached is null ? null : await Read(cached.Json));
        if (usable is not null) return usable;

        IsWaitingForCatalog = true;
        UIManager.Instance.OpenSystemUI(UIManager.ConnectionLost);
        do await Wait.Milliseconds(RetryMilliseconds);
        while ((usable = await Fetch(source)) is null);

        IsWaitingForCatalog = false;
        UIManager.Instance.CloseSystemUI(UIManager.ConnectionLost);
        return usable;
    }

    // The overlay closes itself when the network is back.
    static async Task WaitForNetwork()
    {
        if (await ServerManager.IsInternetAvailable()) return;

        UIManager.Instance.OpenSystemUI(UIManager.ConnectionLost);
        await Reachability.Regained(ProbeMilliseconds);
    }

    async Task<CatalogueIndex?> Fetch(string source)
    {
        var response = await ServerManager.GetCatalog();
        if (response is { OK: true, Result: string json } && await Read(json) is { } fetched)
        {
            DataManager.Catalog = new() { IsCurrent = true, Timestamp = SavedTime.Now, Json = json, Source = source };
            DataManager.SaveCatalog();
            return fetched;
        }

        Log.Error("Failed to get Catalog.");
        Log.Error(response.OK ? "The catalogue is not a list of playlists." : response.Result);
        return null;
    }

    Task<CatalogueIndex?> Read(string json)
    {
        Log.Info($"{Tag} Fetch Catalog: OK");
        LoadingProgress = 0.3333f;
        return Application.Platform.Workers.Run(() => CatalogueIndex.TryBuild(json));
    }
}
