/// <summary>
/// The scrolled row of the browsing pages. A list of playlists can be thousands long, so only those near the view
/// have a tile, and with it a cover.
/// </summary>
public sealed partial class UIScrollView : Component
{
    const int incrementHorizontal = 3, incrementVertical = 2;
    const float horizontalScale = 0.7f, verticalScale = 1;
    const float horizontalSpacing = 32, verticalSpacing = 40;

    /// <summary>How many playlists on either side of the view keep a tile.</summary>
    const int Reserve = 6;

    /// <summary>A tile that overhangs by no more than a rounding error is still wholly in view.</summary>
    const float Slack = 1;

    IReadOnlyList<Playlist> playlists = [];
    CancellationToken filling;
    bool isBookmarkMode;
    int count;

    /// <summary>From one tile's left edge to the next one's.</summary>
    float pitch = 1;

    /// <summary>The tiles that exist, by their place in the list.</summary>
    public Dictionary<int, Tile> ItemList { get; } = [];

    public Func<UIPlaylistButton> buttonTemplate { get; init; } = () => new();

    /// <summary>The places of the first and the last tile that are wholly in view, once the row has come to rest.</summary>
    public (int First, int Last) InView => PlacesAt(scrollRect.Destination);

    static bool isVeritcalLayout => GameApp.IsVerticalLayout;
    static float Spacing => isVeritcalLayout ? verticalSpacing : horizontalSpacing;

    public void InitCategories(IReadOnlyList<Category> categories)
    {
        ClearScrollView();
        count = categories.Count;
        foreach (var (place, category) in categories.Index()) Add(place, new UICategoryButton(), tile => tile.Init(category));
    }

    /// <summary>Shows the playlists, a tile each frame, until the source is cancelled.</summary>
    public void InitPlaylist(IReadOnlyList<Playlist> list, CancellationTokenSource cts)
    {
        ClearScrollView();
        (playlists, count, filling) = (list, list.Count, cts.Token);
        Log.Info($"unlocked playlistCount: {GetUnlockedPlaylistCount().ToString().ColorText()}");
        if (count > 0 && !filling.IsCancellationRequested) AddPlaylist(0);
    }

    public void ClearScrollView()
    {
        Helpers.RemoveChildren(rtContent);
        ItemList.Clear();
        (playlists, count, rtContent.Width, notice.Active) = ([], 0, 0, false);
        ScrollToTop();
    }

    /// <summary>Says in the row's place why it is empty, until it is next filled or cleared.</summary>
    public void Explain(string icon, string stringID)
    {
        (imageNotice.Sprite, notice.Active) = (IconSprite(icon), true);
        textNotice.SetText(stringID);
    }

    public void ScrollToTop() => scrollRect.Offset = 0;

    public void ScrollTo(int place) => scrollRect.GlideTo(place * pitch);

    /// <summary>Steps on from wherever the row stands, and from either end round to the other.</summary>
    public void OnClickNavigate(int direction)
    {
        var step = isVeritcalLayout ? incrementVertical : incrementHorizontal;
        var (pointer, last) = InView;
        ScrollTo(direction > 0
            ? last == count - 1 ? 0 : pointer + step
            : pointer == 0 ? count - 1 : pointer - step);
    }

    public void EnableBookmarkMode(bool isOn)
    {
        isBookmarkMode = isOn;
        foreach (var tile in ItemList.Values.OfType<UIPlaylistButton>()) tile.IsBookmarkMode(isOn);
    }

    public static int GetUnlockedPlaylistCount() =>
        ProgressionTable.GetAccumulatedPlaylistCountByCatId(DataManager.CurrentSettings.SelectedCategory.CategoryID,
            DataManager.CurrentSettings.Level);

    protected override void OnEnable()
    {
        btnLeft.Object.Active = btnRight.Object.Active = UIOptions.Instance.EnableScrollViewNavButtons;
        EventManager.AddListener(GameEventType.Player_Input, OnInputReceived, UntilDisabled);
    }

    protected override void Update()
    {
        btnLeft.Interactable = btnRight.Interactable = scrollRect.Range > 0;
        if (playlists.Count == 0 || filling.IsCancellationRequested) return;

        var (first, last) = PlacesAt(scrollRect.Offset);
        DropTilesOutside(first - Reserve - 1, last + Reserve + 1);
        if ((FirstMissing(first - 1, last + 1) ?? FirstMissing(first - Reserve, last + Reserve)) is { } place) AddPlaylist(place);
    }

    // A phone may choose a playlist that is too far along the row to have a tile of its own listening.
    void OnInputReceived(object? obj)
    {
        if (obj is not MsgControl { P: PageButtonMap.Playlist } msg) return;

        var (place, playlist) = playlists.Index().FirstOrDefault(entry => entry.Item.playlistId == msg.N);
        if (playlist is not null && !ItemList.ContainsKey(place)) AddPlaylist(place).uiButton.OnInputReceived(msg);
    }

    (int First, int Last) PlacesAt(float offset)
    {
        var room = scrollRect.Object.Size.X - scrollRect.Object.Padding.Size.X;
        var (left, right) = (Math.Max(0, offset - Slack), offset + room + Spacing + Slack);
        return ((int)MathF.Ceiling(left / pitch), Math.Min(count, (int)(right / pitch)) - 1);
    }

    int? FirstMissing(int from, int to)
    {
        for (var place = Math.Max(0, from); place <= Math.Min(to, count - 1); place++)
            if (!ItemList.ContainsKey(place)) return place;
        return null;
    }

    void DropTilesOutside(int from, int to)
    {
        foreach (var (place, tile) in ItemList)
            if ((place < from || place > to) && ItemList.Remove(place)) tile.Object.DestroyNow();
    }

    UIPlaylistButton AddPlaylist(int place)
    {
        var playlist = playlists[place];
        var added = Add(place, buttonTemplate(),
            tile => tile.Init(playlist, TunoraManager.Instance.IsLockedByLevel(playlist)).Forget());
        added.IsBookmarkMode(isBookmarkMode);
        return added;
    }

    T Add<T>(int place, T tile, Action<T> init) where T : Tile
    {
        var view = tile.Object.Scaled(isVeritcalLayout ? verticalScale : horizontalScale);
        init(tile);

        pitch = view.Size.X * view.Scale.X + Spacing;
        (view.Pivot, rtContent.Width) = (Align.Left, count * pitch - Spacing);
        view.At(Align.Left, x: place * pitch).SetParent(rtContent);
        ItemList[place] = tile;
        if (scrollRect.Offset == 0) tile.SpringUp(place);
        return tile;
    }
}
